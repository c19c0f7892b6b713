namespace Glamora.Content.Doll;

/// <summary>
/// The doll's joints at rest: she stands on y = 0 facing +Z with her left side at -X, every rotation is the identity, and
/// arms and legs hang straight down with the palms towards the thighs.
/// </summary>
/// <remarks>
/// A positive turn about X bows the spine or head, swings a hanging limb backwards (so knees bend with +X, elbows with -X)
/// and points the toes down. A positive turn about Y turns to her right. A positive turn about Z swings a hanging limb to
/// her right, so the right arm lifts outwards with +Z and the left with -Z.
/// </remarks>
public static class DollSkeleton
{
    public const float Height = 1.8f;
    public const float HipsHeight = 0.9f;
    public const float WaistHeight = 1.0f;
    public const float ShoulderHeight = 1.245f;
    public const float NeckHeight = 1.29f;
    public const float HeadHeight = 1.36f;
    public const float HeadRadius = 0.21f;

    /// <summary>
    /// The size at which the head and all it carries are drawn: the head's own measures, and every hat and hairstyle made
    /// to them, are those of a head of radius <see cref="HeadRadius"/>, and the doll wears a larger one for a toy's appeal.
    /// </summary>
    public const float HeadScale = 1.05f;

    /// <summary>From the head joint up to the middle of the head.</summary>
    public const float HeadCentre = 0.19f;

    public const float ShoulderOffset = 0.131f;
    public const float UpperArm = 0.22f;
    public const float ForeArm = 0.2f;

    /// <summary>From the wrist to the middle of the palm, where things are held.</summary>
    public const float Palm = 0.06f;

    public const float LegOffset = 0.068f;
    public const float LegHeight = 0.86f;
    public const float Thigh = 0.38f;
    public const float Shin = 0.39f;
    public const float AnkleHeight = LegHeight - Thigh - Shin;

    /// <summary>How far the toes reach in front of the ankle, and the heel behind it.</summary>
    public const float Toe = 0.14f, Heel = 0.05f;

    /// <summary>The height of the hips joint above a seat.</summary>
    public const float SeatedHips = 0.12f;

    public static IReadOnlyList<DollJoint> Joints { get; } = Enum.GetValues<DollJoint>();

    /// <summary>The joint that carries this one; the hips hang from the model's root.</summary>
    public static DollJoint? Parent(DollJoint joint) => joint switch
    {
        DollJoint.Hips => null,
        DollJoint.LeftArm or DollJoint.RightArm => DollJoint.Spine,
        DollJoint.LeftUpLeg or DollJoint.RightUpLeg => DollJoint.Hips,
        _ => joint - 1,
    };

    /// <summary>The joint's local position.</summary>
    public static Vector3 RestPosition(DollJoint joint) => joint switch
    {
        DollJoint.Hips => new(0, HipsHeight, 0),
        DollJoint.Spine => new(0, WaistHeight - HipsHeight, 0),
        DollJoint.Neck => new(0, NeckHeight - WaistHeight, 0),
        DollJoint.Head => new(0, HeadHeight - NeckHeight, 0),
        DollJoint.LeftArm => new(-ShoulderOffset, ShoulderHeight - WaistHeight, 0),
        DollJoint.RightArm => new(ShoulderOffset, ShoulderHeight - WaistHeight, 0),
        DollJoint.LeftForeArm or DollJoint.RightForeArm => new(0, -UpperArm, 0),
        DollJoint.LeftHand or DollJoint.RightHand => new(0, -ForeArm, 0),
        DollJoint.LeftUpLeg => new(-LegOffset, LegHeight - HipsHeight, 0),
        DollJoint.RightUpLeg => new(LegOffset, LegHeight - HipsHeight, 0),
        DollJoint.LeftLeg or DollJoint.RightLeg => new(0, -Thigh, 0),
        _ => new(0, -Shin, 0),
    };
}
