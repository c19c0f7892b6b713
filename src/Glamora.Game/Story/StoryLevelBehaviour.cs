namespace Glamora.Game.Story;

/// <summary>
/// The level of the story scene. It builds the store like any level, plays the part whose id the menu saved, runs that part's
/// store round between the gate and the clock, photographs the outfit and ends the level once the part is over.
/// </summary>
public sealed class StoryLevelBehaviour : LevelBehaviour
{
    /// <summary>Seconds between the player's placing and the photo, and from the photo until the camera goes off.</summary>
    private const float PlaceDelay = 0.5f;
    private const float CaptureDelay = 1f;
    private const float CameraOffDelay = 2f;
    private const float EndFadeSeconds = 2f;

    private GameStepBehaviour? _gameStoryStep;
    private BaseStoryPartBehaviour? _storyPart;

    public static new event Action<StoryLevelBehaviour> Loaded = static _ => { };

    public static event Action StoryLevelInitialized = static () => { };

    public static event Action GameStepStarted = static () => { };

    public static event Action GameStepEnded = static () => { };

    public required IReadOnlyList<BaseStoryPartBehaviour> StoryPartList { get; init; }

    /// <summary>Follows the player in the store round.</summary>
    public required VirtualCamera PlayerCam { get; init; }

    /// <summary>Where the player stands for the photo of her outfit.</summary>
    public required Node SnapshotPlayerTransform { get; init; }

    /// <summary>Draws the photo into its texture; off except while a photo is taken.</summary>
    public required Camera SnapshotCamera { get; init; }

    /// <summary>The staged shots of the parts.</summary>
    public required VirtualCamera StoryCamera { get; init; }

    public bool IsGameStepPlaying { get; set; }

    public BaseStoryPartBehaviour? StoryPart => _storyPart;

    public override BaseLevelInfo Info => PlayerData.Instance.StoryLevelInfo;

    private static InGamePanel? Panel => Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;

    public override void Initialize()
    {
        base.Initialize();
        if (Panel is { } panel)
        {
            panel.ToggleStoryDialogueActivity(true);
            panel.HideDeckButtons();
        }

        int partId = PlayerData.Instance.CurrentStoryPartId;
        _storyPart = StoryPartList.FirstOrDefault(part => part.StoryPartId == partId);
        if (_storyPart is null)
        {
            // A saved part that this scene does not hold would otherwise be offered again at every start and never play.
            Log.Warning($"[Story] The story scene holds no part {partId}; back to the menu.");
            PlayerData.Instance.CurrentStoryPartId = 0;
            CoroutineController.DoAfterFixedUpdate(() => GameController.Instance.LoadMainMenu(0f, clearData: true));
            return;
        }

        foreach (BaseStoryPartBehaviour part in StoryPartList)
        {
            if (part != _storyPart)
            {
                part.Set?.Active = false;
            }
        }

        _storyPart.Initialize(this);
        _storyPart.InitializeCharacters();
        _storyPart.PlayNextStep();
    }

    public void OnGameStepStarted(GameStepBehaviour step)
    {
        GameStepStarted();
        _gameStoryStep = step;
        if (_storyPart is { } part)
        {
            part.Node.Active = true;
            part.SendPlayerToStore();
        }

        // The round is seen from behind the player, whatever shot the part showed last.
        StoryCamera.Node.Active = false;
        CameraController.Instance.ChangeCamera(CameraType.Player);
        Watch(true);
        RemainingTimeElement.Instance.StartTimer();
    }

    /// <summary>Ends the store round, at the gate or when the clock runs out, whichever comes first.</summary>
    public void OnStoryStepCompleted()
    {
        Watch(false);
        PlayerCam.Follow = null;
        PlayerCam.LookAt = null;
        PlayerBehaviour.StateController.SwitchState<PlayerIdleState>();
        PlayerBehaviour.DisableMovement();
        PlayerBehaviour.Node.KillTweens();

        // The vote is a coin flip: nothing the player did decides it.
        int vote = Rng.Range(0, 2);
        _gameStoryStep?.EndGameStep(vote);
        Nav.Popup?.ActivePopupView?.ClosePopupNow();
        IsGameStepPlaying = false;
        GameStepEnded();
    }

    public override void TakeProfileSnapshot(Action? onComplete)
    {
        PlayerBehaviour.StateController.SwitchState<PlayerIdleState>();
        Tween.Delay(PlaceDelay, () =>
        {
            PlayerBehaviour.Movement.ToggleCharacterController(false);
            PlayerBehaviour.Movement.Enabled = false;
            Node model = PlayerBehaviour.OutfitController.Node;
            model.Position = SnapshotPlayerTransform.Position;
            model.Rotation = SnapshotPlayerTransform.Rotation;
            SnapshotCamera.Node.Active = true;
        }).InRealTime().For(this);
        Tween.Delay(PlaceDelay + CaptureDelay, () =>
        {
            if (SnapshotCamera.Target is { } target)
            {
                _storyPart?.SetSnapshot(Sprite.FromTexture(target.ToTexture2D()));
            }

            onComplete?.Invoke();
            Tween.Delay(CameraOffDelay, () => SnapshotCamera.Node.Active = false).InRealTime().For(this);
        }).InRealTime().For(this);
    }

    /// <summary>The part has played its last step: fade to black and complete.</summary>
    public void OnStoryEnd()
    {
        if (Panel is not { } panel)
        {
            return;
        }

        panel.ToggleFade(true, () =>
        {
            ScoringManager.InstanceOrNull?.Dispose();
            Complete(true, 0f);
        }, EndFadeSeconds);
    }

    public override void Dispose()
    {
        Watch(false);
        base.Dispose();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SoundManager.Instance.ChangeMusic(LoopedSoundType.StoryGameMusic);
        Loaded(this);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        StoryLevelInitialized();
        IsGameStepPlaying = true;

        // A first step may have set up its shot while the store was still being built; it stays the live camera.
        bool shooting = StoryCamera.Node.Active;
        ThemeSelectionController.Instance.StartSequence();
        CameraController.Instance.RegisterCam(CameraType.StoryCam, StoryCamera, false);
        StoryCamera.Node.Active = shooting;
    }

    private void Watch(bool on)
    {
        StoryGateTrigger.OnStoryStepCompleted -= OnStoryStepCompleted;
        RemainingTimeElement.TimerEnded -= OnStoryStepCompleted;
        if (on)
        {
            StoryGateTrigger.OnStoryStepCompleted += OnStoryStepCompleted;
            RemainingTimeElement.TimerEnded += OnStoryStepCompleted;
        }
    }
}
