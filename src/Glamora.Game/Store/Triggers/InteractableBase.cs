namespace Glamora.Game.Store.Triggers;

/// <summary>A volume that turns the physics notices of colliders going in and out into calls for the character that did.</summary>
public abstract class InteractableBase<T> : Component where T : class
{
    private bool _isTriggered;

    /// <summary>React to the first entry only, until <see cref="ResetInteractable"/>.</summary>
    public bool TriggerOneTime { get; init; }

    /// <summary>Destroy this object after the first entry.</summary>
    public bool DestroyAfterTrigger { get; init; }

    /// <summary>Also look for the character on the parents of the collider that came in.</summary>
    public bool SearchParentToo { get; init; }

    public void ResetInteractable() => _isTriggered = false;

    protected abstract void TriggerEnter(T character);

    protected abstract void TriggerExit(T character);

    protected override void OnTriggerEntered(Collider other)
    {
        if (_isTriggered || Find(other) is not { } character)
        {
            return;
        }

        if (TriggerOneTime)
        {
            _isTriggered = true;
        }

        TriggerEnter(character);
        if (DestroyAfterTrigger)
        {
            _isTriggered = true;
            Node.Destroy();
        }
    }

    // A one-time trigger still hears who leaves.
    protected override void OnTriggerExited(Collider other)
    {
        if (Find(other) is { } character)
        {
            TriggerExit(character);
        }
    }

    private T? Find(Collider other) =>
        other.Node.Get<T>() ?? (SearchParentToo ? other.Node.Parent?.FindInParents<T>() : null);
}
