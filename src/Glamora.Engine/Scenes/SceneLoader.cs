namespace Glamora.Engine.Scenes;

/// <summary>The scenes of the build, each a function that builds its tree, and the switch from one to the next.</summary>
public static class SceneLoader
{
    private static readonly OrderedDictionary<string, Func<Node>> Catalogue = [];
    private static readonly Dictionary<string, Func<Task>> Preparations = [];
    private static readonly List<SceneLoad> Pending = [];
    private static (SceneLoad Load, Task<Node> Tree)? _aside;
    private static SceneLoad? _startsDue;

    /// <summary>Raised with the scene's name, between its enabled hooks and its start hooks.</summary>
    public static event Action<string>? Activated;

    /// <summary>In order of registration; a scene's place here is its build index.</summary>
    public static IReadOnlyList<string> Names => Catalogue.Keys;

    public static string ActiveScene { get; private set; } = "";

    /// <summary>
    /// Whether a load waits in the frame for its scene's preparation. A host on a clock of its own, which runs frames as
    /// fast as it can, keeps this on: its frames stand for time that the workers did not get. A window turns it off, so
    /// that the old scene goes on drawing meanwhile.
    /// </summary>
    public static bool WaitsOutPreparations { get; set; } = true;

    /// <summary>
    /// Whether a load hands back the memory that earlier loads and scenes left free (a sound's or a mesh's scratch room, the
    /// pictures of a scene gone), between letting the old scene go and building the new one: one full collection that
    /// closes up the large blocks too, in a frame that is long already. The game's hosts turn it on; a test, which loads
    /// scenes by the hundred, leaves it off.
    /// </summary>
    public static bool GivesBackMemory { get; set; }

    /// <summary>
    /// Whether a load builds the new scene's tree on a worker, once the old scene has gone, in place of inside one frame.
    /// The frames meanwhile run nothing of the game: they only show the last picture again, so that the build meets the
    /// world as it would have in one frame, and draws from the random source in the same order. A window turns it on; the
    /// first scene, with nothing shown before it, is still built in its frame.
    /// </summary>
    public static bool BuildsAside { get; set; }

    /// <summary>True while a scene's tree is being built on a worker, and the frame must leave the game alone.</summary>
    public static bool IsBuildingAside => _aside is { Tree.IsCompleted: false };

    /// <summary>
    /// True where the frame is to end at once after the load's work: its tree is being built aside, or has just come to
    /// life and its start hooks are due first thing in the next frame, so that no frame holds both.
    /// </summary>
    public static bool EndsFrame => IsBuildingAside || _startsDue is not null;

    /// <summary>Waits at most <paramref name="timeout"/> for a build on a worker to end, for a frame with nothing else to do.</summary>
    public static void AwaitBuild(TimeSpan timeout)
    {
        if (_aside is { } aside)
            ((IAsyncResult)aside.Tree).AsyncWaitHandle.WaitOne(timeout);
    }

    /// <param name="prepare">
    /// Work off the main thread that building the scene would otherwise wait for, such as sounds or pictures made ahead.
    /// A load starts it and activates the scene only once it has ended, failed or not, as a load reads from disk while
    /// the old scene goes on; the build then finds it done and its frame stays short. It must not need the main thread.
    /// </param>
    public static void Register(string name, Func<Node> build, Func<Task>? prepare = null)
    {
        Catalogue[name] = build;
        if (prepare is null)
            Preparations.Remove(name);
        else
            Preparations[name] = prepare;
    }

    /// <summary>Replaces everything that is not kept, at the start of a later frame.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false)
    {
        if (!Catalogue.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name)
        {
            HoldActivation = holdActivation,
            Preparation = Preparations.TryGetValue(name, out var prepare) ? prepare() : Task.CompletedTask,
        };
        Pending.Add(load);
        return load;
    }

    internal static void Update()
    {
        if (_startsDue is { } due)
        {
            _startsDue = null;
            Log.Guard(HookSchedule.RunStartHooks);
            due.Progress = 1f;
            return;
        }

        if (_aside is { } aside)
        {
            if (!aside.Tree.IsCompleted)
                return;
            _aside = null;
            _startsDue = aside.Load;
            Log.Guard(Arrive, aside.Tree);
            return;
        }

        if (Pending.Count == 0)
            return;
        var load = Pending[0];
        if (!load.Preparation.IsCompleted)
        {
            if (!WaitsOutPreparations)
                return;

            // A preparation that failed is the scene's to meet as it builds.
            ((IAsyncResult)load.Preparation).AsyncWaitHandle.WaitOne();
        }

        load.Progress = SceneLoad.HeldProgress;
        if (load.HoldActivation)
            return;

        Pending.RemoveAt(0);
        if (BuildsAside && ActiveScene != "")
        {
            Log.Guard(BuildAside, load);
            if (_aside is null)
                load.Progress = 1f;
            return;
        }

        Log.Guard(Activate, load.SceneName);
        load.Progress = 1f;
    }

    private static void Activate(string name)
    {
        Leave(name);
        Enter(Catalogue[name]());
    }

    private static void BuildAside(SceneLoad load)
    {
        Leave(load.SceneName);
        // A build is long work on a thread of its own, so that it never waits for a pool thread that other work holds.
        var build = Catalogue[load.SceneName];
        _aside = (load, Task.Factory.StartNew(build, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));
    }

    /// <summary>Lets the old scene go and names the new one, whose tree is built next.</summary>
    private static void Leave(string name)
    {
        World.Unload(includingKept: false);
        if (GivesBackMemory)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ActiveScene = name;
    }

    private static void Enter(Node tree)
    {
        Arrive(tree);
        HookSchedule.RunStartHooks();
    }

    /// <summary>Brings the tree to life, up to its start hooks.</summary>
    private static void Arrive(Node tree)
    {
        World.Add(tree);
        Activated?.Invoke(ActiveScene);
    }

    /// <summary>A build that failed on its worker fails here, as it would have in the frame.</summary>
    private static void Arrive(Task<Node> tree) => Arrive(tree.GetAwaiter().GetResult());
}
