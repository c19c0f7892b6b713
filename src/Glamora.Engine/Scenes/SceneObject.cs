namespace Glamora.Engine.Scenes;

/// <summary>What nodes and components share: they can be destroyed, and references to them outlive that.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public abstract void Destroy();
}
