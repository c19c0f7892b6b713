namespace Glamora.Game.Outfits.Wearing;

/// <summary>
/// How a store mannequin stands to show one kind of item: the turns of the doll's joints away from rest, by joint name,
/// and which of her parts the pose keeps. A mannequin holds one pose node for each of these, and only the active one
/// wears the item.
/// </summary>
public sealed record MannequinPose(MannequinType Type)
{
    /// <summary>Local rotations of the joints that leave their rest pose.</summary>
    public IReadOnlyDictionary<string, Quaternion> Joints { get; init; } = new Dictionary<string, Quaternion>();

    /// <summary>The skin parts that the pose shows; a bust has no legs.</summary>
    public IReadOnlySet<BodyPartType> BodyParts { get; init; } = new HashSet<BodyPartType>(Enum.GetValues<BodyPartType>());

    /// <summary>The clothing shells that the pose shows.</summary>
    public IReadOnlySet<BodyPartSlotType> Shells { get; init; } = new HashSet<BodyPartSlotType>(Enum.GetValues<BodyPartSlotType>());

    /// <summary>The attach points that the pose keeps.</summary>
    public IReadOnlySet<AccessorySlotType> AttachPoints { get; init; } = new HashSet<AccessorySlotType>(Enum.GetValues<AccessorySlotType>());

    /// <summary>Where the pose's root stands below the mannequin, in metres; a bust on a stick stands higher.</summary>
    public Vector3 Offset { get; init; }
}
