/*
 * Runs an otherwise empty level through its pause and its end, listening on the static events of
 * LevelBehaviour. The first test pairs Pause and Continue by reason; the second moves game time by
 * hand to see when Completed fires.
 */
namespace Glamora.Tests.Game.Competition;

public class LevelPauseTests
{
    /// <summary>A level with nothing in it: enough for its pause and its end.</summary>
    private static LevelBehaviour BareLevel() => TestWorld.Spawn(new LevelBehaviour
    {
        PlayerBehaviour = null!,
        Skybox = null!,
        StoreController = null!,
        ItemManager = null!,
        OutfitSelectionDatas = [],
    });

    [IsolatedFact]
    public void OnlyTheReasonThatPausedTheLevelContinuesIt()
    {
        var level = BareLevel();
        var heard = new List<string>();
        LevelBehaviour.Paused += reason => heard.Add($"paused {reason}");
        LevelBehaviour.Continued += reason => heard.Add($"continued {reason}");

        // Continuing a level that is not paused raises no event, so this reason is missing from
        // the heard list.
        level.Continue(RoundPauseReason.UsingCabinet);
        level.Pause(RoundPauseReason.ExtraTicketPopup);
        // A second reason neither raises Paused again nor replaces the first, so its own Continue
        // leaves the level paused.
        level.Pause(RoundPauseReason.ApplicationFocus);
        level.Continue(RoundPauseReason.ApplicationFocus);
        Assert.True(level.IsPaused);

        level.Continue(RoundPauseReason.ExtraTicketPopup);
        Assert.False(level.IsPaused);
        Assert.Equal(["paused ExtraTicketPopup", "continued ExtraTicketPopup"], heard);
    }

    [IsolatedFact]
    public void ALevelEndsAfterItsDelayInGameTimeWhichStandsStillWithoutFocus()
    {
        var level = BareLevel();
        var ended = new List<bool>();
        LevelBehaviour.Completed += ended.Add;

        level.Complete(true, 1.5f);
        Clock.TimeScale = 0f;
        TestWorld.Seconds(3);
        Assert.Empty(ended);

        Clock.TimeScale = 1f;
        // 1.3 s is short of the 1.5 s delay; the next 0.3 s brings it to 1.6 s.
        TestWorld.Seconds(1.3);
        Assert.Empty(ended);
        TestWorld.Seconds(0.3);
        Assert.Equal([true], ended);
    }
}
