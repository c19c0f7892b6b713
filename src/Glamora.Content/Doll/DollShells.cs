namespace Glamora.Content.Doll;

/// <summary>
/// The clothing shells: each lies just outside a bare part, on the same joint, and shows the tile of the item worn in its
/// outfit slot, with holes where that item leaves skin. Socks lie under trouser legs, and both under shoes.
/// </summary>
public static class DollShells
{
    /// <summary>
    /// Every shell of one doll. Thighs and socks are round and fit either leg, so both legs wear the one shell of each
    /// that has a type: the right thigh's and the left sock's.
    /// </summary>
    public static IReadOnlyList<DollShell> All { get; } =
    [
        new("UpperBodySlot", BodyPartSlotType.UpperBodySlot, DollJoint.Spine, OutfitSlotType.UpperBody),
        new("LowerBodySlot", BodyPartSlotType.LowerBodySlot, DollJoint.Hips, OutfitSlotType.LowerBody),
        new("LeftArmSlot", BodyPartSlotType.LeftArmSlot, DollJoint.LeftArm, OutfitSlotType.UpperBody),
        new("RightArmSlot", BodyPartSlotType.RightArmSlot, DollJoint.RightArm, OutfitSlotType.UpperBody),
        new("LeftForeArmSlot", BodyPartSlotType.LeftForeArmSlot, DollJoint.LeftForeArm, OutfitSlotType.UpperBody),
        new("RightForeArmSlot", BodyPartSlotType.RightForeArmSlot, DollJoint.RightForeArm, OutfitSlotType.UpperBody),
        new("LeftHandSlot", BodyPartSlotType.LeftHandSlot, DollJoint.LeftHand, OutfitSlotType.Accessory),
        new("RightHandSlot", BodyPartSlotType.RightHandSlot, DollJoint.RightHand, OutfitSlotType.Accessory),
        new("LeftUpLegSlot", BodyPartSlotType.RightUpLegSLot, DollJoint.LeftUpLeg, OutfitSlotType.LowerBody),
        new("RightUpLegSlot", BodyPartSlotType.RightUpLegSLot, DollJoint.RightUpLeg, OutfitSlotType.LowerBody),
        new("LeftLegSlot", BodyPartSlotType.LeftLegSlot, DollJoint.LeftLeg, OutfitSlotType.LowerBody),
        new("RightLegSlot", BodyPartSlotType.RightLegSlot, DollJoint.RightLeg, OutfitSlotType.LowerBody),
        new("LeftAnkleSlot", BodyPartSlotType.LeftAnkleSlot, DollJoint.LeftLeg, OutfitSlotType.Shoes),
        new("RightAnkleSlot", BodyPartSlotType.LeftAnkleSlot, DollJoint.RightLeg, OutfitSlotType.Shoes),
        new("LeftFootSlot", BodyPartSlotType.LeftFootSlot, DollJoint.LeftFoot, OutfitSlotType.Shoes),
        new("RightFootSlot", BodyPartSlotType.RightFootSlot, DollJoint.RightFoot, OutfitSlotType.Shoes),
        new("HeadSlot", BodyPartSlotType.HeadSlot, DollJoint.Head, OutfitSlotType.Head),
    ];

    private static readonly SharedMeshes<BodyPartSlotType> Meshes = new(Build, Twin);

    /// <summary>The one mesh that every doll's shell of this type shares.</summary>
    public static Mesh Mesh(BodyPartSlotType type) => Meshes[type];

    /// <summary>Where the shell's picture lies in a tile.</summary>
    public static BodyRegion Region(BodyPartSlotType type) => type switch
    {
        BodyPartSlotType.UpperBodySlot => BodyRegion.Torso,
        BodyPartSlotType.LowerBodySlot => BodyRegion.Pelvis,
        BodyPartSlotType.LeftArmSlot or BodyPartSlotType.RightArmSlot => BodyRegion.UpperArm,
        BodyPartSlotType.LeftForeArmSlot or BodyPartSlotType.RightForeArmSlot => BodyRegion.ForeArm,
        BodyPartSlotType.LeftHandSlot or BodyPartSlotType.RightHandSlot => BodyRegion.Hand,
        BodyPartSlotType.RightUpLegSLot => BodyRegion.Thigh,
        BodyPartSlotType.LeftLegSlot or BodyPartSlotType.RightLegSlot => BodyRegion.Shin,
        BodyPartSlotType.LeftAnkleSlot => BodyRegion.Sock,
        BodyPartSlotType.LeftFootSlot or BodyPartSlotType.RightFootSlot => BodyRegion.Foot,
        _ => BodyRegion.Head,
    };

    private static BodyPartSlotType Twin(BodyPartSlotType type) => type switch
    {
        BodyPartSlotType.LeftArmSlot => BodyPartSlotType.RightArmSlot,
        BodyPartSlotType.LeftForeArmSlot => BodyPartSlotType.RightForeArmSlot,
        BodyPartSlotType.LeftLegSlot => BodyPartSlotType.RightLegSlot,
        BodyPartSlotType.LeftHandSlot => BodyPartSlotType.RightHandSlot,
        BodyPartSlotType.LeftFootSlot => BodyPartSlotType.RightFootSlot,
        _ => type,
    };

    private static Mesh Build(BodyPartSlotType type) => (type switch
    {
        BodyPartSlotType.UpperBodySlot => DollParts.Torso.Inflated(0.006f),
        BodyPartSlotType.LowerBodySlot => DollParts.Hips.Inflated(0.009f),
        BodyPartSlotType.LeftArmSlot or BodyPartSlotType.RightArmSlot => DollParts.UpperArm.Inflated(0.005f),
        BodyPartSlotType.LeftForeArmSlot or BodyPartSlotType.RightForeArmSlot => DollParts.ForeArm.Inflated(0.005f),
        BodyPartSlotType.LeftHandSlot or BodyPartSlotType.RightHandSlot => DollParts.Hand.Inflated(0.004f),
        BodyPartSlotType.RightUpLegSLot => DollParts.Thigh.Inflated(0.007f),
        BodyPartSlotType.LeftLegSlot or BodyPartSlotType.RightLegSlot => DollParts.Shin.Inflated(0.008f),
        BodyPartSlotType.LeftAnkleSlot => DollParts.Shin.Inflated(0.004f),
        BodyPartSlotType.LeftFootSlot or BodyPartSlotType.RightFootSlot => DollParts.FootShape(0.006f).Lighter(4),
        _ => DollHead.Surface(-180, 180, -90, 90, 0.006f, 18, 11).Sized(),
    }).Into(Region(type));
}
