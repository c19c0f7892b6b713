/*
 * Maps each bare body part of a doll to the joint that carries it, the region of the skin tile
 * that holds its picture, and a mesh shared between dolls. A call to Mesh looks the part up in
 * Meshes, which is given a builder that joins Build's shape to Region's place in the tile, and
 * Twin to pair left parts with right ones. Joint stays apart from this, because two parts that
 * share a mesh still hang from different joints.
 */
namespace Glamora.Content.Doll;

/// <summary>The bare parts: which joint carries each, its shared mesh and where its picture lies in a skin tile.</summary>
public static class DollSkin
{
    /// <summary>
    /// The region is fixed into the mesh as it is built, so parts paired by Twin must agree in both
    /// Build and Region: LeftArm and RightArm both give the UpperArm shape and the UpperArm region.
    /// </summary>
    private static readonly SharedMeshes<BodyPartType> Meshes = new(part => Build(part).Into(Region(part)), Twin);

    public static IReadOnlyList<BodyPartType> Parts { get; } = Enum.GetValues<BodyPartType>();

    /// <summary>
    /// The last arm serves RightFoot and any value not named above it, so a new part needs its own
    /// arm here.
    /// </summary>
    public static DollJoint Joint(BodyPartType part) => part switch
    {
        BodyPartType.Spine => DollJoint.Spine,
        BodyPartType.Hips => DollJoint.Hips,
        BodyPartType.LeftArm => DollJoint.LeftArm,
        BodyPartType.LeftForeArm => DollJoint.LeftForeArm,
        BodyPartType.LeftHand => DollJoint.LeftHand,
        BodyPartType.LeftUpLeg => DollJoint.LeftUpLeg,
        BodyPartType.LeftLeg => DollJoint.LeftLeg,
        BodyPartType.LeftFoot => DollJoint.LeftFoot,
        BodyPartType.Neck => DollJoint.Neck,
        BodyPartType.Head => DollJoint.Head,
        BodyPartType.RightArm => DollJoint.RightArm,
        BodyPartType.RightForeArm => DollJoint.RightForeArm,
        BodyPartType.RightHand => DollJoint.RightHand,
        BodyPartType.RightUpLeg => DollJoint.RightUpLeg,
        BodyPartType.RightLeg => DollJoint.RightLeg,
        _ => DollJoint.RightFoot,
    };

    /// <summary>
    /// DollShells.Region gives the matching shells these same regions, so skin and clothing tiles
    /// follow one layout.
    /// </summary>
    public static BodyRegion Region(BodyPartType part) => part switch
    {
        BodyPartType.Spine => BodyRegion.Torso,
        BodyPartType.Hips => BodyRegion.Pelvis,
        BodyPartType.LeftArm or BodyPartType.RightArm => BodyRegion.UpperArm,
        BodyPartType.LeftForeArm or BodyPartType.RightForeArm => BodyRegion.ForeArm,
        BodyPartType.LeftHand or BodyPartType.RightHand => BodyRegion.Hand,
        BodyPartType.LeftUpLeg or BodyPartType.RightUpLeg => BodyRegion.Thigh,
        BodyPartType.LeftLeg or BodyPartType.RightLeg => BodyRegion.Shin,
        BodyPartType.LeftFoot or BodyPartType.RightFoot => BodyRegion.Foot,
        BodyPartType.Neck => BodyRegion.Neck,
        _ => BodyRegion.Head,
    };

    /// <summary>The one mesh that every doll's part of this type shares.</summary>
    public static Mesh Mesh(BodyPartType part) => Meshes[part];

    private static BodyPartType Twin(BodyPartType part) => part switch
    {
        BodyPartType.LeftArm => BodyPartType.RightArm,
        BodyPartType.LeftForeArm => BodyPartType.RightForeArm,
        BodyPartType.LeftUpLeg => BodyPartType.RightUpLeg,
        BodyPartType.LeftLeg => BodyPartType.RightLeg,

        // Hands and feet are their own mirror images, so one mesh serves both sides.
        BodyPartType.LeftHand => BodyPartType.RightHand,
        BodyPartType.LeftFoot => BodyPartType.RightFoot,
        _ => part,
    };

    /// <summary>
    /// DollShells inflates several of these same shapes, so reshaping the torso, hips or a limb
    /// here reshapes its clothing too.
    /// </summary>
    private static Mesh Build(BodyPartType part) => part switch
    {
        BodyPartType.Spine => DollParts.Torso,
        BodyPartType.Hips => DollParts.Hips,
        BodyPartType.LeftArm or BodyPartType.RightArm => DollParts.UpperArm,
        BodyPartType.LeftForeArm or BodyPartType.RightForeArm => DollParts.ForeArm,
        BodyPartType.LeftHand or BodyPartType.RightHand => DollParts.Hand,
        BodyPartType.LeftUpLeg or BodyPartType.RightUpLeg => DollParts.Thigh,
        BodyPartType.LeftLeg or BodyPartType.RightLeg => DollParts.Shin,
        BodyPartType.LeftFoot or BodyPartType.RightFoot => DollParts.Foot,
        BodyPartType.Neck => DollParts.Neck,
        _ => DollParts.Head,
    };
}
