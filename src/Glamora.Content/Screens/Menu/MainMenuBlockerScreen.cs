namespace Glamora.Content.Screens.Menu;

/// <summary>
/// The cover over the menu while a level loads or a forced popup is on its way: clear, but it takes every press. It sits
/// above the panels and below the popups, in the kept screens.
/// </summary>
public static class MainMenuBlockerScreen
{
    /// <summary>Between the panels' canvas and the popups'.</summary>
    public const int SortingOrder = 15;

    public static UiNode Build()
    {
        var cover = new UiNode("MainMenuBlocker").Having(new Image { Color = Color.Clear, TakesHits = true }).Filling();
        cover.Attach(new MainMenuBlockerElement());
        return Widgets.Screen("MenuBlocker", SortingOrder, cover);
    }
}
