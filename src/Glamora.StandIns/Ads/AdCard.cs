namespace Glamora.StandIns.Ads;

/// <summary>A full-screen house ad on screen. Its screen shows the countdown and calls <see cref="Close"/> at a tap.</summary>
public sealed class AdCard(AdFormat format, string title, float length, Action<AdCard> onClosed)
{
    private readonly double _shownAt = Clock.PreciseRealTime;

    public AdFormat Format => format;

    public string Title => title;

    /// <summary>Whole seconds until a rewarded card pays; 0 for an interstitial.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(length - (Clock.PreciseRealTime - _shownAt), 0));

    public bool IsRewardEarned { get; internal set; }

    public bool IsClosed { get; private set; }

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        onClosed(this);
    }
}
