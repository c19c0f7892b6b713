namespace Glamora.Engine.Rendering;

/// <summary>Looks along its node's +z and draws to the window or a texture. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera that draws the window: of the enabled ones without a target, the one enabled last.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.Target is null);

    /// <summary>The enabled cameras on active nodes.</summary>
    public static IReadOnlyList<Camera> Live => Running;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>The height of the view in world units, for a camera without perspective.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    /// <summary>Bit n shows the nodes of layer n.</summary>
    public int LayerMask { get; set; } = ~0;

    public RenderTexture? Target { get; set; }

    /// <summary>Takes the place of <see cref="Sky.Current"/> for this camera.</summary>
    public Sky? Sky { get; set; }

    public Vector2 PixelSize => Target is null ? new Vector2(Display.Width, Display.Height) : new Vector2(Target.Width, Target.Height);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>From the view to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Matrix4x4 ViewProjection => View * Projection;

    private float Aspect => PixelSize.X / PixelSize.Y;

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The pixel at which a point appears; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>As <see cref="WorldToScreen"/>, with x and y from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, seen.Z);
    }

    /// <summary>The point that appears at pixel (x, y) and lies z ahead.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var projection = Projection;
        var spread = OrthographicHeight is null ? screen.Z : 1;
        var centred = (new Vector2(screen.X, screen.Y) / PixelSize * 2 - Vector2.One) * spread;
        var seen = new Vector3(centred.X / projection.M11, centred.Y / projection.M22, screen.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, Near + 10)) - origin));
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
