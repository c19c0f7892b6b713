namespace Glamora.Game.Debug.Aids;

/// <summary>
/// Hands on the contacts of its object with objects that carry a <typeparamref name="T"/>, once or every time; exits are
/// always handed on.
/// </summary>
public abstract class CollisionBase<T> : Component where T : class
{
    private bool _isCollided;

    public bool CollideOneTime { get; init; }

    /// <summary>Also look for a <typeparamref name="T"/> on the other object's parents.</summary>
    public bool SearchParentToo { get; init; }

    /// <summary>The contact being handed on, or null.</summary>
    public Collider? LastCollision { get; private set; }

    public void ResetCollision() => _isCollided = false;

    public abstract void CollisionEnter(T other);

    public abstract void CollisionExit(T other);

    protected override void OnTriggerEntered(Collider other)
    {
        if (_isCollided || Find(other) is not { } found)
            return;
        if (CollideOneTime)
            _isCollided = true;
        LastCollision = other;
        CollisionEnter(found);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Find(other) is not { } found)
            return;
        CollisionExit(found);
        LastCollision = null;
    }

    private T? Find(Collider other) => other.Node.Get<T>() ?? (SearchParentToo ? other.Node.FindInParents<T>() : null);
}
