/*
 * Shows the tracking pre-prompt and passes the player's choice on. Open hooks the status, banner
 * and button events and starts the glow; Close undoes this. Meanwhile a repeating routine keeps
 * the banner hidden, and _lastBannerVisibility remembers whether Close has to bring it back. Allow
 * reports and then requests the permission, with the status change closing the overlay, while
 * Later reports, closes and runs the controller's callback.
 */
namespace Glamora.Game.Backend;

/// <summary>
/// The game's own pre-prompt for the tracking permission: Allow and Later, the banner kept hidden while it is up, and the
/// decision reported to analytics and attribution.
/// </summary>
public sealed class IDFAAuthorizationOverlay : OverlayView
{
    private const string ShowCountKey = "attOverlayTotalShowCountKey";
    private const float GlowSeconds = 0.6f;

    private readonly TroLog _log = new(nameof(IDFAAuthorizationOverlay), DebugLevels.Debug);
    private RemoteString? _headerString;
    private RemoteString? _descriptionString;
    /// <summary>
    /// Null when Open was given another kind of parameters; both flags then count as false.
    /// </summary>
    private IDFAAuthorizationOverlayParams? _params;
    private Tween? _glowTween;
    /// <summary>
    /// True when the banner was visible at opening or turned up later, so that Close shows it
    /// again.
    /// </summary>
    private bool _lastBannerVisibility;
    /// <summary>
    /// Taken before the tween starts changing the image, so StopGlow has a fixed colour to return
    /// to.
    /// </summary>
    private Color _initialGlowColor;
    private Routine? _bannerHiding;

    public required Text HeaderText { get; init; }

    public required Text DescriptionText { get; init; }

    public required Button LaterButton { get; init; }

    public required Button AllowButton { get; init; }

    public required Image GlowImage { get; init; }

    /// <summary>
    /// Kept in Preferences and raised on each Open, so it counts showings across sessions. The
    /// report sends it as the count.
    /// </summary>
    public static int ShowCount
    {
        get => Preferences.GetInt(ShowCountKey);
        private set => Preferences.SetInt(ShowCountKey, value);
    }

    /// <summary>
    /// Subscribes to events that Close removes, so each Open needs its Close before the next one;
    /// otherwise the handlers would run twice.
    /// </summary>
    public override void Open(OverlayParams overlayParams)
    {
        _params = overlayParams as IDFAAuthorizationOverlayParams;
        ShowCount++;
        TroGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        _lastBannerVisibility = TroAdController.IsBannerVisible;
        if (_lastBannerVisibility)
        {
            StartHidingBanner();
        }
        else
        {
            // With no banner visible there is nothing to hide yet, so two signals are watched: the
            // banner becoming visible, or a banner request being filled.
            TroAdController.BannerVisibilityStateChanged += OnBannerVisibilityStateChanged;
            TroAdController.AdRequestResult += OnAdRequestResult;
        }

        base.Open(overlayParams);
        LaterButton.Clicked += OnLaterClicked;
        AllowButton.Clicked += OnAllowClicked;
        LaterButton.Interactable = AllowButton.Interactable = true;
        HeaderText.Value = _headerString ?? "";
        DescriptionText.Value = _descriptionString ?? "";
        // Fades the glow to transparent over 0.6 seconds and back, without end, until StopGlow
        // kills the tween.
        _glowTween = Tween.To(() => GlowImage.Color, GlowImage.Color.WithAlpha(0f), GlowSeconds, color => GlowImage.Color = color)
            .For(GlowImage).Forever(LoopMode.PingPong);
    }

    /// <summary>
    /// Removes all the handlers, whichever branch Open took; removing one that was not added does
    /// nothing.
    /// </summary>
    public override void Close()
    {
        TroGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        TroAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        LaterButton.Clicked -= OnLaterClicked;
        AllowButton.Clicked -= OnAllowClicked;
        // The routine has to stop before the banner is shown again below, or its next pass would
        // hide it within a tenth of a second.
        _bannerHiding?.Stop();
        _bannerHiding = null;
        base.Close();
        StopGlow();
        if (_lastBannerVisibility)
            TroAdController.InstanceOrNull?.ToggleBannerVisibility(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _headerString = new RemoteString("idfaAuthorizationHeader",
            "<b><color=#02CE55>Allow now</color></b>, so you will not be distracted by random ads later!");
        _descriptionString = new RemoteString("idfaAuthorizationDesc", "97% of users want to see tailored ads.");
        _initialGlowColor = GlowImage.Color;
    }

    private void OnAllowClicked()
    {
        StopGlow();
        // Both buttons are switched off at the first tap, so one showing gives one decision and
        // one report.
        LaterButton.Interactable = AllowButton.Interactable = false;
        Report("Allow");

        // A missing request counts as neither at start nor initial.
        TroGmIDFAController.RequestAuthorization(_params?.OpenedAtStart ?? false, _params?.IsInitial ?? false);

        // Where no permission is needed no status change will come to close the overlay, so it closes now.
        if (!TroGmIDFAController.IsAuthorizationNeeded())
            CloseOverlay();
    }

    /// <summary>
    /// Makes no permission request. ExecuteCallback runs only after the overlay has been told to
    /// close.
    /// </summary>
    private void OnLaterClicked()
    {
        LaterButton.Interactable = AllowButton.Interactable = false;
        Report("Later");
        CloseOverlay();
        TroGmIDFAController.ExecuteCallback();
    }

    /// <summary>
    /// Closes on any new status, whether the permission was granted or not.
    /// </summary>
    private void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status) => CloseOverlay();

    /// <summary>
    /// Sends the decision to analytics and attribution once TroGm is initialised, because the test
    /// id and group come from its configuration. The same values go to both, but attribution takes
    /// only text: a count of 3 is sent as the number 3 to analytics and as "3" to attribution.
    /// </summary>
    private void Report(string decision)
    {
        // Both flags are read now, not in the delayed callback, so they belong to this showing.
        // They are sent as "True" or "False".
        var atStart = (_params?.OpenedAtStart ?? false).ToString();
        var isInitial = (_params?.IsInitial ?? false).ToString();
        TroGm.DoAfterInitialized(() =>
        {
            var count = ShowCount;
            var abTestId = TroGm.Config.AbTestId;
            var abTestGroup = TroGm.Config.AbTestGroup;
            var line = $"ATTCustomOverlay event Reported!\nAbTestId: {abTestId}\nAbTestGroup: {abTestGroup}\nResult: {decision}\n" +
                $"AtStart: {atStart}\nIsInitial: {isInitial}\nShowCount: {count}";
            _log.Debug(line);
            TroAnalyticsController.Report("ATTCustomOverlay", null, new Dictionary<string, object>
            {
                ["AbTestId"] = abTestId,
                ["AbTestGroup"] = abTestGroup,
                ["Result"] = decision,
                ["AtStart"] = atStart,
                ["IsInitial"] = isInitial,
                ["Count"] = count,
            });
            _log.Debug(line);
            TroGMAttributionController.Report("ATTCustomOverlay", new Dictionary<string, string>
            {
                ["AbTestId"] = abTestId.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["AbTestGroup"] = abTestGroup.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["Result"] = decision,
                ["AtStart"] = atStart,
                ["IsInitial"] = isInitial,
                ["Count"] = count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            });
        });
    }

    private void OnBannerVisibilityStateChanged(bool isVisible)
    {
        _log.Debug("****** OnBannerVisibilityStateChanged: " + isVisible);
        // Only the banner's appearance matters; notices that it was hidden are ignored.
        if (!isVisible)
            return;
        // One appearance is enough, since the routine started here keeps hiding the banner until
        // Close.
        TroAdController.BannerVisibilityStateChanged -= OnBannerVisibilityStateChanged;
        _lastBannerVisibility = true;
        StartHidingBanner();
    }

    private void OnAdRequestResult(AdFormat format, AdNetworkResult result)
    {
        // Other formats and unfilled requests bring no banner, so they leave the state alone.
        if (format != AdFormat.Banner || result != AdNetworkResult.Fill)
            return;
        TroAdController.AdRequestResult -= OnAdRequestResult;
        _lastBannerVisibility = true;
        StartHidingBanner();
    }

    private void StartHidingBanner()
    {
        // Both banner signals can arrive during one showing; stopping the earlier routine keeps a
        // single one running.
        _bannerHiding?.Stop();
        _bannerHiding = Routines.Start(HideBanner());
    }

    /// <summary>
    /// Repeats the hide call every 0.1 seconds, so a banner that is shown again meanwhile soon
    /// disappears. It has no end of its own and relies on _bannerHiding being stopped.
    /// </summary>
    private static IEnumerator<Wait> HideBanner()
    {
        var interval = Wait.Seconds(0.1f);
        while (true)
        {
            TroAdController.InstanceOrNull?.ToggleBannerVisibility(false);
            yield return interval;
        }
    }

    /// <summary>
    /// Runs on Allow and again from Close; the second time there is no tween left to kill. The
    /// colour is reset with full alpha because the fade may have been cut off halfway.
    /// </summary>
    private void StopGlow()
    {
        _glowTween?.Kill();
        _glowTween = null;
        GlowImage.Color = _initialGlowColor.WithAlpha(1f);
    }
}
