namespace Glamora.Game.Foundation;

/// <summary>
/// Base of a manager that exists once: it is found in the world when first asked for, initialises in
/// <see cref="OnAwake"/>, and a later copy destroys its own node.
/// </summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>
{
    private static T? _instance;

    /// <summary>The manager. Null, with a warning, when there is none: use <see cref="InstanceOrNull"/> where that is normal.</summary>
    public static T Instance
    {
        get
        {
            var instance = InstanceOrNull;
            if (instance is null)
                Log.Warning($"An instance of {typeof(T).FullName} is needed in the scene, but there is none.");
            return instance!;
        }
    }

    public static T? InstanceOrNull
    {
        get
        {
            if (_instance.IsAlive())
                return _instance;

            // The slot is filled first, so that OnAwake can already read it.
            _instance = World.Find<T>();
            _instance?.OnAwake();
            return _instance;
        }
    }

    /// <summary>Runs once, at the first use or when the node is created, whichever comes first.</summary>
    protected abstract void OnAwake();

    protected sealed override void OnCreated()
    {
        if (Instance is { } registered && registered != this)
            Node.Destroy();
    }
}
