using System.Globalization;
using Glamora.Content.Tables;
using Glamora.Desktop.Startup;
using Glamora.Game.Competition.Stairs;
using Glamora.Game.Menus.MainMenu;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// A whole career from an empty data folder: the tutorial, and then stages from the menu until she has finished one in
/// every category that the themes page offers and has climbed into the fourth league. Each time back in the menu she
/// plays the first open card that she has not played yet; with none, the first part of her story on the story tab, then
/// the follower video of the first locked card while it has uses left, then a locked card's free try, and else an open
/// card again for its followers. Each race shows the league of her tournament: its name on the board and its number of
/// steps. After each stage the menu must come back, with the stage's theme counted on its card; a try must be marked
/// and pay no followers.
/// </summary>
public sealed class CareerScenario : Scenario
{
    /// <summary>Stages after which she counts as stuck in her career.</summary>
    private const int StageLimit = 40;

    /// <summary>Game seconds in which the menu must take a press again after a stage or a video.</summary>
    private const double MenuLimit = 90;

    /// <summary>Game seconds in which the level must build its store after a press on the menu.</summary>
    private const double BuildLimit = 60;

    /// <summary>Game seconds that a rival may take from her walk on to the stars under her.</summary>
    private const double RivalLimit = 40;

    /// <summary>Game seconds from the last vote to the race's start, and from its start to its settlement.</summary>
    private const double RaceLimit = 60;

    /// <summary>Over the lower half of the story tab, where its list scrolls (design units from the top left).</summary>
    private const float StoryListX = 270f;
    private const float StoryListY = 900f;

    private readonly Dictionary<Category, int> _stages = [];
    private readonly SortedSet<int> _leagues = [];

    public override string Name => "career";

    /// <summary>Two and a half minutes alone, and twice that beside the other tests.</summary>
    public override bool InSuite => false;

    /// <summary>The league of the last row of the table, where every later tournament stays.</summary>
    private static int LastLeague => TournamentController.Instance.LeagueInfoDictionary.Keys.Max();

    public override void Play(Driver driver)
    {
        try
        {
            PlayCareer(driver);
        }
        catch (PlaytestFailure)
        {
            // A career fails far into its game; a picture of where it stuck saves replaying it with pictures throughout.
            try
            {
                driver.Host.Shot(Path.Combine(Path.GetTempPath(), "glamora-career-stuck.png"));
            }
            catch (HostFailure)
            {
                // Without a display there is no picture; the words say enough.
            }

            throw;
        }
    }

    private void PlayCareer(Driver driver)
    {
        _stages.Clear();
        _leagues.Clear();
        AdCloser.Start();
        new TutorialScenario().Play(driver);
        var host = driver.Host;
        for (var stage = 1; ; stage++)
        {
            UntilMenu(driver, $"before stage {stage}");
            List<Category> offered = [.. MenuCards.Shown.Select(card => card.CategoryData.Category), .. StoryTabShows(driver) ? [Category.Story] : Array.Empty<Category>()];
            if (offered.All(_stages.ContainsKey) && _leagues.Contains(LastLeague))
            {
                var leagues = TournamentController.Instance.LeagueInfoDictionary.Keys.Order().ToList();
                if (!_leagues.SequenceEqual(leagues))
                    throw driver.Stuck($"her career went through leagues {string.Join(", ", _leagues)}, not through each of {string.Join(", ", leagues)}");
                host.StepShot("the menu at the end of the career");
                Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"The career played {stage - 1} stages in {host.Time:0} s of game time: {string.Join(", ", _stages.Select(pair => $"{pair.Key} {pair.Value}"))}."));
                return;
            }

            if (stage > StageLimit)
                throw driver.Stuck($"after {StageLimit} stages she has played {string.Join(", ", _stages.Keys)} of {string.Join(", ", offered)}, in leagues {string.Join(", ", _leagues)}");
            if (StoryTabShows(driver) && !_stages.ContainsKey(Category.Story) && !MenuCards.Shown.Any(card => card.IsUnlocked && !_stages.ContainsKey(card.CategoryData.Category)))
                PlayStory(driver, stage);
            else
                PlayStage(driver, stage, ChooseAndPress(driver, stage));
        }
    }

    /// <summary>Presses the card of the stage she goes for, after any follower videos on the way.</summary>
    /// <returns>The category of the stage that the press starts, and whether it was the card's free try.</returns>
    private (Category Category, bool Tried) ChooseAndPress(Driver driver, int stage)
    {
        for (; ; UntilMenu(driver, $"after a video before stage {stage}"))
        {
            var cards = MenuCards.Shown;
            if (cards.FirstOrDefault(card => card.IsUnlocked && !_stages.ContainsKey(card.CategoryData.Category)) is { } fresh)
                return Press(driver, fresh, driver.PlayCard, tried: false);

            var locked = cards.Where(card => !card.IsUnlocked && !_stages.ContainsKey(card.CategoryData.Category)).ToList();
            if (locked.FirstOrDefault(card => card.CategoryFollowerRewardedButtonElement is { Active: true, RewardedButton.Interactable: true, CurrentFollowerIncrease: > 0 }) is { } wanted)
            {
                var followers = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;
                var gain = wanted.CategoryFollowerRewardedButtonElement!.CurrentFollowerIncrease;
                driver.WatchForFollowers(wanted.CategoryData.Category);
                if (PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount != followers + gain)
                    throw driver.Stuck($"the follower video promised {gain} and paid {PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount - followers}");
                continue;
            }

            if (locked.FirstOrDefault(card => card.TryThemeButton is { Node.ActiveInWorld: true }) is { } tried)
                return Press(driver, tried, driver.TryCard, tried: true);

            var again = cards.Where(card => card.IsUnlocked).MinBy(card => _stages.GetValueOrDefault(card.CategoryData.Category))
                ?? throw driver.Stuck("the themes page offers no open card");
            return Press(driver, again, driver.PlayCard, tried: false);
        }
    }

    private static (Category, bool) Press(Driver driver, MenuThemeElementBase card, Action<Category> press, bool tried)
    {
        var category = card.CategoryData.Category;
        press(category);
        return (category, tried);
    }

    private static bool StoryTabShows(Driver driver) => driver.Find("Stories") is { IsControl: true, IsReachable: true };

    /// <summary>The first part of her own story, which costs no stars, from the story tab to the menu.</summary>
    private void PlayStory(Driver driver, int stage)
    {
        var part = StoriesMenu.Build().StoryInfos[StoriesMenu.PlayerStory].StoryParts[0];
        var player = PlayerData.Instance;
        if (player.StarAmount < part.RequiredCurrencyAmount)
            throw driver.Stuck($"the first part of her story costs {part.RequiredCurrencyAmount} stars, and she has {player.StarAmount}");
        driver.Tap("Stories");
        driver.Host.Frames(1);
        driver.Reveal(part.StoryTitle, StoryListX, StoryListY);
        driver.Tap(part.StoryTitle);
        if (!player.OpenedStories.Contains(part.StoryID))
            throw driver.Stuck($"the card of '{part.StoryTitle}' did not open it");
        var answers = new StoryReader(driver).ReadToEnd(answer: 0, blink: false);
        UntilMenu(driver, $"after the story part of stage {stage}");
        if (answers.Count == 0 || !player.PlayedStories.Contains(part.StoryID))
            throw driver.Stuck($"'{part.StoryTitle}' ended with {answers.Count} answers given and {(player.PlayedStories.Contains(part.StoryID) ? "" : "not ")}marked as played");
        _stages[Category.Story] = 1;
        driver.Host.StepShot($"the menu after stage {stage}");
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stage {stage}: Story ('{part.StoryTitle}'), at {driver.Host.Time:0} s"));
    }

    /// <summary>The stage that the press has started, from its store to the menu.</summary>
    private void PlayStage(Driver driver, int stage, (Category Category, bool Tried) press)
    {
        var host = driver.Host;
        var category = press.Category;
        var league = Math.Min(PlayerData.Instance.CurrentTournament, LastLeague);
        var followers = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount;
        var photos = PlayerData.Instance.PlayerSocialMediaImages.Count;

        var built = false;
        void OnBuilt() => built = true;
        LevelBehaviour.Initialized += OnBuilt;
        try
        {
            driver.UntilSeen(() => built, $"store of stage {stage} after the press on {category}", BuildLimit);
        }
        finally
        {
            LevelBehaviour.Initialized -= OnBuilt;
        }

        if (PlayerData.Instance.StandardLevelInfo.CurrentCategory != category)
            throw driver.Stuck($"the card of {category} started a stage of {PlayerData.Instance.StandardLevelInfo.CurrentCategory}");
        var shopper = new Shopper(driver);
        var theme = shopper.StartBuiltRound();
        shopper.UntilDoorOpen();
        if (ScoringManager.Instance.GetCategory(theme) != category && category is not (Category.Riddle or Category.FreeStyle))
            throw driver.Stuck($"the stage of {category} drew the theme {theme}");
        var set = Shopper.ThemeItems(theme).Count();
        if (set > 0)
            shopper.TakeThemeItems(theme);
        else
            shopper.TakeRandomItems(5);
        shopper.WalkThroughGate();

        var rivals = ((StandardLevelBehaviour)GameController.Instance.CurrentLevel!).OpponentBehaviours.Count(rival => rival.Node.ActiveInWorld);
        for (var i = 0; i < rivals; i++)
            RivalRating.RateRival(driver, RivalRating.ByOutfit, $"rival {i + 1} of stage {stage}", RivalLimit, i == 0 ? $"stage {stage} rating" : null);

        bool ended;
        using (var race = new RaceWatch())
        {
            driver.UntilSeen(() => race.Started, $"stair race of stage {stage}", RaceLimit);
            CheckLeague(driver, league, stage);
            driver.UntilSeen(() => race.Settled is not null, $"settlement of the race of stage {stage}", RaceLimit);
            ended = race.Settled!.Value.Finished;
            host.StepShot($"stage {stage} settled");
        }

        UntilMenu(driver, $"after stage {stage} of {category}");
        if (press.Tried)
            CheckTryUnpaid(driver, stage, league, ended, followers, photos);
        CheckCounted(driver, stage, press, theme);
        _stages[category] = _stages.GetValueOrDefault(category) + 1;
        _leagues.Add(league);
        host.StepShot($"the menu after stage {stage}");
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"stage {stage}: {category} ({theme}{(press.Tried ? ", a try" : "")}) in league {league}, followers {followers} -> {PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount}, at {host.Time:0} s"));
    }

    /// <summary>
    /// The card counts the stage: a played theme gets its star, and a free try is marked so that the card offers no
    /// other; the stars on the card are as many as its themes played.
    /// </summary>
    private static void CheckCounted(Driver driver, int stage, (Category Category, bool Tried) press, Subcategory theme)
    {
        var record = PlayerData.Instance.CategorySaveData.FirstOrDefault(saved => saved.Category == press.Category)
            ?? throw driver.Stuck($"the menu keeps no record of {press.Category}");
        if (press.Tried ? !record.IsTriedWithRewarded : !record.PlayedSubcategories.Contains(theme))
            throw driver.Stuck($"stage {stage}, {(press.Tried ? "a try" : "a stage")} of {press.Category} ({theme}), is not counted on its card");
        var card = MenuCards.Of(press.Category) ?? throw driver.Stuck($"the menu lost the card of {press.Category}");
        if (press.Tried && card.TryThemeButton is { Node.ActiveInWorld: true })
            throw driver.Stuck($"the card of {press.Category} offers a second try");
        var stars = card.SubcategoryElements.Count(pip => pip.Image.Sprite == pip.CompletedIcon);
        if (card.SubcategoriesParent.ActiveInWorld && stars != Math.Min(record.PlayedSubcategories.Count, card.SubcategoryElements.Count))
            throw driver.Stuck($"the card of {press.Category} shows {stars} stars for {record.PlayedSubcategories.Count} themes played");
    }

    /// <summary>
    /// A try pays no followers: it takes no photo, and a tournament that it ends pays its tickets only. The followers of an
    /// interstitial's chest, which a try may see, are fewer than any tournament's pay.
    /// </summary>
    private static void CheckTryUnpaid(Driver driver, int stage, int league, bool ended, int followers, int photos)
    {
        var player = PlayerData.Instance;
        if (player.PlayerSocialMediaImages.Count != photos)
            throw driver.Stuck($"the try of stage {stage} took a photo for the profile");
        var gained = player.PlayerSocialMediaProfile.FollowerCount - followers;
        var leastPay = TournamentEarnings.For(TournamentController.Instance.LeagueInfoDictionary[league], isWin: false).Followers;
        if (ended && gained >= leastPay)
            throw driver.Stuck($"the try of stage {stage} ended the tournament and was paid {gained} followers");
    }

    /// <summary>The race's board names the league of her tournament, and her flight has its number of steps.</summary>
    private static void CheckLeague(Driver driver, int league, int stage)
    {
        var expected = TournamentController.Instance.LeagueInfoDictionary[league];
        var race = EndGameStairPlatformController.Instance;
        driver.Wait(1);
        driver.Host.StepShot($"stage {stage} race in {expected.Name}");
        if (race.Screen.ThemeText.Value != expected.Name)
            throw driver.Stuck($"the board of the race of stage {stage} reads '{race.Screen.ThemeText.Value}', not '{expected.Name}'");
        var steps = race.GetPlayer()?.StairBehaviour.GetStepCount() ?? throw driver.Stuck("no racer is the player");
        if (steps != expected.StepCount)
            throw driver.Stuck($"her flight in {expected.Name} has {steps} steps, not {expected.StepCount}");
    }

    /// <summary>Runs the game until the menu takes a press on its themes page.</summary>
    private static void UntilMenu(Driver driver, string when) =>
        driver.UntilSeen(() => MenuCards.TakesAPress, $"menu {when}", MenuLimit);
}
