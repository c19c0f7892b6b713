namespace Glamora.Content.Doll;

/// <summary>
/// The soft round shadow on the floor under a doll. It stays under her hips as she sways and steps, and goes with her
/// when her figure is hidden. A smaller, denser core lies within a wide soft pool, so that the shadow is darkest right
/// under her feet; both are the set's own round shadows, which share one mesh and material and so one draw.
/// </summary>
public sealed class FeetShadow : Component
{
    /// <summary>The reach of the soft pool, a little wider than her stance, and of the core under her feet, in metres.</summary>
    public const float Radius = 0.34f, CoreRadius = 0.2f;

    private Node _hips = null!;
    private Node _shadow = null!;

    /// <summary>Lays a shadow under the doll whose root is <paramref name="root"/> and whose figure hangs from <paramref name="hips"/>.</summary>
    public static FeetShadow Under(Node root, Node hips)
    {
        var shadow = root.AddChild(new Node("Shadow").With(
            new Node("Pool").Having(new ContactShadow { Radius = Radius }),
            new Node("Core").Having(new ContactShadow { Radius = CoreRadius })));
        var follower = root.Attach(new FeetShadow { _hips = hips, _shadow = shadow });
        follower.Follow();
        return follower;
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_shadow.Active != _hips.Active)
            _shadow.Active = _hips.Active;
        var over = _hips.LocalPosition;
        _shadow.LocalPosition = new Vector3(over.X, 0, over.Z);
    }
}
