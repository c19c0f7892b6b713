namespace Glamora.Content.Screens.Hud;

/// <summary>The small shared pieces of the HUD and menus besides the counters.</summary>
public static class HudElements
{
    /// <summary>Covers the in-level HUD, dimmed, so that nothing under it can be pressed while it shows. It starts hidden.</summary>
    public static InGamePanelBlockerElement PanelBlocker() =>
        new UiNode("PanelBlocker").Having(new Image { Color = Palette.Dim, TakesHits = true }).Filling().Attach(new InGamePanelBlockerElement());

    /// <summary>The player's name in the brand's outlined letters; "Stylist" until the profile has a name.</summary>
    public static PlayerNameTextElement PlayerName(float size = 28f)
    {
        var label = Widgets.Caption("Stylist", Palette.Brand, size);
        return label.Node.Attach(new PlayerNameTextElement { NameText = label });
    }
}
