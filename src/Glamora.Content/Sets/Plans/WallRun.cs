namespace Glamora.Content.Sets.Plans;

/// <summary>A straight wall along x or along z between two floor points (x, z).</summary>
public readonly record struct WallRun(float FromX, float FromZ, float ToX, float ToZ)
{
    public float Length => MathF.Abs(ToX - FromX) + MathF.Abs(ToZ - FromZ);

    public bool AlongX => MathF.Abs(ToX - FromX) >= MathF.Abs(ToZ - FromZ);

    public Vector3 Middle => new((FromX + ToX) / 2f, 0f, (FromZ + ToZ) / 2f);
}
