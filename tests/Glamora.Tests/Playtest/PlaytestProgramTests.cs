/*
 * Drives the playtest program through its commands and judges it by exit code and printed text.
 * Most tests call it inside the test process through Run, with a string as its standard input;
 * they are isolated because the clock, the app and the scene loader are static. The test of
 * refused data folders starts real processes instead, since it needs a second program to compete
 * for the folder.
 */
using Glamora.Desktop.Startup;
using Glamora.Playtest;
using Glamora.Playtest.Scenarios;

namespace Glamora.Tests.Playtest;

public sealed class PlaytestProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each has its own folder, which Dispose
    /// removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("glamora-playtest-test-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [IsolatedFact]
    public void DriveReadsItsCommandsAndPrintsTheScreen()
    {
        var (code, output) = Run(["drive", "--seed", "3"], "# a note\nwait 0.5\nfocus off\nfocus on\nhold D 0.2\ntype hi\ntap 270 480\nui\n");

        Assert.Equal(0, code);
        Assert.StartsWith($"scene {Glamora.Content.GameContent.FirstScene}", output);
        // No command in the script quits; running out of input has to end the game.
        Assert.True(App.HasQuit);
    }

    [IsolatedFact]
    public void AnAwaitedTextThatNeverComesFailsAfterTwoMinutesOfGameClock()
    {
        var (code, _) = Run(["drive"], "until A text that no screen shows\nui\n");

        Assert.Equal(1, code);
        // The wait is measured on the game clock, and the spare second leaves room for the frames
        // around it.
        Assert.InRange(Clock.PreciseRealTime, 120, 121);
    }

    [IsolatedFact]
    public void AnExceptionThatTheEngineLoggedFailsTheRun()
    {
        // Posted before the run, so that it throws inside the engine's frames and not in the
        // program's own code.
        MainThread.Post(static () => throw new InvalidOperationException("a fault in a callback"));
        var (code, _) = Run(["drive"], "wait 0.1\n");

        Assert.Equal(1, code);
        // Taking the exception also forgives it; left there, it would fail the test in
        // TestWorld.Watch.After.
        Assert.Single(TestWorld.TakeExceptions());
    }

    private const string ScenarioSeed = "3";

    /// <summary>
    /// Passes names, not scenario objects: an isolated row runs against fresh copies of the
    /// assemblies, where an object from the discovering copy would be of a foreign type.
    /// </summary>
    public static TheoryData<string> Scenarios => [.. ScenarioList.All.Where(scenario => scenario.InSuite).Select(scenario => scenario.Name)];

    [IsolatedTheory]
    [MemberData(nameof(Scenarios))]
    public void EveryScenarioPlaysToItsGoal(string scenario)
    {
        // One seed, so that a failure here replays as it is; the playtest tries other seeds when run by hand.
        var (code, output) = Run(["play", scenario, "--seed", ScenarioSeed]);

        Assert.Equal((0, $"ok {scenario}"), (code, output.TrimEnd().Split('\n')[^1]));
    }

    [IsolatedFact]
    public void TheShopIsPlayedToTheGateWithEveryRemoteSettingAtItsDefault()
    {
        var settings = Path.Combine(_folder, "settings.json");
        File.WriteAllText(settings, "{}");

        var (code, output) = Run(["play", "shop", "--settings", settings]);

        Assert.Equal((0, "ok shop"), (code, output.TrimEnd().Split('\n')[^1]));
    }

    /// <summary>
    /// One string carries the whole command line, split at the bars because an argument such as "No
    /// such scene" holds spaces.
    /// </summary>
    [IsolatedTheory]
    [InlineData("play|no-such-scenario")]
    [InlineData("drive|--scene|No such scene")]
    public void AnUnknownScenarioOrSceneFails(string arguments) => Assert.Equal(1, Run(arguments.Split('|')).Code);

    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AScenarioPreparesAFreshFolderOnlyAndBeforeTheFirstScene(bool folderGiven, bool prepared)
    {
        // A folder that is given counts as not fresh even when it is empty, as here: prepare is
        // then not called and sceneBefore keeps its first value.
        using var host = new PlaytestHost(new PlaytestOptions { Game = new GameOptions { DataDir = folderGiven ? _folder : null } });
        var sceneBefore = "unprepared";
        host.Start(prepare: () => sceneBefore = SceneLoader.ActiveScene);
        host.Frame();

        Assert.Equal(prepared ? "" : "unprepared", sceneBefore);
        Assert.Equal(Glamora.Content.GameContent.FirstScene, SceneLoader.ActiveScene);
    }

    [Fact]
    public void AFolderInUseOrUnreadableIsRefusedInOneLineAndLeftAsItWas()
    {
        var preferences = Path.Combine(_folder, "preferences.json");
        // A directory where the preferences file belongs makes reading it fail.
        Directory.CreateDirectory(preferences);
        var unreadable = Executables.Start("Glamora.Playtest", ["drive", "--data-dir", _folder]);
        Assert.Equal(1, unreadable.ExitCode);
        Assert.Contains("cannot be read", Assert.Single(unreadable.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal([preferences], Directory.GetFileSystemEntries(_folder));

        // Must go before the second half, or the program would be refused for the unreadable file
        // again and not for the claim.
        Directory.Delete(preferences);
        // This process holds the claim while the child tries to take the same folder.
        using (DataFolder.Claim(_folder))
        {
            var inUse = Executables.Start("Glamora.Playtest", ["drive", "--data-dir", _folder], "wait 1\n");
            Assert.Equal(1, inUse.ExitCode);
            Assert.Contains("Another copy", inUse.Errors);
        }
    }

    private static (int Code, string Output) Run(string[] arguments, string input = "")
    {
        var output = new StringWriter();
        var code = PlaytestProgram.Run(arguments, new StringReader(input), output);
        return (code, output.ToString());
    }
}
