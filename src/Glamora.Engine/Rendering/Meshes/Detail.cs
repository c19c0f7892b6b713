namespace Glamora.Engine.Rendering.Meshes;

/// <summary>How finely a mesh is built. The tolerance is the distance by which facets may stray from the true curve.</summary>
public readonly record struct Detail(bool IsFine, float Tolerance)
{
    public static Detail Fine { get; } = new(true, 0.0013f);

    public static Detail Coarse { get; } = new(false, 0.007f);

    /// <summary>The even number of segments that a full circle of this radius needs.</summary>
    public int Segments(float radius)
    {
        var needed = MathF.PI * MathF.Sqrt(MathF.Abs(radius) / (2 * Tolerance));
        return Math.Clamp(2 * (int)MathF.Round(needed / 2), Pick(6, 4), Pick(56, 36));
    }

    public int Pick(int fine, int coarse) => IsFine ? fine : coarse;

    /// <summary>The coarse level at the same scale.</summary>
    public Detail AsCoarse() => IsFine ? new Detail(false, Tolerance / Fine.Tolerance * Coarse.Tolerance) : this;
}
