namespace Glamora.Game.UiFramework.Navigation;

/// <summary>Where the three managers are found, and what the device's back key means.</summary>
public sealed class Nav : OrvNavigation
{
    private const double QuitPressWindowMs = 1000;

    private static PanelManager? _panel;
    private static PopupManager? _popup;
    private static OverlayManager? _overlay;
    private static DateTime _lastQuitRequested = DateTime.MinValue;

    /// <summary>Searched for again whenever the kept one is gone; null when there is none.</summary>
    public static PanelManager Panel => Find(ref _panel);

    public static PopupManager Popup => Find(ref _popup);

    public static OverlayManager Overlay => Find(ref _overlay);

    /// <summary>
    /// Closes the open popup, then takes any panel but the main menu back to the main menu; on the main menu a second press
    /// within a second quits.
    /// </summary>
    public static void HandleEscapeButton()
    {
        if (Popup is { ActiveView: PopupView { CloseButton: not null } } popups)
            popups.Close();

        if (Panel is not { ActiveView: { } panel } panels)
            return;

        if (panel.ContentType == CommonContentTypes.MainMenuPanel)
        {
            var now = Clock.UtcNow;
            if ((now - _lastQuitRequested).TotalMilliseconds < QuitPressWindowMs)
                App.Quit();
            else
                _lastQuitRequested = now;
        }
        else
        {
            panels.ChangePanel(CommonContentTypes.MainMenuPanel);
        }
    }

    private static T Find<T>(ref T? slot) where T : ContentManagerBase
    {
        if (!slot.IsAlive())
            slot = World.Find<T>();
        return slot!;
    }
}
