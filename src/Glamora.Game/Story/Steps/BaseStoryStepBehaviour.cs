/*
 * Gives story steps their common frame: it takes over the part's player, camera and completion
 * callback, and turns the player's answer into a reaction and the end of the step. Initialize must
 * come first, since it fills the state the other methods read; Execute then does the derived
 * step's own work. The dialogue panel is handed the step itself, and OnPlayerOptionSelected or
 * OnPlayerContinued takes the answer through React to Finish, which runs CompleteAction.
 * SelectedArgument holds the number the step leaves behind.
 */
namespace Glamora.Game.Story.Steps;

/// <summary>
/// One step of a story part. The part initialises it, executes it with the number the step before left, and waits for it to
/// call its completion once; a step never completes inside <see cref="Execute"/>.
/// </summary>
public abstract class BaseStoryStepBehaviour : Component
{
    /// <summary>Seconds a reacting character holds her reaction, and that a waiting step waits.</summary>
    private const float ReactionSeconds = 2f;
    private const float FadeOutSeconds = 1f;
    private const float BlackSeconds = 0.5f;
    private const float FadeInSeconds = 2f;
    private const float PoseFadeSeconds = 0.5f;

    private bool _hasReturnAnimation;
    private string _returnAnimation = "";
    private TransformAnimator? _playerAnimator;

    private readonly StoryDialogueSO? _dialogueSo;
    private string? _selectedDialogue;

    public StoryDialogueSO? StoryDialogue
    {
        get => _dialogueSo;
        init => _dialogueSo = value;
    }

    public StoryPlayerOptionSO? PlayerOptions { get; init; }

    public bool HasOption => PlayerOptions is not null;

    public IReadOnlyList<BaseStepActionBehaviour> Actions { get; init; } = [];

    /// <summary>The step moves the story camera to <see cref="CameraChangeTransform"/> before it executes.</summary>
    public bool HasCameraChange { get; init; }

    public Node? CameraChangeTransform { get; init; }

    /// <summary>A cast member who reacts to the answer; entry i of the names for option i, entry 0 for a line read.</summary>
    public TransformAnimator? TargetAnimationCharacter { get; init; }

    public IReadOnlyList<string> TargetAnimationNameList { get; init; } = [];

    public bool IsContinuousAnimation { get; init; }

    /// <summary>The step completes 2 s after the answer rather than at once.</summary>
    public bool WaitForAnimation { get; init; }

    /// <summary>The line to show, or none for a pure choice.</summary>
    public string? Dialogue
    {
        get => _selectedDialogue;
        protected set => _selectedDialogue = value;
    }

    public StoryLevelBehaviour Level => StoryPart.Level;

    /// <summary>
    /// Does nothing until Initialize supplies the part's callback, so it can be called without a
    /// null check.
    /// </summary>
    public Action CompleteAction { get; private set; } = static () => { };

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null until Initialize runs; Level and Player read through it, so neither may be used before
    /// then.
    /// </summary>
    public BaseStoryPartBehaviour StoryPart { get; private set; } = null!;

    public PlayerBehaviour Player => StoryPart.Player;

    public InGamePanel? InGamePanel { get; private set; }

    public int SelectedArgument { get; protected set; }

    protected VirtualCamera? StoryCamera { get; private set; }

    public virtual void Initialize(BaseStoryPartBehaviour part, Action onInitializationComplete, Action onStepComplete)
    {
        StoryPart = part;
        _playerAnimator = part.Player.Node.FindInChildren<TransformAnimator>(includeInactive: true);
        StoryCamera = part.StoryCamera;
        CompleteAction = onStepComplete;
        IsInitialized = true;
        InGamePanel = Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        if (!HasCameraChange)
        {
            onInitializationComplete();
            return;
        }

        if (InGamePanel is not { } panel)
        {
            return;
        }

        // The camera jumps only once the screen is black. With 1 s of fade-out and 0.5 s of black,
        // the step reports itself ready about 1.5 s after this call, as the 2 s fade-in starts and
        // not when it ends.
        panel.ToggleFade(true, () =>
        {
            PlaceStoryCamera();
            Tween.Delay(BlackSeconds, () =>
            {
                panel.ToggleFade(false, null, FadeInSeconds);
                onInitializationComplete();
            }).InRealTime().For(this);
        }, FadeOutSeconds);
    }

    public abstract void Execute(int actionIndex);

    public abstract void Dispose();

    public void SetPlayerAnimation(PlayerAnimationState state)
    {
        string? pose = state switch
        {
            PlayerAnimationState.Stand => AnimationNames.Idle,
            PlayerAnimationState.Sit => AnimationNames.FemaleIdleOnChair,
            _ => null,
        };
        if (pose is null || _playerAnimator is null)
        {
            return;
        }

        // Read before the cross-fade, or the pose itself would be what comes back after the
        // answer. The None state returns above, so the flag stays unset and an answer leaves her
        // animation alone.
        _returnAnimation = _playerAnimator.GetCurrentAnimation(0)?.AnimationName ?? "";
        _hasReturnAnimation = true;
        _playerAnimator.CrossFade(pose, PoseFadeSeconds, -1, true);
    }

    public void OnPlayerOptionSelected(int index)
    {
        // Set before Finish, because completion may follow at once and the number has to be in
        // place by then.
        SelectedArgument = index;
        if (_hasReturnAnimation)
        {
            _playerAnimator?.Play(_returnAnimation, -1, true);
        }

        React(index);
        Finish();
    }

    public void OnPlayerContinued()
    {
        React(0);
        Finish();
    }

    public void ShowStepUI(Sprite? image, string? dialogue, string title, PlayerAnimationState state)
    {
        SetPlayerAnimation(state);
        Dialogue = dialogue;
        InGamePanel?.SetStoryDialoguePanel(image, this, title);
    }

    public void TakeSnapshot(Camera snapshotCamera, Action<Sprite> onComplete)
    {
        snapshotCamera.Node.Active = true;
        // Counted from the call, the picture is taken at 1 s and the camera goes off at 3 s, since
        // the second delay starts inside the first.
        Tween.Delay(1f, () =>
        {
            if (snapshotCamera.Target is { } target)
            {
                onComplete(Sprite.FromTexture(target.ToTexture2D()));
            }

            Tween.Delay(2f, () => snapshotCamera.Node.Active = false).InRealTime().For(this);
        }).InRealTime().For(this);
    }

    protected void PlaceStoryCamera()
    {
        if (StoryCamera is not { } camera || CameraChangeTransform is not { } spot)
        {
            return;
        }

        // Copies the pose once, so the camera does not follow the node if that moves later.
        camera.Node.Position = spot.Position;
        camera.Node.Rotation = spot.Rotation;
        camera.Node.Active = true;
    }

    private void React(int index)
    {
        // The list may be shorter than the options: with one name, option 1 brings no reaction,
        // since 1 >= 1.
        if (TargetAnimationCharacter is not { } character || index >= TargetAnimationNameList.Count)
        {
            return;
        }

        // Taken before the reaction replaces it; Idle stands in when the character reports no
        // current animation.
        string previous = character.GetCurrentAnimation(0)?.AnimationName ?? AnimationNames.Idle;
        character.Play(TargetAnimationNameList[index], -1, true);
        if (!IsContinuousAnimation)
        {
            Tween.Delay(ReactionSeconds, () => character.Play(previous, -1, true)).InRealTime().For(this);
        }
    }

    private void Finish()
    {
        // Waits as long as React holds a passing reaction, whether or not one was played.
        if (WaitForAnimation)
        {
            Tween.Delay(ReactionSeconds, CompleteAction).InRealTime().For(this);
        }
        else
        {
            CompleteAction();
        }
    }
}
