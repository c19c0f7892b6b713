namespace Glamora.Playtest.Driving;

/// <summary>Watches a house video that a press has started to its reward, and closes it by its cross.</summary>
public static class VideoWatch
{
    /// <summary>Game seconds that a video may take to come up and to pay.</summary>
    private const double Limit = 40;

    public static void ToTheEnd(Driver driver)
    {
        var host = driver.Host;
        for (var end = host.Time + Limit; driver.Find("Watch to the end for your reward") is null; host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck("the press started no video");
        }

        for (var end = host.Time + Limit; driver.Find("Reward earned!") is null; host.Frame())
        {
            if (host.Time >= end)
                throw driver.Stuck("the video paid no reward");
        }

        driver.Tap("Close");
        host.Frames(0.5);
    }
}
