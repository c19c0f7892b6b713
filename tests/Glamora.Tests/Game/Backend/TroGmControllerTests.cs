/*
 * Starts the backend controller against an in-process transport and checks how it handles focus,
 * picture quality, the tracking switch and slow frames. Answering returns the given registration
 * to addresses ending in /initialize and a success code to the rest. Most tests edit the
 * registration's JSON text before the start, then pace the frames until the setting has taken
 * effect and compare the events heard.
 */
using System.Globalization;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

public sealed class TroGmControllerTests
{
    [IsolatedFact]
    public void Pause_and_focus_in_the_first_fixed_step_raise_nothing_yet_the_level_step_still_pauses()
    {
        var heard = new List<string>();
        TroGmControllerBase.PauseStateChanged += paused => heard.Add("paused " + paused);
        TroGmControllerBase.FocusStateChanged += focused => heard.Add("focused " + focused);
        BackendHarness.Start("http://backend", new Answering(BackendHarness.Registration));
        TroGm.PlayerProgress.StartProgress();
        var step = TroGm.PlayerProgress.GetNonFinalizedProgress(TroGmPlayerProgress.LevelStepName(1))!;

        App.SetFocused(false);
        App.SetPaused(true);
        // No frame has been stepped since the start, so neither event is heard, yet the level's
        // step has already stopped running.
        Assert.Equal((false, 0), (step.IsRunning, heard.Count));
        App.SetFocused(true);
        // Regaining focus is enough to run the step again, although the pause set above is not
        // lifted.
        Assert.True(step.IsRunning);

        TestWorld.Frames(3);
        App.SetFocused(false);
        // Only the new loss of focus is heard after three frames; the changes from before them are
        // not replayed.
        Assert.Equal(["focused False"], heard);
        Assert.False(step.IsRunning);
    }

    [IsolatedTheory]
    [InlineData("1", 270, 480, true)]
    [InlineData("3", 331, 587, true)]
    [InlineData("10", 541, 961, false)]
    public void A_quality_from_the_backend_scales_the_picture_from_the_screens_size(string quality, int width, int height, bool changed)
    {
        // Odd sizes make the rounding visible: level 1 turns 541 x 961 into 270 x 480, not 270.5 x
        // 480.5. Level 10 keeps the full size and so raises no ResolutionChanged.
        Display.Resize(541, 961);
        (int, int)? resized = null;
        TroGmControllerBase.ResolutionChanged += (w, h) => resized = (w, h);
        // The slice drops the opening brace so that the quality can be put in as the first
        // property. The live tune flag sits in JSON nested inside a string, hence the escaped
        // backslashes around its name.
        var registration = "{\"qualitySetting\":\"" + quality + "\"," + BackendHarness.Registration[1..].Replace(
            "\\\"liveTuneEnabled\\\":false", "\\\"liveTuneEnabled\\\":true", StringComparison.Ordinal);
        BackendHarness.Start("http://backend", new Answering(registration));
        var applied = 0;
        TroGm.LiveTune.QualitySettingsApplied += level => applied = level;

        BackendHarness.Paced(() => applied != 0);

        Assert.Equal((int.Parse(quality, CultureInfo.InvariantCulture), LiveTuneSource.Remote, 60), (applied, TroGm.LiveTune.Source, App.TargetFrameRate));
        Assert.Equal(changed ? (width, height) : null, resized);
        // The expected scale comes from the rounded width: 270 / 541 is 0.4991, which differs from
        // 0.5 at four decimals.
        Assert.Equal(width / 541f, Quality.ResolutionScale, 4);
    }

    [IsolatedTheory]
    [InlineData("{}", true)]
    [InlineData("{\"idfaAuthenticationOnInitialize\":false}", false)]
    public void The_remote_switch_decides_whether_the_tracking_flow_starts_once_initialised(string settings, bool started)
    {
        var logged = new List<string>();
        Log.Written += (_, text) => logged.Add(text);
        // The settings are a JSON string inside the registration, so the new object is quoted and
        // escaped before it goes in. The searched text must match the registration exactly, or
        // Replace leaves it as it was.
        var registration = BackendHarness.Registration.Replace(
            "\"settings\":\"{\\\"deckEnabled\\\":true,\\\"rewardedStartTimeout\\\":5}\"",
            "\"settings\":" + Newtonsoft.Json.JsonConvert.ToString(settings), StringComparison.Ordinal);
        BackendHarness.Start("http://backend", new Answering(registration));

        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized);
        TestWorld.Frames();

        // The log line stands for the flow having been entered. The empty settings expect it too,
        // so a missing switch counts as on.
        Assert.Equal(started, logged.Any(line => line.Contains("Request Authorization is ONLY avaliable in iOS", StringComparison.Ordinal)));
    }

    [IsolatedTheory]
    [InlineData(50, new int[0])]
    [InlineData(40, new[] { 7 })]
    [InlineData(20, new[] { 4 })]
    public void Without_a_stored_or_remote_quality_a_slow_start_lowers_it_from_the_measured_frame_rate(int fps, int[] applied)
    {
        var registration = BackendHarness.Registration.Replace(
            "\\\"liveTuneEnabled\\\":false", "\\\"liveTuneEnabled\\\":true", StringComparison.Ordinal);
        BackendHarness.Start("http://backend", new Answering(registration));
        var heard = new List<int>();
        TroGm.LiveTune.QualitySettingsApplied += heard.Add;
        // Initialisation comes first, then the loop feeds frames of a fixed length. Its fps * 4
        // frames last four seconds at any rate, for example 80 frames of 0.05 s at 20, twice the
        // two seconds that the samples take.
        BackendHarness.Paced(() => TroGm.IsInitialized);

        // 30 samples at 15 a second, of frames that each last 1/fps s.
        for (var frame = 0; frame < fps * 4; frame++)
            FrameLoop.Step(1f / fps);

        Assert.Equal(applied, heard);
        // The level found by measuring is applied but not stored under the quality key.
        Assert.False(Preferences.HasKey(TroGmLiveTune.QualitySettingKey));
    }

    /// <summary>A backend in process: the registration it is given, and a plain yes to everything else.</summary>
    private sealed class Answering(string registration) : IHttpTransport
    {
        public Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel) => Task.FromResult(
            new HttpAnswer(200, "", address.EndsWith("/initialize", StringComparison.Ordinal) ? registration : "{\"ServerReturnCode\":0}"));
    }
}
