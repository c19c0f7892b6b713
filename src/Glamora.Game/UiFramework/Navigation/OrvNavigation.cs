namespace Glamora.Game.UiFramework.Navigation;

/// <summary>
/// A scene's note of its three managers. The game reaches them through the static members of <see cref="Nav"/>, which
/// search the scene, so these are for reading in a scene dump only.
/// </summary>
public abstract class OrvNavigation : Component
{
    public PanelManager? PanelManager { get; init; }

    public PopupManager? PopupManager { get; init; }

    public OverlayManager? OverlayManager { get; init; }
}
