using Glamora.Game.Menus.MainMenu;

namespace Glamora.Playtest.Driving;

/// <summary>
/// The theme cards of the menu as a player works them: she waits until the menu takes a press, scrolls the list with the
/// wheel until the card's button is in view, and taps it: Play to start a stage of the category, the follower video on the
/// first locked card, or a locked card's free try.
/// </summary>
public static class MenuCards
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Over the middle of the list of cards, in design units from the top left.</summary>
    private const float ListX = 270f;
    private const float ListY = 520f;

    /// <summary>Turns of the wheel after which a card that she scrolls towards counts as nowhere on the list.</summary>
    private const int NotchLimit = 60;

    /// <summary>Design units from the top within which a button counts as on the screen, clear of the bars above and below.</summary>
    private const float HighestCentre = 120f;
    private const float LowestCentre = 880f;

    /// <summary>The cards that the themes page shows, in their order on the list.</summary>
    public static IReadOnlyList<MenuThemeElementBase> Shown =>
        (Nav.Panel.ActiveView as MainMenuPanel)?.ThemesTabPanel.Elements
            .Where(card => card.Node.ActiveInWorld)
            .OrderBy(card => card.Node.SiblingIndex)
            .ToList() ?? [];

    /// <summary>True while the menu is up on its themes page, with no loading screen, popup or blocker over it.</summary>
    public static bool TakesAPress =>
        SceneLoader.ActiveScene == MainMenuScene
        && Nav.Panel.ActiveView is MainMenuPanel { ThemesTabPanel.Node.ActiveInWorld: true }
        && LoadScreenController.InstanceOrNull is not { Container.Active: true }
        && Nav.Popup.ActiveView is null && Nav.Popup.IsQueueStackEmpty
        && MainMenuBlockerElement.InstanceOrNull is not { IsShown: true };

    /// <summary>The card of a category, where the page shows one.</summary>
    public static MenuThemeElementBase? Of(Category category) => Shown.FirstOrDefault(card => card.CategoryData.Category == category);

    /// <summary>Scrolls to the card's Play and taps it; the stage's level then loads.</summary>
    public static void PlayCard(this Driver driver, Category category) =>
        TapOnCard(driver, category, card => card.StartButton.Node, "Play");

    /// <summary>Scrolls to the card's follower video, taps it and watches the video to its reward.</summary>
    public static void WatchForFollowers(this Driver driver, Category category)
    {
        TapOnCard(driver, category, card => card.CategoryFollowerRewardedButtonElement?.RewardedButton.Node, "the follower video");
        VideoWatch.ToTheEnd(driver);
    }

    /// <summary>Scrolls to the card's free try, taps it and watches the video, after which the stage's level loads.</summary>
    public static void TryCard(this Driver driver, Category category)
    {
        TapOnCard(driver, category, card => card.TryThemeButton?.Node, "Try it");
        VideoWatch.ToTheEnd(driver);
    }

    private static void TapOnCard(Driver driver, Category category, Func<MenuThemeElementBase, Node?> button, string what)
    {
        var host = driver.Host;
        var card = Of(category) ?? throw driver.Stuck($"the themes page shows no card of {category}");
        var target = button(card) ?? throw driver.Stuck($"the card of {category} has no {what}");
        UiItem? InView() => UiInspector.Visible().FindLast(item => item.Node == target && item.IsReachable) is { } item
            && Driver.FromPicture(item.Area.Center).Y is > HighestCentre and < LowestCentre ? item : null;

        // She knows the order of the cards, so she scrolls towards the one she wants.
        var over = Driver.ToPicture(ListX, ListY);
        UiItem? found;
        for (var notches = 0; (found = InView()) is null; notches++)
        {
            if (notches == NotchLimit)
                throw driver.Stuck($"the list shows {what} of the card of {category} nowhere after {notches} turns of the wheel");
            var below = Driver.FromPicture(((UiNode)target).ScreenRect.Center).Y > ListY;
            InputQueue.Push(new InputEvent(InputEventKind.PointerMove, over));
            InputQueue.Push(new InputEvent(InputEventKind.Wheel, over, Wheel: below ? -1f : 1f));
            host.Frames(0.1);
        }

        // The list glides on for a moment after the last turn; she taps once the button holds still.
        for (var end = host.Time + 2; ;)
        {
            host.Frames(0.2);
            var again = InView();
            if (again is not null && again.Area == found.Area)
                break;
            found = again ?? found;
            if (host.Time >= end)
                throw driver.Stuck($"{what} of the card of {category} would not hold still");
        }

        driver.TapPicture(found.Area.Center, $"tap {what} of {category}");
    }
}
