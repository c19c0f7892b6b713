using Glamora.Desktop.Windowing;

namespace Glamora.Playtest.Bench;

/// <summary>
/// The cheapest frame that the window can show: the picture cleared to the sky's colour, an empty screen painted over
/// it and the whole shown, with no game loaded. Every scene's figures are read against it.
/// </summary>
public static class FloorMeter
{
    /// <summary>Frames drawn before any is timed, for the driver and the code to settle.</summary>
    private const int WarmUp = 60;

    /// <returns>The median milliseconds of <paramref name="frames"/> frames.</returns>
    /// <exception cref="Glamora.Desktop.Startup.HostFailure">No window can be opened.</exception>
    public static double Measure(int frames)
    {
        using var window = GameWindow.Open();
        var events = new WindowEvents(takeInput: false);
        var samples = new FrameSamples(frames);
        for (var i = 0; i < WarmUp + frames; i++)
        {
            var began = System.Diagnostics.Stopwatch.GetTimestamp();
            window.Pump(events);
            Display.Resize(window.Frame.Size.X, window.Frame.Size.Y);
            window.Present();
            var ticks = System.Diagnostics.Stopwatch.GetTimestamp() - began;
            if (i >= WarmUp)
                samples.Add(new FrameCost(ticks, ticks, 0), 0, 0);
        }

        return samples.MedianMilliseconds;
    }
}
