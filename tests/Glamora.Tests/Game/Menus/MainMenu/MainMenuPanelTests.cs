/*
 * Tests the menu's tab controller on a small hand-built panel, and the blocker that covers the
 * menu while a level loads. The panel has two pages in a stretched area and a bar with one button
 * for each page. Opening is observed through the pages' Opened event and through which nodes are
 * active.
 */
namespace Glamora.Tests.Game.Menus.MainMenu;

public class MainMenuPanelTests
{
    /// <summary>
    /// Carries a name so that the log of opened pages can be compared as plain text.
    /// </summary>
    private sealed class Page(string name) : TabPanel
    {
        public string Name => name;
    }

    private static (TabController Tabs, Page[] Pages, UiNode Area, Node Bar) Tabs()
    {
        Page[] pages = [new("Themes"), new("Stories")];
        var area = new UiNode("Area") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(0f, -100f), AnchoredPosition = new Vector2(0f, 10f) };
        var bar = new UiNode("Bar");
        // Pages start inactive, so an active page later on was opened by the controller.
        foreach (var page in pages)
            area.AddChild(new UiNode(page.Name).Inactive()).Attach(page);
        for (var i = 0; i < pages.Length; i++)
            bar.AddChild(new UiNode($"Tab {i}").Having(new Button(), new TabButton { Panel = pages[i], TabText = new Text() }));
        var root = new UiNode("Panel") { Size = new Vector2(540f, 960f) }.With(area, bar);
        var tabs = root.Attach(new TabController { TabsImage = new Image(), Panels = pages, TabButtonContainer = bar, TabPanelsRectTransform = area });
        // The tree joins the world last, when the controller already has its pages, bar and area.
        World.Add(root);
        return (tabs, pages, area, bar);
    }

    [IsolatedFact]
    public void ATabPressOpensItsPageOnceAndTheControllerClosesThemAll()
    {
        var (tabs, pages, _, bar) = Tabs();
        var opened = new List<string>();
        foreach (var page in pages)
            page.Opened += () => opened.Add(page.Name);

        tabs.OpenPanelByIndex(0);
        // There are two pages, so index 5 is out of range and must be ignored without an error or
        // a change of page.
        tabs.OpenPanelByIndex(5);
        bar.Children[1].Get<Button>()!.Click();
        // The second press on the open tab must not raise Opened again, which is why "Stories" is
        // logged once.
        bar.Children[1].Get<Button>()!.Click();

        Assert.Equal(["Themes", "Stories"], opened);
        Assert.Equal((false, true), (pages[0].Node.Active, pages[1].Node.Active));
        tabs.CloseAllTabs();
        Assert.True(pages.All(page => !page.Node.Active) && tabs.CurrentActivePanel is null);
    }

    [IsolatedFact]
    public void WithoutStoriesThereIsNoTabBarAndThePagesReachDownToTheBottom()
    {
        // Must be set before the panel is built, since the controller is expected to drop the bar
        // without being told again.
        GameConfig.StoryEnabled.Value = false;
        var (_, pages, area, bar) = Tabs();

        bar.Children[1].Get<Button>()!.Click();

        Assert.False(bar.Active || pages[1].Node.Active);
        // Works out the offsets of the area's edges from position, size and pivot. With a centred
        // pivot the area starts at 60 below and -40 above, so the lower edge must drop by 50 to 10
        // while the upper one stays.
        var lower = area.AnchoredPosition - area.SizeDelta * area.Pivot;
        var upper = area.AnchoredPosition + area.SizeDelta * (Vector2.One - area.Pivot);
        Assert.Equal((10f, -40f), (lower.Y, upper.Y));
    }

    [IsolatedFact]
    public void TheBlockerStartsHiddenAndALoadedLevelHidesIt()
    {
        var blocker = TestWorld.Spawn(new MainMenuBlockerElement());
        Assert.False(blocker.IsShown);
        blocker.Toggle(true);

        TestWorld.Spawn(new BareLevel());
        TestWorld.Frames();

        Assert.False(blocker.IsShown);
    }
}
