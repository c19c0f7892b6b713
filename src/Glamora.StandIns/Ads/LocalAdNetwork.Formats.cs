/*
 * Plays out each ad format from request to closing, with Script deciding the outcome. Answers go
 * through Later, so callers get their events in a later frame, never inside their own call. Show
 * and Finish bracket each full-screen card: between them Showing is set, which makes both
 * availability checks false, and the game clock is held. Interstitials must be loaded again after
 * each showing, while rewarded videos reload themselves on closing.
 */
namespace Glamora.StandIns.Ads;

/// <summary>Loading and showing the three formats.</summary>
public sealed partial class LocalAdNetwork
{
    private const string RewardedPlacement = "DefaultRewardedVideo";

    /// <summary>Where the last banner was asked for.</summary>
    public BannerPosition BannerPosition { get; private set; } = BannerPosition.Bottom;

    /// <summary>
    /// The script and the hidden flag are read when the answer comes, not when the load is asked
    /// for, so a HideBanner during the delay keeps a filled banner off screen until DisplayBanner.
    /// </summary>
    public void LoadBanner(BannerPosition position) => Later(Script.FillDelay, () =>
    {
        BannerPosition = position;
        switch (Script.Banner)
        {
            case AdFill.Fill:
                _bannerLoaded = true;
                BannerLoaded?.Invoke();
                if (!_bannerHidden)
                    SetBannerShown(true);
                break;
            case AdFill.NoFill:
                BannerLoadFailed?.Invoke("No fill", AdScript.NoFillCode);
                break;
            default:
                BannerLoadFailed?.Invoke("Load error", AdScript.ErrorCode);
                break;
        }
    });

    private bool _bannerHidden;

    public void DisplayBanner()
    {
        _bannerHidden = false;
        if (_bannerLoaded)
            SetBannerShown(true);
    }

    public void HideBanner()
    {
        _bannerHidden = true;
        SetBannerShown(false);
    }

    public void LoadInterstitial() => Later(Script.FillDelay, () =>
    {
        if (Script.Interstitial == AdFill.Fill)
        {
            _interstitialReady = true;
            InterstitialReady?.Invoke();
        }
        else
        {
            InterstitialLoadFailed?.Invoke("No interstitial", Script.Interstitial == AdFill.NoFill ? AdScript.NoFillCode : AdScript.ErrorCode);
        }
    });

    public bool IsInterstitialReady() => _interstitialReady && Showing is null;

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady())
        {
            Later(0, () => InterstitialShowFailed?.Invoke("Interstitial is not ready", AdScript.ErrorCode));
            return;
        }

        // The fill is used up here, so another showing needs a new LoadInterstitial.
        _interstitialReady = false;
        Show(new AdCard(AdFormat.Interstitial, "Glamora Boutique", 0, card => Finish(card, () => InterstitialClosed?.Invoke())));
        Later(0, () =>
        {
            InterstitialShowSucceeded?.Invoke();
            Impression("interstitial", Script.InterstitialRevenue, "DefaultInterstitial");
        });
    }

    public bool IsRewardedVideoAvailable() => _rewardedAvailable && Showing is null;

    public void ShowRewardedVideo()
    {
        // An Error script still lets the video become available in LoadRewarded; the failure comes
        // only here, at the attempt to show it.
        if (!IsRewardedVideoAvailable() || Script.Rewarded == AdFill.Error)
        {
            Later(0, () => RewardedVideoShowFailed?.Invoke("Rewarded video cannot play", AdScript.ErrorCode));
            return;
        }

        SetRewardedAvailable(false);
        var card = new AdCard(AdFormat.RewardedVideo, "Runway Week", Script.RewardedLength, closed => Finish(closed, () =>
        {
            RewardedVideoClosed?.Invoke();
            LoadRewarded();
        }));
        Show(card);
        Later(0, () =>
        {
            RewardedVideoOpened?.Invoke();
            Impression("rewarded_video", Script.RewardedRevenue, RewardedPlacement);
        });
        // Counts real seconds, as the game clock is held while the card is up. With a length of 3,
        // a card closed after 2 seconds is found closed here and pays nothing.
        Later(Script.RewardedLength, () =>
        {
            if (card.IsClosed)
                return;
            card.IsRewardEarned = true;
            RewardedVideoRewarded?.Invoke(RewardedPlacement);
        });
    }

    /// <summary>For the card's own link, which a player may tap.</summary>
    public void ClickRewarded() => RewardedVideoClicked?.Invoke(RewardedPlacement);

    /// <summary>Rewarded videos load by themselves; without a fill the network tries again a little later.</summary>
    private void LoadRewarded() => Later(Script.FillDelay, () =>
    {
        // Under NoFill the next answer comes after the retry wait plus the fill delay, 10 + 0.5
        // seconds with the default script.
        if (Script.Rewarded != AdFill.NoFill)
            SetRewardedAvailable(true);
        else
            Later(RewardedRetrySeconds, LoadRewarded);
    });

    private const float RewardedRetrySeconds = 10f;

    private void SetRewardedAvailable(bool available)
    {
        if (_rewardedAvailable == available)
            return;
        _rewardedAvailable = available;
        RewardedVideoAvailabilityChanged?.Invoke(available);
    }

    private void SetBannerShown(bool shown)
    {
        // Asking for the state it already has raises nothing, so reloading a banner that is on
        // screen counts no second impression.
        if (IsBannerShown == shown)
            return;
        IsBannerShown = shown;
        BannerShown?.Invoke(shown);
        if (shown)
            Later(0, () => Impression("banner", Script.BannerRevenue, "DefaultBanner"));
    }

    private void Show(AdCard card)
    {
        Showing = card;
        Clock.Hold();
        CardShown?.Invoke(card);
    }

    /// <summary>
    /// Runs once per card, since AdCard.Close ignores repeats, which keeps Hold and Release paired.
    /// Showing is cleared before the closed event goes out, so a handler may show the next loaded
    /// card at once.
    /// </summary>
    private void Finish(AdCard card, Action closed)
    {
        if (Showing == card)
            Showing = null;
        Clock.Release();
        Later(0, closed);
    }
}
