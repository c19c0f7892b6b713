namespace Glamora.Game.Competition.Levels;

/// <summary>
/// The root of every playable level: it announces its life and owns the seeded generator that makes a level's store
/// repeatable. The generator's state is one value for all levels, so all seeded draws of a run form one sequence.
/// </summary>
public partial class LevelBehaviour : Component, IRandomProvider
{
    private static XorShift _generator;

    /// <summary>A level's root has started, before it builds its store and characters.</summary>
    public static event Action<LevelBehaviour> Loaded = static _ => { };

    /// <summary>The share of the store that is built, from 0 to 1.</summary>
    public static event Action<float> LoadingProgression = static _ => { };

    /// <summary>Every store of the level is built.</summary>
    public static event Action Initialized = static () => { };

    /// <summary>The level is being torn down.</summary>
    public static event Action Disposed = static () => { };

    /// <summary>The generator of the level that seeded it last.</summary>
    public static IRandomProvider RandomProvider { get; protected set; } = new SharedGenerator();

    public required PlayerBehaviour PlayerBehaviour { get; init; }

    public virtual int GetRandomInt(int min, int max) => _generator.Next(min, max);

    public virtual void InitState(uint seed) => _generator = new XorShift(seed);

    protected static void RaiseDisposed() => Disposed();

    protected static void RaiseInitialized() => Initialized();

    protected override void OnStarted() => Loaded(this);

    /// <summary>The generator before any level has started; it draws from the same shared state.</summary>
    private sealed class SharedGenerator : IRandomProvider
    {
        public int GetRandomInt(int min, int max) => _generator.Next(min, max);

        public void InitState(uint seed) => _generator = new XorShift(seed);
    }
}
