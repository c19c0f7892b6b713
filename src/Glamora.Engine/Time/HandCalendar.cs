namespace Glamora.Engine.Time;

/// <summary>A date that moves with the engine's real time, not the machine's, and can be put forward.</summary>
public sealed class HandCalendar(DateTimeOffset start) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(Clock.PreciseRealTime);

    public void Skip(TimeSpan span) => start += span;
}
