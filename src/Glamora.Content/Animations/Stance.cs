namespace Glamora.Content.Animations;

/// <summary>
/// Where her ankles are held, measured from her root, and how far each foot points its toes down (degrees; a foot with
/// its toes down stands on its toes, heel raised). The legs are bent to reach these spots whatever the hips do.
/// </summary>
public sealed record Stance(Vector3 Left, Vector3 Right, float LeftToe = 0, float RightToe = 0)
{
    /// <summary>How far the feet turn out from straight ahead, in degrees.</summary>
    public float TurnOut { get; init; } = 5;

    /// <summary>Feet under the hips, where they are at rest.</summary>
    public static Stance Rest { get; } = Apart(DollSkeleton.LegOffset);

    /// <param name="half">How far each ankle is from her middle, in metres.</param>
    /// <param name="forward">How far the right foot is ahead of the left.</param>
    public static Stance Apart(float half, float forward = 0, float z = 0) =>
        new(new Vector3(-half, DollSkeleton.AnkleHeight, z - forward / 2), new Vector3(half, DollSkeleton.AnkleHeight, z + forward / 2));

    public Vector3 Ankle(DollJoint upLeg) => upLeg == DollJoint.LeftUpLeg ? Lifted(Left, LeftToe) : Lifted(Right, RightToe);

    public float Toe(DollJoint upLeg) => upLeg == DollJoint.LeftUpLeg ? LeftToe : RightToe;

    public float Turn(DollJoint upLeg) => upLeg == DollJoint.LeftUpLeg ? -TurnOut : TurnOut;

    // A foot on its toes pivots about the tip of its sole, so the ankle rises.
    private static Vector3 Lifted(Vector3 ankle, float toe)
    {
        if (toe <= 0)
            return ankle;
        var radians = toe * Maths.DegToRad;
        var rise = -DollParts.Sole * MathF.Cos(radians) + DollSkeleton.Toe * MathF.Sin(radians) + DollParts.Sole;
        return ankle + new Vector3(0, rise, -DollSkeleton.Toe * (1 - MathF.Cos(radians)));
    }
}
