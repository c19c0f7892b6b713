namespace Glamora.Game.UiFramework.Popups;

/// <summary>
/// A popup whose content a routine prepares before it shows. A loading overlay covers the wait, a time limit closes the
/// popup when the content takes too long, and the popup grows in only once the content is ready.
/// </summary>
public abstract class AsyncPopupView : PopupView
{
    private const float TimerStepSeconds = 0.1f;

    private readonly TroLog _log = new(nameof(AsyncPopupView), DebugLevels.Info);
    private readonly Action<string> _onLoadingPopupClosed;
    private IEnumerator<Wait>? _contentInitializationCoroutine;
    private IEnumerator<Wait>? _waitTimerCoroutine;
    private bool _contentInitialized;
    private bool _popupOpened;
    private DateTime _toBeClosedAt;

    protected AsyncPopupView() => _onLoadingPopupClosed = OnLoadingPopupClosed;

    public AsyncPopupParams? PopupParams { get; private set; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        _contentInitialized = false;
        _popupOpened = false;
        var asyncParams = popupParams as AsyncPopupParams;
        PopupParams = asyncParams ?? new AsyncPopupParams(popupParams);
        Initialize(PopupParams);
        if (!CheckRequiredConditions(asyncParams))
        {
            Close();
            return false;
        }

        if (PopupParams.ShowLoadingOverlay)
            Nav.Overlay.Open(new OverlayParams(PopupParams.LoadingOverlayContentType, false, false, false));

        _toBeClosedAt = PopupParams.WaitTimeInSeconds == AsyncPopupParams.Unlimited
            ? DateTime.MaxValue
            : Clock.UtcNow.AddSeconds(PopupParams.WaitTimeInSeconds);

        // Every such popup shares the timer's key, so a second one's timer is refused while the first runs.
        _waitTimerCoroutine = WaitTimer();
        CoroutineController.StartCoroutine(_waitTimerCoroutine);
        _contentInitializationCoroutine = InitializeContent();
        CoroutineController.StartCoroutine(_contentInitializationCoroutine, onFinished: OnContentInitialized);
        return true;
    }

    public override void ClosePopup()
    {
        if (!_contentInitialized)
        {
            StopIfRunning(_contentInitializationCoroutine);
            StopIfRunning(_waitTimerCoroutine);
            Nav.Overlay.Close();
        }

        Close();
        _contentInitialized = false;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        _popupOpened = true;
    }

    public override void CloseButtonClicked()
    {
        if (_popupOpened)
            base.CloseButtonClicked();
    }

    /// <summary>Whether the popup may open at all; the request is null when the caller sent plain popup params.</summary>
    protected virtual bool CheckRequiredConditions(AsyncPopupParams? popupParams) => true;

    /// <summary>Prepares the content; the popup shows when this ends.</summary>
    protected virtual IEnumerator<Wait> InitializeContent()
    {
        yield return Wait.Frame;
    }

    private static void StopIfRunning(IEnumerator<Wait>? routine)
    {
        if (CoroutineController.IsCoroutineRunning(routine))
            CoroutineController.StopCoroutine(routine);
    }

    private IEnumerator<Wait> WaitTimer()
    {
        while (Clock.UtcNow <= _toBeClosedAt)
            yield return Wait.RealSeconds(TimerStepSeconds);

        _log.Info("Waiting timer has finished. Closing popup!");
        ClosePopup();
    }

    private void OnContentInitialized(bool stopped)
    {
        if (stopped)
            return;

        StopIfRunning(_waitTimerCoroutine);
        _contentInitialized = true;
        if (PopupParams!.ShowLoadingOverlay && Nav.Overlay.ActiveView is not null)
        {
            Nav.Overlay.Closed += _onLoadingPopupClosed;
            Nav.Overlay.Close();
            return;
        }

        OnLoadingPopupClosed(PopupParams.LoadingOverlayContentType);
    }

    private void OnLoadingPopupClosed(string contentType)
    {
        if (contentType != PopupParams!.LoadingOverlayContentType)
            return;

        Nav.Overlay.Closed -= _onLoadingPopupClosed;
        if (!_contentInitialized)
            return;

        Open(PopupParams);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
    }
}
