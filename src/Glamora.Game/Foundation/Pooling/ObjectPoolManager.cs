/*
 * Hands out copies of templates by type and takes them back for reuse. On waking it fills a list
 * per type with inactive copies parented to its own node. Spawning finds an inactive copy, or
 * makes another when all are in use, then detaches, places and activates it; returning reverses
 * that. Copies stay in their list while handed out, so the Active flag alone tells free from used,
 * and deactivating a copy elsewhere also frees it.
 */
namespace Glamora.Game.Foundation.Pooling;

/// <summary>Keeps copies of templates for reuse. A copy is free exactly while it is inactive.</summary>
public sealed class ObjectPoolManager : SingletonBehaviour<ObjectPoolManager>
{
    private readonly Dictionary<ObjectType, List<Node>> _pooledObjectsDictionary = [];

    public required IReadOnlyList<PooledObject> ObjectPool { get; init; }

    public void InitializePool()
    {
        foreach (var entry in ObjectPool)
        {
            // Two entries of the same type share one list, and their pool sizes add up. Running
            // this again adds further copies.
            _pooledObjectsDictionary.TryAdd(entry.ObjectType, []);
            for (var i = 0; i < entry.PoolSize; i++)
                AddCopy(entry);
        }
    }

    /// <summary>Null, with an error in the log, for a type that has no template.</summary>
    public Node? SpawnObject(ObjectType objectType, Vector3 position, Quaternion rotation)
    {
        var copy = FindFree(objectType);
        if (copy is null)
            Log.Error($"Pooled Objects does not contain key {objectType}!");
        else
            HandOut(copy, position, rotation);
        return copy;
    }

    public T? SpawnObject<T>(ObjectType objectType, Vector3 position, Quaternion rotation)
        where T : Component
    {
        if (FindFree(objectType) is not { } copy)
        {
            Log.Error($"Pool does not contain specified key, {objectType}!");
            return null;
        }

        // Checked before the copy is handed out, so on a throw it stays inactive and free.
        var component = copy.Get<T>()
            ?? throw new InvalidOperationException("Spawned object does not contain the specified component!");
        HandOut(copy, position, rotation);
        return component;
    }

    public T? SpawnObject<T>(ObjectType objectType, Node parent)
        where T : Component
    {
        var component = SpawnObject<T>(objectType, Vector3.Zero, Quaternion.Identity);
        // The copy is already active at the world origin here, and keeps that pose under its new
        // parent.
        component?.Node.SetParent(parent, keepWorldPose: true);
        return component;
    }

    public void ReturnObjectToPool(Node? go)
    {
        if (!go.IsAlive())
            return;
        go.SetParent(Node, keepWorldPose: true);
        go.Active = false;
    }

    /// <summary>
    /// Returning only reparents and deactivates; it leaves the lists unchanged, so they can be
    /// walked meanwhile.
    /// </summary>
    public void ReturnAllObjectsToPool() => _pooledObjectsDictionary.Keys.ForEach(ReturnAllObjectsOfType);

    public void ReturnAllObjectsOfType(ObjectType o) => _pooledObjectsDictionary.GetValueOrDefault(o)?.ForEach(ReturnObjectToPool);

    protected override void OnAwake()
    {
        World.Keep(Node);
        InitializePool();
    }

    private static void HandOut(Node copy, Vector3 position, Quaternion rotation)
    {
        copy.SetParent(null, keepWorldPose: true);
        copy.Position = position;
        copy.Rotation = rotation;
        // Activated last, so the copy is already in place when it becomes active.
        copy.Active = true;
    }

    private Node? FindFree(ObjectType type)
    {
        if (!_pooledObjectsDictionary.TryGetValue(type, out var copies))
            return null;
        // Drops copies destroyed elsewhere, so that a dead node is not handed out.
        copies.RemoveAll(copy => !copy.IsAlive());
        // The pool grows on demand: with a size of 5 and all 5 in use, a sixth is made and kept.
        // The first entry of the type supplies the template.
        return copies.Find(copy => !copy.Active) ?? AddCopy(ObjectPool.First(entry => entry.ObjectType == type));
    }

    private Node AddCopy(PooledObject entry)
    {
        var copy = entry.ObjectTemplate();
        Node.AddChild(copy);
        copy.Active = false;
        // The type's list must exist by now; InitializePool creates it before adding copies.
        _pooledObjectsDictionary[entry.ObjectType].Add(copy);
        return copy;
    }
}
