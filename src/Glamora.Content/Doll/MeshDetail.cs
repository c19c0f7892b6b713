namespace Glamora.Content.Doll;

/// <summary>Keeps the doll's triangles few: five dolls in one view must stay far inside the frame's budget.</summary>
internal static class MeshDetail
{
    /// <summary>Builds the fine level with a tolerance so many times larger; the coarse level stays as it is.</summary>
    public static Mesh Lighter(this Mesh mesh, float factor) =>
        new(detail => mesh.Build(detail.IsFine ? detail with { Tolerance = detail.Tolerance * factor } : detail));
}
