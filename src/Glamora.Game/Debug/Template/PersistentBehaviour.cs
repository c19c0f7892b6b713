namespace Glamora.Game.Debug.Template;

/// <summary>A component whose object outlives scene loads; <see cref="OnAwake"/> runs once it is kept.</summary>
public abstract class PersistentBehaviour : Component
{
    protected sealed override void OnCreated()
    {
        World.Keep(Node.Root);
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }
}
