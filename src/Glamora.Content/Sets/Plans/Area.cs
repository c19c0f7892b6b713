namespace Glamora.Content.Sets.Plans;

/// <summary>A rectangle of floor, in metres, from its south-west to its north-east corner (x east, z north).</summary>
public readonly record struct Area(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public Vector3 Centre => new((MinX + MaxX) / 2f, 0f, (MinZ + MaxZ) / 2f);

    public bool Contains(Vector3 point) => point.X > MinX && point.X < MaxX && point.Z > MinZ && point.Z < MaxZ;

    /// <summary>Whether the point lies inside, or within <paramref name="margin"/> of it.</summary>
    public bool Near(Vector3 point, float margin) =>
        point.X > MinX - margin && point.X < MaxX + margin && point.Z > MinZ - margin && point.Z < MaxZ + margin;
}
