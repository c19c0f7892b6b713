/*
 * Runs the theme selection at the door and the countdown after it against a simulated clock. Door
 * builds the scene and returns the selection with a list that its handlers fill from the static
 * Started and Ended events. The tests then freeze game time, destroy the selection or let it
 * finish, and compare what was heard or shown. Since TestWorld.Seconds keeps stepping while
 * TimeScale is 0, a frozen spell can outlast a camera blend.
 */
namespace Glamora.Tests.Game.Competition;

public class ThemeSelectionTests
{
    /// <summary>A door and a player's camera, and a selection at the door with no theme to spin.</summary>
    private static (ThemeSelectionController Selection, List<string> Heard) Door()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var catalogue = Glamora.Content.Tables.CatalogueTable.Build();
        var themes = Glamora.Content.Tables.ThemeTable.Build();
        TestWorld.Spawn(new ThemeController { CategoryData = catalogue, ThemeData = themes, RiddleThemeData = themes, TutorialCategory = Subcategory.Christmas });
        var mixer = World.Add(new Node("Main Camera")).Attach(new CameraMixer { DefaultBlendTime = 0.5f });
        mixer.Node.Attach(new Camera());
        var player = World.Add(new Node("PlayerCam").At(0, 2, -4)).Attach(new VirtualCamera());
        TestWorld.Spawn(new CameraController { CameraDictionary = new() { [CameraType.Player] = player } });
        var door = World.Add(new Node("DoorCam").At(0, 3, 6)).Attach(new VirtualCamera());
        var selection = TestWorld.Spawn(new ThemeSelectionController
        {
            Cam = door,
            ThemeElements = [],
            Particles = [],
            StartIdleAnimations = [],
            SelectionParams = new ThemeSelectionParamsSO(),
        });
        // The level reports itself initialised only after the controllers are spawned, so they are
        // there to hear it.
        TestWorld.Spawn(new ReadyLevel()).Ready();
        CameraController.Instance.ChangeCamera(CameraType.Player);
        // The handlers are added after these frames, so the list holds nothing that the set-up
        // raised.
        TestWorld.Frames(2);

        var heard = new List<string>();
        ThemeSelectionController.Started += () => heard.Add("started");
        ThemeSelectionController.Ended += () => heard.Add("ended");
        return (selection, heard);
    }

    [IsolatedFact]
    public void LosingFocusDuringABlendStillStartsAndEndsTheSelectionOnce()
    {
        var (selection, heard) = Door();

        selection.StartSequence();
        // Three frozen seconds are far longer than the 0.5 second blend, so a wait that ignored
        // the pause would show up as a missing or doubled event.
        Clock.TimeScale = 0f;
        TestWorld.Seconds(3);
        Clock.TimeScale = 1f;
        TestWorld.Seconds(3);
        Assert.Equal(["started"], heard);

        selection.EndSelection();
        Clock.TimeScale = 0f;
        TestWorld.Seconds(3);
        Clock.TimeScale = 1f;
        TestWorld.Seconds(3);
        Assert.Equal(["started", "ended"], heard);
        Assert.True(ThemeSelectionController.SelectionEnded);
    }

    [IsolatedFact]
    public void ALevelLeftDuringTheWalkToTheDoorHearsNothingMore()
    {
        var (selection, heard) = Door();

        selection.StartSequence();
        Clock.TimeScale = 0f;
        TestWorld.Seconds(1);
        // Destroyed while time stands still, before the start was announced; the four running
        // seconds that follow give any leftover step time to speak.
        selection.Node.Destroy();
        Clock.TimeScale = 1f;
        TestWorld.Seconds(4);

        Assert.Empty(heard);
    }

    [IsolatedFact]
    public void TheCountdownShowsThreeTwoOneOnceTheSelectionIsOverAndThenGoes()
    {
        var number = new UiNode("Number").Attach(new Text());
        // Spawned before the door's level reports ready, and expected to be hidden once it has.
        var countdown = TestWorld.Spawn(new CountdownElement { Duration = 3, CountdownText = number });
        var (selection, _) = Door();
        Assert.False(countdown.Node.Active);

        selection.EndSelection();
        TestWorld.Until(() => ThemeSelectionController.SelectionEnded);
        var seen = new List<string>();
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // Only a change from the last text is noted, so a number that came back later would
            // appear twice and fail the test.
            if (countdown.Node.Active && (seen.Count == 0 || seen[^1] != number.Value))
                seen.Add(number.Value);
            TestWorld.Frames();
        }

        Assert.Equal(["3", "2", "1"], seen);
        Assert.False(countdown.Node.Active);
    }

    /// <summary>A level that has nothing to build, and says so when told.</summary>
    private sealed class ReadyLevel : LevelBehaviour
    {
        /// <summary>
        /// Lets the level be created without an object initialiser; the null members mean that
        /// nothing may read them during a test.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
        public ReadyLevel()
        {
            PlayerBehaviour = null!;
            Skybox = null!;
            StoreController = null!;
            ItemManager = null!;
            OutfitSelectionDatas = [];
        }

        public void Ready() => RaiseInitialized();
    }
}
