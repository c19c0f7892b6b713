namespace Glamora.Game.Backend;

/// <summary>
/// Turns the backend client's requests into screens: the update popup, and the tracking pre-prompt once no overlay is up.
/// A request that comes before the kept screens exist (registration often answers during the splash) waits for the next
/// scene that brings them.
/// </summary>
public static class CommonUiController
{
    private static bool _openedAtStart;
    private static bool _isInitial;
    private static bool _updatePending;
    private static bool _overlayPending;

    /// <summary>Runs once, before the first scene loads, so that no request of the start-up is missed.</summary>
    public static void Initialize()
    {
        TroGmControllerBase.UpdateRequired -= OnUpdateRequired;
        TroGmControllerBase.UpdateRequired += OnUpdateRequired;
        TroGmIDFAController.IDFACustomUiAuthorizationInitiated -= OnIDFACustomUiAuthorizationInitiated;
        TroGmIDFAController.IDFACustomUiAuthorizationInitiated += OnIDFACustomUiAuthorizationInitiated;
        SceneLoader.Activated -= OnSceneActivated;
        SceneLoader.Activated += OnSceneActivated;
    }

    public static void OnUpdateRequired()
    {
        _updatePending = Nav.Popup is null;
        Nav.Popup?.Register(new PopupParams(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack));
    }

    public static void OnIDFACustomUiAuthorizationInitiated(bool openedAtStart, bool isInitial)
    {
        (_openedAtStart, _isInitial) = (openedAtStart, isInitial);
        _overlayPending = Nav.Overlay is null;
        if (Nav.Overlay is not { } overlays)
            return;
        if (overlays.ActiveOverlayView is null)
            OpenOverlay();
        else
            overlays.Closed += OverlayOnClosed;
    }

    public static void OverlayOnClosed(string contentType)
    {
        Nav.Overlay.Closed -= OverlayOnClosed;
        OpenOverlay();
    }

    private static void OpenOverlay() => Nav.Overlay.Open(new IDFAAuthorizationOverlayParams(
        _openedAtStart, _isInitial, CommonContentTypes.IDFAAuthorizationOverlay, false, true, true));

    private static void OnSceneActivated(string scene)
    {
        if (_updatePending && Nav.Popup is not null)
            OnUpdateRequired();
        if (_overlayPending && Nav.Overlay is not null)
            OnIDFACustomUiAuthorizationInitiated(_openedAtStart, _isInitial);
    }
}
