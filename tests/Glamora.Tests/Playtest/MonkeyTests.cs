/*
 * Checks the monkey command from its parts up to whole runs. The report line of a start must
 * survive writing and parsing, a seed must settle the mix of remote switches, and the program, run
 * as a process of its own, must end with its ok line.
 */
using Glamora.Playtest.Monkey;
using Newtonsoft.Json.Linq;

namespace Glamora.Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(true, 12.5, 86400.25, true, "button=3,tap=1")]
    [InlineData(false, 900, 0, false, "")]
    public void AStartsReportReadsBackAsItWasWritten(bool again, double played, double calendar, bool offline, string tally)
    {
        var report = new LegReport(again, played, calendar, offline, tally);

        // Parse has to put up with the line break added here.
        Assert.Equal(report, LegReport.Parse(report.ToString() + "\n"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ok monkey --seed 1 --minutes 2")]
    [InlineData("again 12 x 0 button=1")]
    public void AnyOtherLastLineIsNoReport(string line) => Assert.Null(LegReport.Parse(line));

    [Fact]
    public void ASeedChoosesOneMixOfEverySwitch()
    {
        var mix = JObject.Parse(RemoteMix.Choose(new Random(4)));

        Assert.Equal(mix.ToString(), JObject.Parse(RemoteMix.Choose(new Random(4))).ToString());
        Assert.All(RemoteMix.Switches, name => Assert.Equal(JTokenType.Boolean, mix[name]?.Type));
        // Holds for seeds 4 and 5; two other seeds could still choose the same mix.
        Assert.NotEqual(mix.ToString(), JObject.Parse(RemoteMix.Choose(new Random(5))).ToString());
    }

    /// <summary>A few short runs, each of which quits and starts the game again at least once.</summary>
    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    public void TheOrdinaryPlayerFinishesAStageAfterTheMonkey(int seed)
    {
        // The limit of 400 s leaves a two-minute run ample time before the process is killed and
        // the test fails.
        var run = Executables.Start("Glamora.Playtest", ["monkey", "--seed", $"{seed}", "--minutes", "2"], timeoutSeconds: 400);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal($"ok monkey --seed {seed} --minutes 2", run.Output.TrimEnd().Split('\n')[^1]);
    }
}
