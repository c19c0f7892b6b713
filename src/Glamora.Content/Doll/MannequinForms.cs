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
