namespace Glamora.Engine.Rendering;

/// <summary>The soft round shadow under something that stands. All of them together are one draw.</summary>
public sealed class ContactShadow : Renderer
{
    private const float Lift = 0.012f;
    private static readonly Color Shade = new(0.3f, 0.16f, 0.45f, 0.36f);
    private static readonly Mesh UnitBlob = Blob(1);

    /// <summary>The material for <see cref="Blob"/> meshes.</summary>
    public static Material Material { get; } = new() { Unlit = true, Blending = Blending.Alpha, Order = -100 };

    public float Radius { get; set; } = 0.4f;

    /// <summary>The world height of the floor. Without it the shadow lies at the node's own height.</summary>
    public float? FloorHeight { get; set; }

    /// <summary>A shadow as a mesh just above y = 0, so that those of a set can be merged.</summary>
    public static Mesh Blob(float radius) => new(_ => new MeshBuilder().Grid(16, 3, (column, row) =>
    {
        var (reach, strength) = row switch { 0 => (0f, 1f), 1 => (0.55f, 0.9f), 2 => (0.85f, 0.35f), _ => (1.1f, 0f) };
        var (sin, cos) = float.SinCosPi(column / 8f);
        var position = new Vector3(sin * reach * radius, Lift, cos * reach * radius);
        return new Vertex(position, Vector3.UnitY, Vector2.Zero, Shade with { A = Shade.A * strength });
    }).ToData());

    protected internal override void Submit(DrawList list)
    {
        var world = Node.WorldMatrix;
        var floor = world.Translation with { Y = FloorHeight ?? world.Translation.Y };
        var size = Radius * world.LargestScale() / (1 + 0.4f * MathF.Abs(world.Translation.Y - floor.Y));
        list.Add(UnitBlob, Material, Matrix4x4.CreateScale(size, 1, size) with { Translation = floor }, Color);
    }
}
