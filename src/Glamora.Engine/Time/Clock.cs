namespace Glamora.Engine.Time;

/// <summary>Game time, which is scaled, and real time. The host drives both; they stand still within a frame.</summary>
public static class Clock
{
    public const float FixedStep = 1f / 60f;

    private const double Step = 1.0 / 60.0;
    private const double SnapWithin = 0.002;
    private const double LongestGameFrame = 0.1;

    private static double _unsteppedTime;
    private static float _frameDelta;
    private static int _holds;

    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }

    /// <summary>Game seconds since the last frame; inside a fixed step, the step's length.</summary>
    public static float DeltaTime => InFixedStep ? FixedStep : _frameDelta;

    public static float RealDeltaTime { get; private set; }
    public static int FrameCount { get; private set; }
    public static bool InFixedStep { get; private set; }

    public static float TimeScale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>True while the host has something of its own in front: game time stands still, whatever the scale.</summary>
    public static bool IsHeld => _holds > 0;

    /// <summary>Where the date comes from.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Holds nest; each needs its <see cref="Release"/>.</summary>
    public static void Hold() => _holds++;

    public static void Release() => _holds = Math.Max(_holds - 1, 0);

    internal static void Advance(double realSeconds)
    {
        FrameCount++;
        RealDeltaTime = (float)realSeconds;
        PreciseRealTime += realSeconds;

        // Without the snap a display near 60 Hz gets now no fixed step and now two, and walking judders.
        var seconds = Math.Abs(realSeconds - Step) < SnapWithin ? Step : Math.Min(realSeconds, LongestGameFrame);
        var scaled = IsHeld ? 0.0 : seconds * TimeScale;
        _frameDelta = (float)scaled;
        PreciseTime += scaled;
        _unsteppedTime += scaled;
    }

    /// <summary>Enters the next fixed step that is due, or leaves the fixed steps when none is.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = _unsteppedTime >= Step - 1e-9;
        if (InFixedStep)
            _unsteppedTime -= Step;
        return InFixedStep;
    }
}
