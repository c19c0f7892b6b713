namespace Glamora.Content.Doll;

/// <summary>
/// Where the shapes of items attach: a joint and a place in its space. A shape is modelled in its attach point's space,
/// so the head's points sit at the joint itself and hats and hair fit themselves to <see cref="DollHead"/>.
/// </summary>
public static class DollAttachPoints
{
    public static IReadOnlyList<AccessorySlotType> All { get; } = Enum.GetValues<AccessorySlotType>();

    public static DollJoint Joint(AccessorySlotType slot) => slot switch
    {
        AccessorySlotType.Hair or AccessorySlotType.Hat or AccessorySlotType.Glasses => DollJoint.Head,
        AccessorySlotType.Neck => DollJoint.Neck,
        AccessorySlotType.LeftShoe or AccessorySlotType.LeftAnkle => DollJoint.LeftFoot,
        AccessorySlotType.RightShoe or AccessorySlotType.RightAnkle => DollJoint.RightFoot,
        AccessorySlotType.UpperArmLeft => DollJoint.LeftArm,
        AccessorySlotType.UpperArmRight => DollJoint.RightArm,
        AccessorySlotType.LowerArmLeft => DollJoint.LeftForeArm,
        AccessorySlotType.LowerArmRight => DollJoint.RightForeArm,
        AccessorySlotType.LeftHand => DollJoint.LeftHand,
        AccessorySlotType.RightHand => DollJoint.RightHand,
        AccessorySlotType.Waist or AccessorySlotType.Back => DollJoint.Spine,
        _ => DollJoint.Hips,
    };

    public static Vector3 Position(AccessorySlotType slot) => slot switch
    {
        AccessorySlotType.Glasses => new(0, (DollSkeleton.HeadCentre - 0.02f) * DollSkeleton.HeadScale, 0),
        AccessorySlotType.Neck => new(0, 0.03f, 0),
        AccessorySlotType.LowerArmLeft or AccessorySlotType.LowerArmRight => new(0, -0.15f, 0),
        AccessorySlotType.LeftHand or AccessorySlotType.RightHand => new(0, -DollSkeleton.Palm, 0),
        AccessorySlotType.Back => new(0, 0.17f, -0.085f),
        _ => Vector3.Zero,
    };

    /// <summary>Whether the point lies on her left, where a shape made for the right is mirrored.</summary>
    public static bool IsLeft(AccessorySlotType slot) => slot is AccessorySlotType.LeftShoe or AccessorySlotType.LeftAnkle
        or AccessorySlotType.UpperArmLeft or AccessorySlotType.LowerArmLeft or AccessorySlotType.LeftHand;
}
