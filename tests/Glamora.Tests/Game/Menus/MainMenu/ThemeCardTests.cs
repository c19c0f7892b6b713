/*
 * Checks the theme cards of the main menu against the player's followers, daily video uses and
 * saved categories. OpenThemes builds the real page from the catalogue, so player data and remote
 * settings have to be in place before it is called. Tests then find a card by its category, or the
 * one active follower button, give the reward by calling its success callback, and compare labels
 * with the player data. Later changes are applied either by updating the page or by sending new
 * remote settings.
 */
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Menu;
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Menus.MainMenu;

public class ThemeCardTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The game's own themes page, opened, for a player with this many followers.</summary>
    private static ThemesTabPanel OpenThemes(int followers)
    {
        // The count is set before the page opens, because opening is what decides which cards are
        // unlocked.
        Player.PlayerSocialMediaProfile.FollowerCount = followers;
        World.Add(new Node("Daily").Having(new DailyController()));
        var page = MainMenuPanelScreen.ThemesPage(CatalogueTable.Build());
        World.Add(Widgets.Screen("Menu", page.Node));
        page.Open();
        TestWorld.Frames();
        return page;
    }

    private static MenuThemeElementBase Card(ThemesTabPanel page, Category category) =>
        page.Elements.First(card => card.CategoryData.Category == category);

    /// <summary>
    /// Also a check in itself: Assert.Single fails unless exactly one card has an active follower
    /// button.
    /// </summary>
    private static CategoryFollowerRewardedButtonElement FollowerButton(ThemesTabPanel page) =>
        Assert.Single(page.Elements, card => card.CategoryFollowerRewardedButtonElement is { Active: true }).CategoryFollowerRewardedButtonElement!;

    [IsolatedFact]
    public void AWatchedFollowerVideoPaysTheGainOnItsLabelAndThenOffersTheNext()
    {
        var page = OpenThemes(followers: 0);
        var button = FollowerButton(page);
        Assert.Same(Card(page, Category.Fantastic).CategoryFollowerRewardedButtonElement, button);
        // A fresh save starts the day with five uses, and opening the page has already stored that
        // number.
        Assert.Equal(("+150 Followers", 5), (button.Text.Value, Player.CategoryFollowerRewardedButtonUsage));

        button.OnRewardedSucceed();

        // One video pays the 150 promised on the label, takes a use and moves the label on to the
        // second gain.
        Assert.Equal((150, 4, "+200 Followers"), (Player.PlayerSocialMediaProfile.FollowerCount, Player.CategoryFollowerRewardedButtonUsage, button.Text.Value));
    }

    [IsolatedFact]
    public void ReachingACardsFollowersOpensItOnceAndHandsTheVideosToTheNextLockedCard()
    {
        var unlocked = new List<Category>();
        // Subscribed before the page opens so that the cards unlocked by opening are logged as
        // well.
        MenuThemeElementBase.Unlocked += unlocked.Add;
        var page = OpenThemes(followers: 1_150);
        var fantastic = Card(page, Category.Fantastic);
        Assert.False(fantastic.IsUnlocked);
        Assert.Equal([Category.Sport, Category.FreeStyle], unlocked);

        // Goes from 1,150 to 1,250 followers, which crosses the limit of the Fantastic card;
        // UpdateElements then applies it without reopening the page.
        Player.PlayerSocialMediaProfile.FollowerCount += 100;
        page.UpdateElements();

        Assert.True(fantastic is { IsUnlocked: true, StartButton.Node.ActiveInWorld: true });
        Assert.Same(Card(page, Category.Casual).CategoryFollowerRewardedButtonElement, FollowerButton(page));
        // Sport and FreeStyle appear once although the cards were checked again: a card reports
        // its unlocking a single time.
        Assert.Equal([Category.Sport, Category.FreeStyle, Category.Fantastic], unlocked);
        Assert.True(Player.CategorySaveData.First(record => record.Category == Category.Fantastic).Unlocked);
    }

    [IsolatedTheory]
    [InlineData("150-200", 2, "+300 Followers")]
    [InlineData("lots", 5, "+150 Followers")]
    [InlineData("10-20-30-40-50", 1, "+50 Followers")]
    [InlineData("10-20-30-40-50", 0, "+10 Followers")]
    [InlineData("", 4, "+200 Followers")]
    public void AShortOrUnreadableListOfGainsFallsBackToTheDefaultGains(string gains, int usesLeft, string label)
    {
        // The gain is picked by uses already spent, 5 minus usesLeft. "150-200" with 2 left needs
        // the fourth gain, which the list lacks, so the default 300 is shown. The five-part list
        // with 1 left gives its fifth gain, 50, and with 0 left the label goes back to its first,
        // 10.
        GameConfig.FollowerGainsForNextCategory.Value = gains;
        // Today's date marks the stored count as belonging to this day, so that opening the page
        // keeps it instead of starting a fresh count.
        Player.LastCategoryFollowerRewardedButtonUseDate = DailyController.GetCurrentDate();
        Player.CategoryFollowerRewardedButtonUsage = usesLeft;

        var button = FollowerButton(OpenThemes(followers: 0));

        Assert.Equal(label, button.Text.Value);
        Assert.Equal(usesLeft.ToString(System.Globalization.CultureInfo.InvariantCulture), button.RemainingRewardedText.Value);
    }

    /// <summary>A remote daily count below zero gives the button no uses, where it threw as the cards were built.</summary>
    [IsolatedFact]
    public void ANegativeDailyCountGivesTheFollowerButtonNoUses()
    {
        GameConfig.MainMenuCategoryFollowerRewardedDailyCount.Value = -1;

        var button = FollowerButton(OpenThemes(followers: 0));
        // Lets the button run its frame updates, as an error there would be collected by the test
        // world and show up in the check below.
        TestWorld.Frames(2);

        Assert.Empty(TestWorld.TakeExceptions());
        // The count of -1 must be stored and shown as 0, not as a negative number.
        Assert.Equal((0, "0", false), (Player.CategoryFollowerRewardedButtonUsage, button.RemainingRewardedText.Value, button.RewardedButton.Interactable));
    }

    [IsolatedFact]
    public void WithNoUsesLeftTheFollowerButtonShowsZeroWithoutItsVideoAndTakesNoPress()
    {
        Player.LastCategoryFollowerRewardedButtonUseDate = DailyController.GetCurrentDate();
        Player.CategoryFollowerRewardedButtonUsage = 0;

        var button = FollowerButton(OpenThemes(followers: 0));
        TestWorld.Frames(2);

        Assert.Equal(("0", false, false), (button.RemainingRewardedText.Value, button.AdIcon.Active, button.RewardedButton.Interactable));
        // At zero uses the number also changes to the button's own colour for that state.
        Assert.Equal(button.ZeroTextColor, button.RemainingRewardedText.Color);
    }

    [IsolatedFact]
    public void AVideoThatEndsAfterTheLastUseOfTheDayPaysNothing()
    {
        Player.LastCategoryFollowerRewardedButtonUseDate = DailyController.GetCurrentDate();
        Player.CategoryFollowerRewardedButtonUsage = 1;
        var button = FollowerButton(OpenThemes(followers: 0));
        // Spends the last use and pays the fifth default gain, 300, so the next callback arrives
        // with no uses left.
        button.OnRewardedSucceed();
        Assert.Equal((300, 0), (Player.PlayerSocialMediaProfile.FollowerCount, Player.CategoryFollowerRewardedButtonUsage));

        button.OnRewardedSucceed();

        // The same numbers as before the second callback: no gain is paid and the count does not
        // go below zero.
        Assert.Equal((300, 0), (Player.PlayerSocialMediaProfile.FollowerCount, Player.CategoryFollowerRewardedButtonUsage));
    }

    [IsolatedFact]
    public void OnlyLockedCardsThatWereNeverTriedOfferATry()
    {
        // Saved before the page is built, so the Toy card finds itself already tried.
        Player.CategorySaveData.Add(new CategorySaveData { Category = Category.Toy, IsTriedWithRewarded = true });
        var page = OpenThemes(followers: 0);

        var offering = page.Elements.Where(card => card.TryThemeButton is { Node.Active: true }).Select(card => card.CategoryData.Category);

        // Toy is missing because of its record. Fantastic, which holds the follower button at zero
        // followers, is not among the offers either.
        Assert.Equal([Category.Casual, Category.Traditional, Category.Animal, Category.Popular, Category.Legendary, Category.Riddle], offering);
    }

    [IsolatedFact]
    public void FreeStyleSitsBetweenItsSeparatorsWhileItIsOnAndTheListKeepsItsOrderWhenItIsSwitched()
    {
        var page = OpenThemes(followers: 0);
        // A local function, so each call reads the active children afresh, in their order in the
        // list.
        string[] Shown() => [.. page.ThemesParent.Children.Where(child => child.Active).Select(child => child.Name)];
        var off = Shown();
        Assert.DoesNotContain("FreestyleCard", off);
        Assert.Equal("MoreThemes", off[^1]);

        ((TroGmRemoteSettings)TroGm.RemoteSettings).OrvGmOnInitialized(new() { ["settings"] = "{\"freestyleActive\":true}" }, new TroGmGameSettings());

        // The page is still the same one; the arriving setting alone must have switched the card
        // on.
        var on = Shown();
        var free = Array.IndexOf(on, "FreestyleCard");
        // The slice starts one child before the FreeStyle card and runs to the end, so it fixes
        // both neighbours of the card and the place of its two separators.
        Assert.Equal(["FollowerCard", "FreestyleCard", "Separator", "Separator", "MoreThemes"], on[(free - 1)..]);
        Assert.Equal("MoreThemes", on[^1]);
        // The three extra entries are the card and its two separators.
        Assert.Equal(off.Length + 3, on.Length);
    }
}
