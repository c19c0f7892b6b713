namespace Glamora.Engine.Scenes;

/// <summary>The trees that are alive: the loaded scene's, and those kept across scenes.</summary>
public static class World
{
    private static readonly List<Node> RootNodes = [];

    public static IReadOnlyList<Node> Roots => RootNodes;

    /// <summary>Brings a tree to life: its created and enabled hooks run inside the call. It ends with the current scene.</summary>
    public static T Add<T>(T node) where T : Node
    {
        node.SetParent(null);
        if (!node.IsWorldRoot)
            AddRoot(node);
        node.RefreshActivity();
        return node;
    }

    /// <summary>Lifts a node to the top of the world, where scene loads leave it alone.</summary>
    public static void Keep(Node node) => Add(node).IsKept = true;

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootNodes)
        {
            if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootNodes)
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    public static Node? FindNode(string name, bool includeInactive = false) => Nodes(includeInactive).FirstOrDefault(n => n.Name == name);

    public static Node? FindTagged(string tag, bool includeInactive = false) => Nodes(includeInactive).FirstOrDefault(n => n.Tag == tag);

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        RootNodes.Where(root => includeInactive || root.Active).SelectMany(root => root.Subtree(includeInactive));

    internal static void AddRoot(Node node)
    {
        node.IsWorldRoot = true;
        RootNodes.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsWorldRoot = node.IsKept = false;
        RootNodes.Remove(node);
    }

    internal static void Unload(bool includingKept)
    {
        foreach (var root in RootNodes)
        {
            if (includingKept || !root.IsKept)
                root.Destroy();
        }

        Destruction.Flush();
    }
}
