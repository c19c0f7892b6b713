namespace Glamora.Game.Store.Controller;

/// <summary>
/// The root of a level's clothing store: gives each department its slot in an order drawn from the level's seed, then the
/// premium ones, scans the walking graph and says when the store is ready. Every department starts inside
/// <see cref="Initialize"/>, so the seeded draws come in one fixed order.
/// </summary>
public sealed partial class StoreController : Component
{
    private List<StoreBehaviour> _storeBehaviours = [];
    private List<VIPStoreBehaviour> _vipStoreBehaviours = [];
    private int _initializedStoreBehaviourCount;
    private bool _pathGraphReady;
    private bool _isDestroyed;
    private Routine? _pathfinderScanRoutine;

    /// <summary>A department finished: how many so far, of how many.</summary>
    public static event Action<int, int> InitializationProgression = static (_, _) => { };

    /// <summary>The whole store, premium departments and walking graph included, is ready.</summary>
    public static event Action Initialized = static () => { };

    public required GridGraph PathGraph { get; init; }

    public required Node PodiumTransform { get; init; }

    public required Node PodiumInterstitialChestTransform { get; init; }

    public bool IsTutorial { get; init; }

    /// <summary>The slot of every department in the tutorial level.</summary>
    public OutfitSlotType TutorialOutfitSlotType { get; init; }

    public void Initialize()
    {
        _storeBehaviours = [.. Node.FindAllInChildren<StoreBehaviour>(includeInactive: true)];
        _vipStoreBehaviours = [.. Node.FindAllInChildren<VIPStoreBehaviour>(includeInactive: true)];
        FindStations();
        _storeBehaviours.Shuffle(LevelBehaviour.RandomProvider);
        StartRoutine(SetUp());
    }

    public BaseStoreBehaviour? GetStore(OutfitSlotType slotType) => _storeBehaviours.Find(store => store.OutfitSlotType == slotType);

    /// <summary>Picked with the engine's random numbers, not the level's seed.</summary>
    public BaseStoreBehaviour GetRandomStore(bool vip) =>
        vip && _vipStoreBehaviours.Count > 0 && Rng.Range(0, 100) < 50
            ? _vipStoreBehaviours.GetRandomElement()
            : _storeBehaviours.GetRandomElement();

    /// <summary>Premium departments are not searched.</summary>
    public ItemBehaviour? GetItem(Item item)
    {
        foreach (var store in _storeBehaviours)
        {
            if (store.GetItem(item) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<OutfitSlotType> GetAvailableStoreTypes() => _storeBehaviours.Select(store => store.OutfitSlotType);

    public int GetAvailableStoreCount() => _storeBehaviours.Count;

    protected override void OnDestroyed()
    {
        _isDestroyed = true;
        _pathfinderScanRoutine?.Stop();
        _pathfinderScanRoutine = null;
    }

    private IEnumerator<Wait> SetUp()
    {
        var first = 0;
        if (!IsTutorial && GameConfig.HairSaloonNearStore.Value && _storeBehaviours.Find(store => store.HeadStore) is { } head)
        {
            _storeBehaviours.Remove(head);
            _storeBehaviours.Insert(0, head);
            head.InitializationCompleted += OnStoreInitialized;
            head.Initialize(OutfitSlotType.Head);
            first = 1;
        }

        for (var i = first; i < _storeBehaviours.Count; i++)
        {
            _storeBehaviours[i].InitializationCompleted += OnStoreInitialized;
            _storeBehaviours[i].Initialize(IsTutorial ? TutorialOutfitSlotType : (OutfitSlotType)i);
        }

        yield return Wait.Until(() => _storeBehaviours.TrueForAll(store => store.Initialized));
        foreach (var vip in _vipStoreBehaviours)
        {
            vip.Initialize();
        }

        yield return Wait.Until(() => _vipStoreBehaviours.TrueForAll(store => store.Initialized));
        _pathfinderScanRoutine = StartRoutine(Scan());
        yield return Wait.Until(() => _pathGraphReady);
        yield return Wait.EndOfFrame;
        if (!_isDestroyed)
        {
            Initialized();
        }
    }

    // One scan step a frame keeps the loading screen moving.
    private IEnumerator<Wait> Scan()
    {
        yield return Wait.EndOfFrame;
        foreach (var _ in PathGraph.ScanInSteps())
        {
            yield return Wait.Frame;
        }

        _pathfinderScanRoutine = null;
        _pathGraphReady = true;
    }

    private void OnStoreInitialized(BaseStoreBehaviour store)
    {
        store.InitializationCompleted -= OnStoreInitialized;
        _initializedStoreBehaviourCount++;
        InitializationProgression(_initializedStoreBehaviourCount, _storeBehaviours.Count);
    }

    partial void FindStations();
}
