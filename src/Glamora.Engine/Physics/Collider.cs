namespace Glamora.Engine.Physics;

/// <summary>
/// A solid or trigger shape on a node, in the node's layer. It takes the node's pose and scale, and can be queried from
/// its enabled hook on. A trigger reports the colliders that come and go to the components of both nodes.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 _syncedPose;

    /// <summary>The shape's centre in the node's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Lets others through and reports them, instead of stopping them.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>For walls and fixtures: triggers do not report it.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The box round the shape in the world, as of the last query or fixed step.</summary>
    public Bounds Bounds { get; private set; }

    internal TreeEntry Entry => field ??= new TreeEntry(this);

    /// <summary>Counts the times it was enabled, so that a notice from before a switch is dropped.</summary>
    internal int Generation { get; private set; }

    internal bool IsRegistered { get; set; }

    internal ConvexShape Shape { get; private set; }

    internal Vector3 WorldCenter { get; private set; }

    internal Quaternion WorldRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Where the centre stood at the last fixed step, for triggers that a fast figure goes through.</summary>
    internal Vector3 SteppedCenter { get; set; }

    /// <summary>The shape in the node's space, already scaled by the world scale.</summary>
    internal abstract ConvexShape MakeShape(Vector3 scale);

    /// <summary>Takes the node's pose when it has changed; tells whether it did.</summary>
    internal bool Sync(bool force = false)
    {
        var pose = Node.WorldMatrix;
        if (!force && pose == _syncedPose)
            return false;

        _syncedPose = pose;
        var scale = Node.WorldScale;
        Shape = MakeShape(Vector3.Abs(scale));
        WorldRotation = ShapeRotation();
        WorldCenter = Vector3.Transform(Center, pose);
        var rotation = Matrix4x4.CreateFromQuaternion(WorldRotation);
        Bounds = new Bounds(Vector3.Zero, Shape.Extents * 2f).Transformed(rotation) with { Center = WorldCenter };
        return true;
    }

    /// <summary>The turn of the shape in the world; a character's capsule stays upright.</summary>
    internal virtual Quaternion ShapeRotation() => Node.Rotation;

    protected override void OnEnabled()
    {
        Generation++;
        Collisions.Register(this);
        SteppedCenter = WorldCenter;
    }

    protected override void OnDisabled() => Collisions.Unregister(this);
}
