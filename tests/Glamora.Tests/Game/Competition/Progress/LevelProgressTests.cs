/*
 * Checks what is reported about a level and how its seconds are counted. Start builds the
 * controller in the test world and collects the analytics reports sent, which the first test then
 * reads back. The level's own record lives in the shared PlayerData, where the controller reads it
 * for the report and clears it afterwards.
 */
namespace Glamora.Tests.Game.Competition.Progress;

public class LevelProgressTests
{
    private readonly List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> _reports = [];

    private LevelProgressEventController Start()
    {
        // The player's data must be loaded before the controller enters the world, since both
        // tests work on PlayerData.Instance.
        PlayerStats.Initialize(PlayerData.Stats);
        TroAnalyticsController.ReportSent += (name, _, parameters) => _reports.Add((name, parameters));
        var node = new Node("LevelProgress").Having(new LevelProgressEventController(), new CustomEventController());
        World.Add(node);
        TestWorld.Frames();
        return node.Get<LevelProgressEventController>()!;
    }

    [IsolatedFact]
    public void ALevelIsReportedStartedOnceAndEndedWithItsReasonAndRecord()
    {
        var progress = Start();
        var info = PlayerData.Instance.LevelProgressInfo;
        info.LevelType = "Standard";
        info.Subcategory = "Christmas";
        info.Score = 4;

        progress.TrySendLevelStartedInfo();
        // The second call must add no report, or the list of names below would hold two starts.
        progress.TrySendLevelStartedInfo();
        progress.StartTimer();
        // The extra 0.05 lets the third whole second be counted; the reported duration is the
        // integer 3.
        TestWorld.Seconds(3.05);
        progress.SendAndResetLevelProgressInfo(LevelProgressEndReasonType.HomeButton);

        Assert.Equal(["LevelProgressStarted", "LevelProgressEnded"], _reports.Select(report => report.Name));
        var ended = _reports[1].Parameters!;
        Assert.Equal(("Christmas", 3, 4, "HomeButton"), ((string)ended["Theme"], (int)ended["Duration"], (int)ended["Score"], (string)ended["LevelEndReason"]));
        Assert.Equal("", PlayerData.Instance.LevelProgressInfo.LevelType);
    }

    [IsolatedFact]
    public void AStoppedClockHoldsTheLevelsSecondsButNotThePlayTime()
    {
        var progress = Start();
        var playTime = TestWorld.Spawn(new PlayerProgressController());
        playTime.StartGameTimer();
        progress.StartTimer();

        // A time scale of 0 stops the level's timer, while the play time goes on in real seconds
        // and reaches about 2.
        Clock.TimeScale = 0f;
        TestWorld.Seconds(2);

        Assert.Equal(0, PlayerData.Instance.LevelProgressInfo.Duration);
        Assert.InRange(PlayerData.Instance.CurrentProgressDuration, 1.9f, 2.1f);
    }
}
