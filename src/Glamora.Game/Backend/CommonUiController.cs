namespace Glamora.Game.Backend;

/// <summary>Turns the backend client's requests into screens: the update popup, and the tracking pre-prompt once no overlay is up.</summary>
public static class CommonUiController
{
    private static bool _openedAtStart;
    private static bool _isInitial;

    /// <summary>Runs once, before the first scene loads, so that no request of the start-up is missed.</summary>
    public static void Initialize()
    {
        TroGmControllerBase.UpdateRequired += OnUpdateRequired;
        TroGmIDFAController.IDFACustomUiAuthorizationInitiated += OnIDFACustomUiAuthorizationInitiated;
    }

    public static void OnUpdateRequired() =>
        Nav.Popup?.Register(new PopupParams(CommonContentTypes.UpdateRequiredPopup, NavigationType.Stack));

    public static void OnIDFACustomUiAuthorizationInitiated(bool openedAtStart, bool isInitial)
    {
        (_openedAtStart, _isInitial) = (openedAtStart, isInitial);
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
}
