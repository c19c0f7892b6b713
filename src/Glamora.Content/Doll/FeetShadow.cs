namespace Glamora.Content.Doll;

/// <summary>
/// The soft round shadow on the floor under a doll. It stays under her hips as she sways and steps, and goes with her
/// when her figure is hidden. All dolls' shadows share one mesh and material, and so one draw with the set's own.
/// </summary>
public sealed class FeetShadow : Component
{
    /// <summary>Metres across the shadow's middle, a little wider than her stance.</summary>
    public const float Radius = 0.32f;

    private Node _hips = null!;
    private Node _shadow = null!;

    /// <summary>Lays a shadow under the doll whose root is <paramref name="root"/> and whose figure hangs from <paramref name="hips"/>.</summary>
    public static FeetShadow Under(Node root, Node hips)
    {
        var shadow = root.AddChild(new Node("Shadow").Having(new ContactShadow { Radius = Radius }));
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
