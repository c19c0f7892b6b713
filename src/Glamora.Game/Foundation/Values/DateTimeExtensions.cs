namespace Glamora.Game.Foundation.Values;

/// <summary>Unix timestamps as dates. A timestamp that is not above zero stands for "never".</summary>
public static class DateTimeExtensions
{
    public static DateTime FromUnixTimestamp(this long milliseconds) =>
        milliseconds > 0 ? DateTime.UnixEpoch.AddMilliseconds(milliseconds) : DateTime.MinValue;

    public static DateTime FromUnixTimestamp(this int seconds) => FromUnixTimestamp(seconds * 1000L);
}
