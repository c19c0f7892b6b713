/*
 * Runs the story feature in the whole game, from start-up through the main menu and its story
 * cards into a loaded level. IntoTheMenu starts the game on a local backend and waits for the
 * menu, and IntoPart goes on from there by playing a card and waiting for its level. The tests
 * prepare and check the save through the shared PlayerData.Instance.
 */
using Glamora.Content;
using Glamora.Content.Scenes.Levels;
using Glamora.Content.Scenes.Menu;
using Glamora.Content.Tables;
using Glamora.Game.Menus.MainMenu;
using Glamora.Game.Story;
using Glamora.Game.Story.Menu;
using Glamora.Game.Story.Steps;
using Glamora.StandIns.Backend;
using Glamora.Tests.Content.Screens;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Story;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters because
/// these share the static scene loader, game controller and player data.
/// </summary>
[Collection(WholeGameCollection.Name)]
public class StoryLevelTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Null both while no GameController exists and while the current level is of another kind, so
    /// it can be polled during loading.
    /// </summary>
    private static StoryLevelBehaviour? Level => GameController.InstanceOrNull?.CurrentLevel as StoryLevelBehaviour;

    /// <summary>The real start-up of a player past the tutorial, into the menu with its story tab.</summary>
    private static void IntoTheMenu()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);

        // Stories come after the first stages; a player who has played none still has the tutorial's tickets.
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 2);
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        GameContent.Register();
        // Registered before the first scene loads, because start-up goes on from there to the menu
        // scene.
        SceneLoader.Register(MainMenuScene.Name, MainMenuScene.Build);
        SceneLoader.Load(GameContent.FirstScene);
        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel, 60);
    }

    /// <summary>
    /// The card must be one that the current save can open; otherwise no level loads and the last
    /// wait runs to its limit.
    /// </summary>
    private static StoryLevelBehaviour IntoPart(int id)
    {
        IntoTheMenu();

        // The cards are made when the stories page first shows.
        World.Find<StoryTabPanel>(includeInactive: true)!.Node.Active = true;
        TestWorld.Frames(2);
        var card = World.FindAll<StoryButtonElement>(includeInactive: true).First(card => card.StoryPartId == id);
        card.PlayStory();
        TestWorld.Until(() => Level is { StoryPart: not null, IsGameStepPlaying: true }, 120);
        return Level!;
    }

    [IsolatedFact]
    public void BuyingTheHintedPartWithStarsPutsThePurchaseHandAwayForGood()
    {
        IntoTheMenu();
        Player.StarAmount = 5;
        // The hinted part needs the cafe part played and costs five stars, so exactly 5 leaves 0.
        Player.PlayedStories.Add(StoriesMenu.Cafe);
        World.Find<StoryTabPanel>(includeInactive: true)!.Node.Active = true;
        TestWorld.Frames(3);
        var hint = World.Find<StoryPurchaseTutorial>()!;
        Assert.True(hint.HandObject.Active);

        hint.StoryButtonElement.PlayStory();
        Assert.True(Player.StoryPurchased);
        // No frame has run since PlayStory, so the purchase itself must hide the hand.
        Assert.False(hint.HandObject.Active);
        Assert.Equal(0, Player.StarAmount);
        TestWorld.Until(() => Level is { StoryPart.StoryPartId: StoriesMenu.PajamaParty }, 120);
    }

    [IsolatedFact]
    public void TheFirstCardOpensForFreeAndItsRoundsPicksCostNoTicketNorBonus()
    {
        Player.EarnedBonusTickets = 3;
        var level = IntoPart(StoriesMenu.Cafe);
        Assert.Equal(StoriesMenu.Cafe, level.StoryPart!.StoryPartId);
        Assert.Contains(StoriesMenu.Cafe, Player.OpenedStories);
        // Read once the level is up, so the later comparison covers the round alone.
        var tickets = Player.TicketAmount;

        // A story spends no tickets, so its round shows no ticket counter.
        Assert.NotEmpty(World.FindAll<TicketElement>(includeInactive: true));
        Assert.DoesNotContain(World.FindAll<TicketElement>(includeInactive: true), counter => counter.Node.ActiveInWorld);

        level.OnGameStepStarted(level.StoryPart.Steps.OfType<GameStepBehaviour>().Single());
        var player = level.PlayerBehaviour;
        TestWorld.Until(() => World.FindAll<StoryItemTrigger>().Count > 0, 10);
        // Putting the player on the nearest item replaces walking there; the pick follows as the
        // game updates, hence the wait.
        var circle = World.FindAll<StoryItemTrigger>().MinBy(item => Vector3.Distance(item.Node.Position, player.Node.Position))!;
        player.Node.Position = circle.Node.Position;
        TestWorld.Until(() => player.OutfitController.OutfitData.GetDistinctItemsInOutfit().Any(), 5);

        Assert.Equal((tickets, 3), (Player.TicketAmount, Player.EarnedBonusTickets));
    }

    [IsolatedFact]
    public void ASavedPartThatTheSceneLacksIsLoggedAndSendsThePlayerBackToTheMenu()
    {
        IntoTheMenu();
        // Set directly and not through a card, so the missing part is noticed only after the level
        // scene has loaded.
        Player.CurrentStoryPartId = 99;
        GameController.Instance.LoadStoryLevel(StoryButtonElement.StorySceneName, new StoryLevelInfo { CurrentCategory = Category.Story }, 0f);
        TestWorld.Until(() => TestWorld.HasLogged("holds no part 99"), 120);

        TestWorld.Until(() => Nav.Panel?.ActiveView is MainMenuPanel && SceneLoader.ActiveScene == MainMenuScene.Name, 60);
        Assert.Equal(0, Player.CurrentStoryPartId);
    }
}
