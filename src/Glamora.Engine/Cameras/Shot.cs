namespace Glamora.Engine.Cameras;

/// <summary>What a camera shows: where it stands, its Euler angles and its vertical field of view in degrees.</summary>
internal readonly record struct Shot(Vector3 Position, Vector3 Angles, float FieldOfView)
{
    /// <summary>The way from another shot to this one. Each angle goes the short way, so the horizon stays level.</summary>
    public Shot Minus(Shot other) => new(
        Position - other.Position,
        new Vector3(
            Maths.DeltaAngle(other.Angles.X, Angles.X),
            Maths.DeltaAngle(other.Angles.Y, Angles.Y),
            Maths.DeltaAngle(other.Angles.Z, Angles.Z)),
        FieldOfView - other.FieldOfView);

    public Shot Plus(Shot difference, float share) => new(
        Position + difference.Position * share, Angles + difference.Angles * share, FieldOfView + difference.FieldOfView * share);
}
