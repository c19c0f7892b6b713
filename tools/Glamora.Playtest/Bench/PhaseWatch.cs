using Glamora.Game.Competition.Podium;
using Glamora.Game.Competition.Stairs;

namespace Glamora.Playtest.Bench;

/// <summary>Tells, frame by frame, which scene the game is in, from the game's own signals and what it shows.</summary>
public sealed class PhaseWatch : IDisposable
{
    private const string MainMenuScene = "MainMenu";

    /// <summary>Metres a frame below which the player counts as standing.</summary>
    private const float Still = 0.0005f;

    private bool _onPodium;
    private bool _racing;
    private Vector3 _lastPosition;

    public PhaseWatch()
    {
        PodiumAnimationSequenceController.PodiumStarted += OnPodiumStarted;
        PodiumAnimationSequenceController.PodiumFinished += OnPodiumFinished;
        EndGameStairPlatformController.RunningStarted += OnRunningStarted;
        EndGameStairPlatformController.RunningFinished += OnRunningFinished;
    }

    /// <summary>The phase of the frame just run; call it once a frame, since walking is told by the move since the last call.</summary>
    public BenchPhase Classify()
    {
        var level = GameController.InstanceOrNull?.CurrentLevel;
        var position = level?.PlayerBehaviour.Node.Position ?? default;
        var moved = Vector3.Distance(position, _lastPosition) > Still;
        _lastPosition = position;

        if (LoadScreenController.InstanceOrNull is { Container.Active: true } || SceneLoader.ActiveScene == Glamora.Content.GameContent.FirstScene)
            return BenchPhase.Loading;
        if (_racing)
            return BenchPhase.Stairs;
        if (_onPodium)
            return BenchPhase.Podium;
        if (level is null)
            return SceneLoader.ActiveScene == MainMenuScene ? BenchPhase.Menu : BenchPhase.Other;
        var walking = moved && PlayerData.Instance.StandardLevelInfo.StagePhase == StagePhase.Wearing
            && InputController.InstanceOrNull is { JoystickEnabled: true };
        return walking ? BenchPhase.Store : BenchPhase.Other;
    }

    public void Dispose()
    {
        PodiumAnimationSequenceController.PodiumStarted -= OnPodiumStarted;
        PodiumAnimationSequenceController.PodiumFinished -= OnPodiumFinished;
        EndGameStairPlatformController.RunningStarted -= OnRunningStarted;
        EndGameStairPlatformController.RunningFinished -= OnRunningFinished;
    }

    private void OnPodiumStarted() => _onPodium = true;

    private void OnPodiumFinished() => _onPodium = false;

    private void OnRunningStarted() => _racing = true;

    private void OnRunningFinished(bool finished, bool playerWon, float delay) => _racing = false;
}
