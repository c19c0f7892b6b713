namespace Glamora.Engine.Effects;

/// <summary>The shapes of the stock particles, a unit across and flat in x and y.</summary>
public static class ParticleMeshes
{
    /// <summary>A slip of paper, a little longer than wide.</summary>
    public static Mesh Paper { get; } = Shapes.Quad(0.7f, 1f);

    /// <summary>A four-pointed star with slim points.</summary>
    public static Mesh Star { get; } = new(_ =>
    {
        var builder = new MeshBuilder();
        var middle = builder.Add(new Vertex(Vector3.Zero, -Vector3.UnitZ, new Vector2(0.5f, 0.5f)));
        var rim = new int[8];
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4f);
            var reach = i % 2 == 0 ? 0.5f : 0.14f;
            rim[i] = builder.Add(new Vertex(new Vector3(sin * reach, cos * reach, 0), -Vector3.UnitZ, new Vector2(0.5f + sin * reach, 0.5f + cos * reach)));
        }

        for (var i = 0; i < 8; i++)
            builder.Triangle(middle, rim[i], rim[(i + 1) % 8]);
        return builder.ToData();
    });
}
