/*
 * Keeps the backend's progress step and a locally stored duration running side by side.
 * StartProgress opens a step, StartProgressWithDuration reopens one from the stored duration, and
 * RestartProgress ends the current step as a success and opens the next.
 */
namespace Glamora.Game.Competition.Progress;

/// <summary>Measures real play time for the backend's progress steps, one of which ends at each milestone of a stage.</summary>
public sealed class PlayerProgressController : SingletonBehaviour<PlayerProgressController>
{
    private const int SuccessStatus = 1;

    private Routine? _timer;
    private bool _playerProgressStarted;

    public void StartProgress()
    {
        _playerProgressStarted = true;
        TroGm.PlayerProgress.StartProgress();
        StartGameTimer();
        Log.Info("PlayerProgress Started");
    }

    /// <summary>Continues the step that was interrupted by closing the game.</summary>
    public void StartProgressWithDuration()
    {
        float duration = PlayerData.Instance.CurrentProgressDuration;
        _playerProgressStarted = true;
        // The stored duration is passed on but not cleared, so the timer adds to it: 40 stored
        // seconds plus 10 more make 50.
        TroGm.PlayerProgress.StartProgressWithDuration(duration);
        StartGameTimer();
        Log.Info($"PlayerProgress Started With Duration {duration}");
    }

    public void RestartProgress()
    {
        // Without a step begun in this session there is nothing to stop, and only the timer and
        // duration are reset.
        if (_playerProgressStarted)
        {
            _playerProgressStarted = false;
            TroGm.PlayerProgress.StopProgress(SuccessStatus);
            Log.Info("PlayerProgress Stopped");
        }

        StopGameTimer();
        // StartProgress does not clear the duration itself, so it must be zeroed here for the new
        // step to count from 0.
        PlayerData.Instance.CurrentProgressDuration = 0f;
        StartProgress();
    }

    public void StartGameTimer() => _timer ??= StartRoutine(CountTime());

    public void StopGameTimer()
    {
        _timer?.Stop();
        _timer = null;
    }

    protected override void OnAwake() => World.Keep(Node);

    private static IEnumerator<Wait> CountTime()
    {
        while (true)
        {
            yield return Wait.Frame;
            PlayerData.Instance.CurrentProgressDuration += Clock.RealDeltaTime;
        }
    }
}
