using Glamora.Playtest.Driving;
using Glamora.Playtest.Scenarios;

namespace Glamora.Playtest.Bench;

/// <summary>
/// Plays a returning player's start and a whole stage in the real window, as fast as it can draw, and sorts the frames
/// by scene: the menu, walking in the store, the podium and the stairs. More stages after it show whether memory holds.
/// </summary>
public sealed class BenchRun : IDisposable
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Frames kept for each scene; more than a stage needs.</summary>
    private const int Capacity = 20_000;

    /// <summary>Game seconds that the menu stands before its frames are timed, for its entrance to finish.</summary>
    private const double MenuSettle = 2;

    /// <summary>Game seconds of the menu that are timed.</summary>
    private const double MenuSeconds = 10;

    /// <summary>Game seconds in which start-up must reach the menu.</summary>
    private const double MenuLimit = 60;

    private const int FloorFrames = 300;

    private readonly PlaytestHost _host;
    private readonly Driver _driver;
    private readonly PhaseWatch _phases = new();
    private readonly Dictionary<BenchPhase, FrameSamples> _samples = [];
    private readonly FrameSamples _loading = new(Capacity);
    private readonly bool _windowless;
    private BenchPhase _phase;
    private double _processorBefore;
    private bool _timing;
    private bool _timingMenu;

    /// <param name="windowless">Plays without drawing, where only memory is of interest: the frames then leave out their pictures.</param>
    public BenchRun(PlaytestOptions options, bool windowless)
    {
        _windowless = windowless;
        _host = new PlaytestHost(windowless ? options with { Window = false, ShotsDir = null } : options with { Window = true, Unpaced = true });
        _driver = new Driver(_host, TextWriter.Null);
        foreach (var phase in Enum.GetValues<BenchPhase>())
            _samples[phase] = new FrameSamples(Capacity);
        _host.Stepped += Record;
    }

    /// <summary>The exceptions that the game logged; any of them spoils the figures.</summary>
    public int Exceptions => _host.Exceptions;

    /// <param name="stages">Stages to play in all; beyond the first they only read memory.</param>
    public BenchReport Run(int stages, TextWriter progress)
    {
        var report = new BenchReport();
        _host.Start(prepare: MenuStart.PastTheTutorial);
        _host.Frame();
        report.StartMilliseconds = ProcessReading.SinceStartMilliseconds();

        ReachMenu();
        _driver.Wait(MenuSettle);
        _timingMenu = true;
        _driver.Wait(MenuSeconds);
        _timingMenu = false;
        progress.WriteLine($"bench: menu timed, {_samples[BenchPhase.Menu].Count} frames");

        _timing = true;
        new StageScenario().Play(_driver);
        _timing = false;
        report.Resident.Add(ProcessReading.ResidentMegabytes());
        progress.WriteLine($"bench: stage 1 played, {ProcessReading.ResidentMegabytes():0} MB");
        // Past the first stage only memory is read, so the stages are played on as a player would, without the stage
        // scenario's checks of how the rivals shopped, which a long run meets now and then.
        var onward = stages > 1 ? new OnwardPlayer(_driver) : null;
        for (var stage = 2; stage <= stages; stage++)
        {
            onward!.FinishStage();
            report.Resident.Add(ProcessReading.ResidentMegabytes());
            progress.WriteLine($"bench: stage {stage} played, {report.Resident[^1]:0} MB");
        }

        report.ResidentMegabytes = ProcessReading.ResidentMegabytes();
        report.LoadingMaxMilliseconds = _loading.MaxMilliseconds;
        foreach (var phase in (ReadOnlySpan<BenchPhase>)[BenchPhase.Menu, BenchPhase.Store, BenchPhase.Podium, BenchPhase.Stairs])
            report.Scenes[phase] = _samples[phase];
        _host.Quit();
        _host.Dispose();
        if (!_windowless)
            report.FloorMilliseconds = FloorMeter.Measure(FloorFrames);
        return report;
    }

    public void Dispose()
    {
        _host.Stepped -= Record;
        _phases.Dispose();
        _host.Dispose();
    }

    /// <summary>Runs start-up until the menu stands without a loading screen over it.</summary>
    private void ReachMenu()
    {
        for (var end = _host.Time + MenuLimit; _phase != BenchPhase.Menu; _host.Frame())
        {
            if (_host.Time >= end || _host.HasQuit)
                throw _driver.Stuck($"start-up did not reach the menu within {MenuLimit} s");
        }
    }

    private void Record()
    {
        var phase = _phase = _phases.Classify();
        var cost = _host.LastFrame;
        var processor = ProcessorClock.Milliseconds();
        var processorSpent = processor - _processorBefore;
        _processorBefore = processor;
        if (phase == BenchPhase.Loading)
            _loading.Add(cost, 0, 0);
        if (phase == BenchPhase.Menu ? !_timingMenu : !_timing)
            return;
        var renderer = _host.Renderer;
        _samples[phase].Add(cost, renderer?.Draws ?? 0, renderer?.Triangles ?? 0, processorSpent);
    }
}
