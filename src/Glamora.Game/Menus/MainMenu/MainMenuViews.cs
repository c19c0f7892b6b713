namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// Lends the menu scene's own panel to the kept panel manager while the scene lives, so that the manager opens it by its
/// content type. When the scene goes the panel is closed and taken back, and the next visit lends its own.
/// </summary>
public sealed class MainMenuViews : Component
{
    public required MainMenuPanel Panel { get; init; }

    protected override void OnCreated()
    {
        if (Nav.Panel is { } panels)
            panels.Definitions[GameContentTypes.MainMenuPanel] = Panel;
    }

    protected override void OnDestroyed()
    {
        if (Nav.Panel is not { } panels)
            return;

        if (panels.ActiveView == Panel)
            panels.Close();
        if (panels.Definitions.TryGetValue(GameContentTypes.MainMenuPanel, out var view) && view == Panel)
            panels.Definitions.Remove(GameContentTypes.MainMenuPanel);
    }
}
