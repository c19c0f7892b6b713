/*
 * Checks the main menu's hints in two ways: that the hint card, laid out with the menu panel on a
 * 540 x 960 screen, covers neither the pages nor the tab bar, and that the hints show only while
 * the tab at index 0 is open. The first test assembles just the panel and the one hint; the second
 * builds the whole menu scene and switches its tabs.
 */
using Glamora.Content.Scenes.Menu;
using Glamora.Content.Screens.Menu;
using Glamora.Content.Screens.Tutorial;
using Glamora.Content.Tables;
using Glamora.Game.Menus.Tutorial;

namespace Glamora.Tests.Content.Screens.Menu;

public class MenuHintLayoutTests
{
    private static readonly Vector2 Design = new(540f, 960f);

    /// <summary>The first menu's hint says to pick a theme: it must leave the theme cards and the tabs in sight.</summary>
    [IsolatedFact]
    public void TheMenusHintCardLiesOnTheScreenClearOfTheTabsAndTheThemeCards()
    {
        var panel = MainMenuPanelScreen.Build(CatalogueTable.Build());
        var hints = TutorialHintsScreen.Build(MainMenuPanelScreen.HintLift);
        var screen = new UiNode("Screen") { Size = Design, Pivot = Vector2.Zero };
        screen.With(panel.Node, hints.Children.Single(child => child.Name == "TextHint"));
        var text = (UiNode)screen.FindNode("TextHint", includeInactive: true)!;
        // Both are switched on before the layout, so that they are measured as they stand when
        // shown together.
        text.Active = panel.Node.Active = true;
        // The real wording goes in before the layout too, so the card is judged with the text the
        // player reads.
        text.FindInChildren<Text>(includeInactive: true)!.Value = MainMenuTutorial.StartText;
        Arrangement.LayOut(screen);

        Rect Of(Node root, string name) => ((UiNode)root.FindNode(name, includeInactive: true)!).ScreenRect;
        var card = Of(text, "HintCard");
        Assert.True(card.X >= 0f && card.Y >= 0f && card.Max.X <= Design.X && card.Max.Y <= Design.Y, $"the card {card} runs off the screen");
        foreach (var name in (string[])["Pages", "TabBar"])
            Assert.False(card.Overlaps(Of(panel.Node, name)), $"the card {card} lies over {name} {Of(panel.Node, name)}");
    }

    /// <summary>The hint to pick a theme belongs with the theme cards: on the stories page it would point at nothing.</summary>
    [IsolatedFact]
    public void TheMenusHintsShowOnlyWhileTheThemesPageIsOpen()
    {
        var scene = MainMenuScene.Build();
        var hints = scene.FindNode("TutorialHints", includeInactive: true)!;
        var tabs = scene.FindInChildren<TabController>(includeInactive: true)!;

        tabs.OpenPanelByIndex(0);
        Assert.True(hints.Active);
        tabs.OpenPanelByIndex(1);
        Assert.False(hints.Active);
        // Coming back to the first tab shows that the hints return and are not put away for good
        // by the first switch.
        tabs.OpenPanelByIndex(0);
        Assert.True(hints.Active);
    }
}
