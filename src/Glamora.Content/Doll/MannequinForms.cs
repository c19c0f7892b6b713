namespace Glamora.Content.Doll;

/// <summary>
/// The store's display forms: which parts of the doll each kind of mannequin has, and the stand that holds it up.
/// A top is shown on a torso, trousers on hips and legs, shoes on lower legs, a hat on a head; full outfits on a whole doll.
/// </summary>
public static class MannequinForms
{
    private static readonly Material Brass = new() { Outline = true, Gloss = 0.6f };

    private static readonly HashSet<DollJoint> Torso =
        [DollJoint.Spine, DollJoint.Neck, DollJoint.LeftArm, DollJoint.RightArm, DollJoint.LeftForeArm, DollJoint.RightForeArm];

    public static IReadOnlySet<DollJoint>? Parts(MannequinType type) => type switch
    {
        MannequinType.UpperBody => new HashSet<DollJoint>(Torso) { DollJoint.Hips },
        MannequinType.UpperBodyOnAStick => Torso,
        MannequinType.LowerBody =>
        [
            DollJoint.Hips, DollJoint.LeftUpLeg, DollJoint.RightUpLeg, DollJoint.LeftLeg, DollJoint.RightLeg,
            DollJoint.LeftFoot, DollJoint.RightFoot,
        ],
        MannequinType.Shoes => [DollJoint.LeftLeg, DollJoint.RightLeg, DollJoint.LeftFoot, DollJoint.RightFoot],
        MannequinType.Head => [DollJoint.Head, DollJoint.Neck],
        _ => null,
    };

    /// <summary>
    /// How much the whole form, its stand and what it wears are scaled. A doll's head is large for her body, so a head on
    /// its own, with a hat or a hairstyle, is shown smaller, to stand among the tops and shoes of its rack; her feet are
    /// small, so shoes on their lower legs are shown larger, to read from the store's camera as the tops beside them do.
    /// Tops and trousers stand a little larger than life too, so that the clothes fill their rack's display, and the figures
    /// that hold or wear a small thing, a ball, a bag or a bracelet, larger still.
    /// </summary>
    public static float Scale(MannequinType type) => type switch
    {
        MannequinType.Head => 0.8f,
        MannequinType.Shoes => 1.5f,
        MannequinType.UpperBody or MannequinType.UpperBodyOnAStick or MannequinType.LowerBody => 1.15f,
        MannequinType.FullBody or MannequinType.FullBodyHoldingItem or MannequinType.FullBodyRaisingOneArm
            or MannequinType.WednesdayAccessoryMannequin => 1.2f,
        _ => 1f,
    };

    /// <summary>The pole and foot that hold up a form without legs, from the floor to the height it needs.</summary>
    public static Node? Stand(MannequinType type)
    {
        var height = type switch
        {
            MannequinType.UpperBody => DollSkeleton.HipsHeight - 0.08f,
            MannequinType.UpperBodyOnAStick => DollSkeleton.WaistHeight - 0.05f,
            MannequinType.Head => DollSkeleton.NeckHeight,
            _ => 0,
        };
        if (height <= 0)
            return null;
        var stand = Shapes.Cylinder(0.016f, height, 0.004f) + Shapes.Cylinder(0.13f, 0.03f, 0.012f)
            + Shapes.Sphere(0.03f).At(0, height, 0);
        return stand.Paint("#ffd23c").ToNode("Stand", Brass);
    }
}
