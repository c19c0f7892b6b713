namespace Glamora.Engine.Scenes;

/// <summary>The scenes of the build, each a function that builds its tree, and the switch from one to the next.</summary>
public static class SceneLoader
{
    private static readonly OrderedDictionary<string, Func<Node>> Catalogue = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>Raised with the scene's name, between its enabled hooks and its start hooks.</summary>
    public static event Action<string>? Activated;

    /// <summary>In order of registration; a scene's place here is its build index.</summary>
    public static IReadOnlyList<string> Names => Catalogue.Keys;

    public static string ActiveScene { get; private set; } = "";

    public static void Register(string name, Func<Node> build) => Catalogue[name] = build;

    /// <summary>Replaces everything that is not kept, at the start of a later frame.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false)
    {
        if (!Catalogue.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name) { HoldActivation = holdActivation };
        Pending.Add(load);
        return load;
    }

    internal static void Update()
    {
        if (Pending.Count == 0)
            return;
        var load = Pending[0];
        load.Progress = SceneLoad.HeldProgress;
        if (load.HoldActivation)
            return;

        Pending.RemoveAt(0);
        Log.Guard(Activate, load.SceneName);
        load.Progress = 1f;
    }

    private static void Activate(string name)
    {
        World.Unload(includingKept: false);
        ActiveScene = name;
        World.Add(Catalogue[name]());
        Activated?.Invoke(name);
        HookSchedule.RunStartHooks();
    }
}
