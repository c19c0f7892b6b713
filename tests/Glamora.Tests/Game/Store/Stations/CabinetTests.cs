/*
 * Tests the cabinet's fall and closing, the rule for when a review prompt is due, and the verdict
 * a score earns. The fall test lets a raised cabinet down among pieces of scenery, then raises the
 * round's end through StationFixture and checks what was put back. The other two call static
 * methods with stored settings or a score, and need no cabinet in the world.
 */
using Glamora.Game.Store.Cabinet;

namespace Glamora.Tests.Game.Store.Stations;

public class CabinetTests
{
    [IsolatedFact]
    public void TheCabinetHidesTheSceneryRoundItWhileDownAndARoundEndLeavesItUpWithItsCameraOff()
    {
        StationFixture.Cameras();
        var shelf = Scenery("Shelf", new Vector3(1, 1, 0));
        var unlit = Scenery("Unlit lamp", new Vector3(-1, 1, 0));
        unlit.Enabled = false;
        // Nine units to the side, out of the cabinet's reach, so it has to stay on while the shelf
        // one unit away is hidden.
        var far = Scenery("Far", new Vector3(9, 1, 0));
        var cabinet = Cabinet();
        var (falls, closes) = (0, 0);
        CabinetBehaviour.Falled += () => falls++;
        CabinetBehaviour.Closing += () => closes++;
        TestWorld.Frames(2);

        // Enabled is false straight after this call and true 0.6 seconds later, so it tells that
        // the cabinet is down, not that it has begun to fall.
        cabinet.Fall();
        Assert.False(CabinetBehaviour.Enabled);
        TestWorld.Seconds(0.6);
        Assert.True(CabinetBehaviour.Enabled);
        Assert.Equal((1, 0f), (falls, cabinet.Node.LocalPosition.Y));
        Assert.Equal((false, true), (shelf.Enabled, far.Enabled));
        Assert.True(cabinet.CabinetCamera.Enabled);

        StationFixture.RoundEnds();
        TestWorld.Seconds(0.6);
        Assert.Equal((1, false), (closes, CabinetBehaviour.Enabled));
        Assert.Equal(10f, cabinet.Node.LocalPosition.Y);
        Assert.False(cabinet.CabinetCamera.Enabled);
        Assert.False(cabinet.Model.Active);

        // What was off before the fall stays off.
        Assert.Equal((true, false), (shelf.Enabled, unlit.Enabled));
    }

    /// <summary>
    /// With 10 levels played and the last prompt at 7, three levels have gone by and the prompt is
    /// due; at 8 just two have, and it is not. Three successful prompts, or returning to the menu
    /// after each level, rule it out too.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 10, 7, 2, true)]
    [InlineData(false, 10, 8, 2, false)]
    [InlineData(false, 10, 7, 3, false)]
    [InlineData(true, 10, 7, 2, false)]
    public void TheReviewPromptIsDueOnlyAfterTwoLevelsAndAtMostTwoSuccessfulPromptsOutsideTheMenuLoop(
        bool returnToMenu, int played, int lastShown, int successful, bool due)
    {
        GameConfig.ReturnToMenuAfterEachLevel.Value = returnToMenu;
        PlayerData.Instance.PlayedStandardLevelCount = played;
        PlayerData.Instance.LastRateUsShownPlayedLevelCount = lastShown;
        Preferences.SetInt("rateUsSuccessfulShownCount", successful);

        Assert.Equal(due, CabinetBehaviour.ReviewDue());
    }

    /// <summary>
    /// A threshold counts as reached when the score equals it: 0.8 gives entry 3 and 0.79 gives 2.
    /// Zero has an entry of its own, 4, while 0.1 gives 0, so entries don't simply rise with the
    /// score.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1f, 3)]
    [InlineData(0.8f, 3)]
    [InlineData(0.79f, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0.2f, 1)]
    [InlineData(0.1f, 0)]
    [InlineData(0f, 4)]
    public void AScoreEarnsTheVerdictOfTheHighestThresholdItReaches(float score, int entry) =>
        Assert.Equal(entry, CabinetScoreEvaluationBehaviour.EntryFor(score));

    /// <summary>
    /// The collider goes on the outer node and the renderer on its child; the renderer is returned
    /// because its Enabled flag is what shows whether the piece is hidden.
    /// </summary>
    private static MeshRenderer Scenery(string name, Vector3 at)
    {
        var node = World.Add(new Node(name).At(at));
        node.Attach(new BoxCollider { Size = new Vector3(0.5f), IsStatic = true });
        return node.AddChild(new Node("Look")).Attach(new MeshRenderer());
    }

    /// <summary>
    /// Starts at height 10, the height the fall test expects again after closing, with the model
    /// inactive and the camera off.
    /// </summary>
    private static CabinetBehaviour Cabinet()
    {
        var root = new Node("Cabinet").At(0, 10, 0);
        var model = root.AddChild(new Node("Model")).Inactive();
        return TestWorld.Spawn(root.Attach(new CabinetBehaviour
        {
            CamRayTarget = root,
            Model = model,
            MirrorRenderer = model.AddChild(new Node("Mirror")).Attach(new MeshRenderer()),
            IndicatorsParent = root.AddChild(new Node("Indicators")),
            CabinetCamera = root.AddChild(new Node("Eye")).Attach(new Camera { Enabled = false }),
            Door = root.AddChild(new Node("Door")),
        }));
    }
}
