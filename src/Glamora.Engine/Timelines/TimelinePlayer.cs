/*
 * Runs a list of clips and timed signals as one timeline on a component. Play builds the run's
 * state, OnFrame moves the time on, feeds it to the clips and then raises the signals that are
 * due, and Stop tears the run down. A run exists while _runs is not null, so a paused one keeps
 * its place.
 */
namespace Glamora.Engine.Timelines;

/// <summary>Plays clips and signals against game time. A long frame skips neither.</summary>
public sealed class TimelinePlayer : Component
{
    private ClipRun[]? _runs;
    private TimelineSignal[] _signals = [];
    private int _nextSignal;
    private float _end;

    public List<TimelineClip> Clips { get; init; } = [];
    public List<TimelineSignal> Signals { get; init; } = [];
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>Resumes a paused run, or starts a new one from 0.</summary>
    public void Play()
    {
        if (_runs == null)
        {
            _runs = [.. Clips.Select(clip => new ClipRun(clip))];
            // The sort is stable, so signals with equal times are raised in list order.
            _signals = [.. Signals.OrderBy(signal => signal.Time)];
            // With no clips or signals this is 0, and the first frame ends the run.
            _end = Clips.Select(clip => clip.End).Concat(Signals.Select(signal => signal.Time)).DefaultIfEmpty().Max();
            _nextSignal = 0;
            Time = 0;
        }

        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        var runs = _runs ?? [];
        // Cleared before the callbacks, so a playback that calls Stop again finds nothing to stop.
        _runs = null;
        IsPlaying = false;
        foreach (var run in runs)
            run.Playback.OnGraphStop();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || _runs == null)
            return;

        Time = MathF.Min(Time + Clock.DeltaTime, _end);
        foreach (var run in _runs)
            run.Advance(Time);

        // A signal may pause or stop the timeline; the later ones then wait.
        while (IsPlaying && _nextSignal < _signals.Length && _signals[_nextSignal].Time <= Time)
            _signals[_nextSignal++].Raise();

        if (IsPlaying && Time >= _end)
            Stop();
    }

    protected override void OnDisabled() => Stop();

    private sealed class ClipRun(TimelineClip clip)
    {
        private bool _started;
        private bool _finished;

        public ClipPlayback Playback { get; } = clip.Source.CreatePlayable();

        public void Advance(float time)
        {
            if (_finished || time < clip.Start)
                return;

            if (!_started)
                Playback.OnClipStarted();

            _started = true;
            // For a clip from 1 to 1.5, a frame from 0.9 to 1.6 starts it and processes 0.5 at
            // once.
            _finished = time >= clip.End;
            Playback.ProcessFrame(_finished ? clip.Duration : time - clip.Start);
        }
    }
}
