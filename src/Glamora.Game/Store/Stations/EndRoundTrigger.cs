namespace Glamora.Game.Store.Stations;

/// <summary>An older end-of-round volume: entering it ends the round unless the podium's timeline plays. Nothing listens to it.</summary>
public sealed class EndRoundTrigger : InteractableBase<PlayerBehaviour>
{
    // A scene without a timeline behaves as if none were playing.
    private TimelinePlayer? _timelineController;

    public static event Action RoundEnded = static () => { };

    protected override void OnStarted() => _timelineController = World.Find<TimelinePlayer>();

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        if (!PlayerData.Instance.IsTutorialCompleted && TutorialManager.InstanceOrNull is { } tutorials)
        {
            tutorials.TryProgressTutorial(TutorialID.StageTutorial);
        }
        if (_timelineController is { IsPlaying: true })
        {
            return;
        }

        InputController.Instance.ToggleJoystick(false);
        RoundEnded();
    }

    protected override void TriggerExit(PlayerBehaviour character) { }
}
