/*
 * Subscribes its three virtual methods to UpdateController when enabled and removes them when
 * disabled, so subclasses override only the phases they need.
 */
namespace Glamora.Game.Foundation.Updates;

/// <summary>A behaviour that <see cref="UpdateController"/> drives while it is enabled.</summary>
public abstract class BaseUpdateBehaviour : Component
{
    public virtual void OnUpdate()
    {
    }

    public virtual void OnFixedUpdate()
    {
    }

    public virtual void OnLateUpdate()
    {
    }

    /// <summary>
    /// An override must call the base, or no phase arrives.
    /// </summary>
    protected override void OnEnabled()
    {
        UpdateController.Register(UpdateType.Update, OnUpdate);
        UpdateController.Register(UpdateType.FixedUpdate, OnFixedUpdate);
        UpdateController.Register(UpdateType.LateUpdate, OnLateUpdate);
    }

    /// <summary>
    /// Removal works because a new delegate for the same object and method equals the registered
    /// one.
    /// </summary>
    protected override void OnDisabled()
    {
        UpdateController.UnRegister(UpdateType.Update, OnUpdate);
        UpdateController.UnRegister(UpdateType.FixedUpdate, OnFixedUpdate);
        UpdateController.UnRegister(UpdateType.LateUpdate, OnLateUpdate);
    }
}
