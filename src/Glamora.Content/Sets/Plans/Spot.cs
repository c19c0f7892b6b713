namespace Glamora.Content.Sets.Plans;

/// <summary>A place on the floor and the way it faces, in degrees of yaw (0 looks along +z).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0f)
{
    public Vector3 Position => new(X, 0f, Z);
}
