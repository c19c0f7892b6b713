namespace Glamora.Game.Story.Steps;

/// <summary>The part's store round: it opens it, and at its end fades out, photographs the outfit and sets the closing scene.</summary>
public sealed class GameStepBehaviour : BaseStoryStepBehaviour
{
    private const float FadeSeconds = 2f;

    /// <summary>From the end of a round until the closing shot has faded in; no chest falls meanwhile.</summary>
    public static bool Fading { get; private set; }

    public BaseSettlementAction? SettlementAction { get; init; }

    public override void Initialize(BaseStoryPartBehaviour part, Action onInitializationComplete, Action onStepComplete)
    {
        Fading = false;
        base.Initialize(part, onInitializationComplete, onStepComplete);
        InputController.Instance.ToggleJoystick(true);
        part.Player.ToggleVIPSign(true);
    }

    public override void Execute(int actionIndex) => StoryPart.Level.OnGameStepStarted(this);

    public override void Dispose()
    {
    }

    public void EndGameStep(int playerVote)
    {
        Player.ToggleVIPSign(false);
        Fading = true;
        InGamePanel?.ToggleFade(true, OnBlack, FadeSeconds);
        InputController.Instance.ToggleJoystick(false);
        SelectedArgument = playerVote;
        Player.UnregisterLevelEvents();
        Level.TakeProfileSnapshot(() =>
        {
            if (SettlementAction is { } settlement)
            {
                settlement.Settle(Player);
                InputController.Instance.ToggleJoystick(false);
            }

            CompleteAction();
        });
    }

    private void OnBlack()
    {
        PlaceStoryCamera();
        CameraController.Instance.ChangeCamera(CameraType.StoryCam);
        InGamePanel?.ToggleFade(false, () => Fading = false, FadeSeconds);
    }
}
