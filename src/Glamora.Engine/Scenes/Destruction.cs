namespace Glamora.Engine.Scenes;

/// <summary>Holds back destruction until the end of the frame.</summary>
internal static class Destruction
{
    private static readonly List<SceneObject> Pending = [];

    public static void Schedule(SceneObject item)
    {
        if (item.IsDestroyed || Pending.Contains(item))
            return;
        if (item is Node node)
            node.IsMarkedForDestruction = true;
        Pending.Add(item);
    }

    public static void Flush()
    {
        while (Pending.Count > 0)
        {
            SceneObject[] batch = [.. Pending];
            Pending.Clear();
            DestroyTogether(batch);
        }
    }

    // Nothing counts as destroyed until every hook of the batch has run, so hooks can still reach their neighbours.
    private static void DestroyTogether(SceneObject[] batch)
    {
        var components = new List<Component>();
        foreach (var item in batch)
        {
            if (item is Node node)
                node.Collect(components, includeInactive: true);
            else
                components.Add((Component)item);
        }

        foreach (var component in components.FindAll(c => c.Retire()))
            component.Run(Hook.Destroyed);

        foreach (var component in batch.OfType<Component>())
        {
            component.Node.Detach(component);
            component.MarkDestroyed();
        }

        foreach (var node in batch.OfType<Node>())
        {
            node.Unlink();
            node.MarkDestroyed();
        }
    }
}
