namespace Glamora.Playtest.Driving;

/// <summary>Runs the game, hands off, until something holds.</summary>
public static class Waiting
{
    /// <exception cref="PlaytestFailure">It did not hold within <paramref name="seconds"/> of game time, or the game quit.</exception>
    public static void UntilSeen(this Driver driver, Func<bool> done, string what, double seconds)
    {
        var host = driver.Host;
        for (var end = host.Time + seconds; !done(); host.Frame())
        {
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"no {what} within {seconds} s");
        }
    }
}
