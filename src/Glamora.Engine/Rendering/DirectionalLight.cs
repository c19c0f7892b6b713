namespace Glamora.Engine.Rendering;

/// <summary>
/// Sunlight: it shines along its node's +z, in its colour times its intensity, on every lit surface. The scene is lit by the
/// first one enabled; a scene without one is lit from over the viewer's left shoulder.
/// </summary>
public sealed class DirectionalLight : Component
{
    private static readonly List<DirectionalLight> Running = [];

    /// <summary>Towards the light that a scene without one is lit by, in the frame of the view's heading (x right, z ahead).</summary>
    public static readonly Vector3 OverLeftShoulder = Vector3.Normalize(new Vector3(-0.45f, 0.68f, -0.58f));

    /// <summary>The light that lights the scene: of the enabled ones on active nodes, the first enabled.</summary>
    public static DirectionalLight? Current => Running.Count > 0 ? Running[0] : null;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>
    /// Reads the node's turn as if every view looked along +z: the light turns with the viewer's heading, so that whoever is
    /// looked at is lit from the same side whichever way the camera faces.
    /// </summary>
    public bool FollowsView { get; set; }

    /// <summary>Which way the light shines in the world.</summary>
    public Vector3 Direction => Node.Forward;

    /// <summary>The turn about y that takes +z to a camera's heading; pitch and roll play no part.</summary>
    public static Quaternion Heading(Camera viewer)
    {
        var right = viewer.Node.Right;
        return Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.Atan2(-right.Z, right.X));
    }

    /// <summary>The unit vector from a surface towards the light, as a camera sees the scene lit.</summary>
    public Vector3 TowardLight(Camera viewer) => FollowsView ? Heading(viewer).Rotate(-Direction) : -Direction;

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
