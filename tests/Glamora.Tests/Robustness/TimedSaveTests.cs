using Glamora.Tests.Game.Characters;

namespace Glamora.Tests.Robustness;

public class TimedSaveTests
{
    /// <summary>A game killed in the round comes back from the last timed save: with her place then, not the spawn point.</summary>
    [IsolatedFact]
    public void TheTimedSaveKeepsWhereSheStandsInTheRound()
    {
        var stick = WalkingFloor.Open();
        PlayerData.Instance.StandardLevelInfo.StagePhase = StagePhase.Wearing;
        var player = WalkingFloor.Player(stick, World.Add(new Node("Spawn").At(2, 0, -3)));
        WalkingFloor.PushRight();
        TestWorld.Seconds(1);
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, new Vector2(470f, 200f)));

        // Nothing but the timed save runs; the game is never paused or quit.
        TestWorld.Seconds(16);

        var saved = RecordJson.Read<PlayerBasicInfo>(Preferences.GetString(StatKeys.PlayerBasicInfo));
        Assert.True(saved.Position.X > 5.5f, $"saved at {saved.Position}, she stands at {player.Node.Position}");
        Assert.True(Vector3.Distance(saved.Position, player.Node.Position.WithY(0)) < 0.1f, $"saved at {saved.Position}, she stands at {player.Node.Position}");
    }
}
