namespace Glamora.Game.Competition.Levels;

/// <summary>A tournament level: a store with opponents, a podium and the stairs.</summary>
public sealed partial class StandardLevelBehaviour
{
    private OpponentRenderBehaviour? _opponentRenderBehaviour;

    public static new event Action<StandardLevelBehaviour>? Loaded;

    /// <summary>Raised after <see cref="LevelBehaviour.Initialized"/>, when every other listener has heard of the level.</summary>
    public static event Action? StandardLevelInitialized;

    public required List<OpponentBehaviour> OpponentBehaviours { get; init; }

    /// <summary>The stair race after the podium; the tutorial has the stairs but never races on them.</summary>
    public required EndGameStairPlatformController? EndGameStairPlatformController { get; init; }

    public required IReadOnlyList<VirtualCamera> PodiumCams { get; init; }

    public override BaseLevelInfo Info => PlayerData.Instance.StandardLevelInfo;

    public override void Initialize()
    {
        base.Initialize();
        // The portrait corner belongs to the podium, which stands in the store's hall rather than under this node.
        _opponentRenderBehaviour = World.Find<OpponentRenderBehaviour>(includeInactive: true);
        ScoringManager.Instance.Initialize(EndGameStairPlatformController);
        for (int i = 0; i < OpponentBehaviours.Count; i++)
        {
            OpponentBehaviours[i].Initialize(StoreController, OutfitSelectionDatas[i]);
        }

#if PODIUM
        World.Find<RewardedStandBehaviour>()?.Initialize();
#endif
        TutorialManager.Instance.SetStartCondition(TutorialStartCondition.InStandardLevel, true);
    }

    public override void Dispose()
    {
        base.Dispose();
        TutorialManager.InstanceOrNull?.SetStartCondition(TutorialStartCondition.InStandardLevel, false);
    }

    public override void TakeProfileSnapshot(Action? onComplete)
    {
        if (_opponentRenderBehaviour is null)
        {
            onComplete?.Invoke();
            return;
        }

        _opponentRenderBehaviour.TakeOpponentSnapshot(OpponentBehaviours, () => onComplete?.Invoke());
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        SoundManager.Instance.ChangeMusic(LoopedSoundType.MainGameMusic);
        Loaded?.Invoke(this);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        StandardLevelInitialized?.Invoke();
    }
}
