namespace Glamora.Content.Doll;

/// <summary>The nodes of one built doll, found by what they are rather than by searching.</summary>
public sealed class DollRig
{
    private readonly Dictionary<DollJoint, Node> _joints;
    private readonly Dictionary<AccessorySlotType, Node> _attachPoints;

    internal DollRig(
        Node root,
        Dictionary<DollJoint, Node> joints,
        Dictionary<AccessorySlotType, Node> attachPoints,
        IReadOnlyList<MeshRenderer> skin,
        IReadOnlyList<(DollShell Shell, MeshRenderer Renderer)> shells,
        MeshRenderer? face,
        Node? ownHair)
    {
        (Root, _joints, _attachPoints, Skin, Shells, Face, OwnHair) = (root, joints, attachPoints, skin, shells, face, ownHair);
    }

    /// <summary>The doll's own node; she stands on its origin facing its +z.</summary>
    public Node Root { get; }

    public IReadOnlyList<MeshRenderer> Skin { get; }

    public IReadOnlyList<(DollShell Shell, MeshRenderer Renderer)> Shells { get; }

    public MeshRenderer? Face { get; }

    public Node? OwnHair { get; }

    public Node Joint(DollJoint joint) => _joints[joint];

    public Node AttachPoint(AccessorySlotType slot) => _attachPoints[slot];

    /// <summary>Shows one outfit slot's tile on the shells of that slot; an empty tile hides them.</summary>
    public void ShowTile(OutfitSlotType slot, int tile)
    {
        foreach (var (shell, renderer) in Shells)
        {
            if (shell.Slot == slot)
            {
                renderer.Tile = OutfitAtlas.Tile(tile);
                renderer.Enabled = tile > 0;
            }
        }
    }

    /// <summary>The knee pads that belong to the doll and come out with one pair of sports trousers.</summary>
    public IReadOnlyList<Node> Pads { get; init; } = [];

    public void ShowPads(bool show)
    {
        foreach (var pad in Pads)
            pad.Active = show;
    }

    /// <summary>Back to her underclothes: every shell empty.</summary>
    public void Undress()
    {
        foreach (var slot in Enum.GetValues<OutfitSlotType>())
            ShowTile(slot, -1);
    }

    /// <summary>Turns every joint to a pose; joints it does not name go back to rest.</summary>
    public void Pose(DollPose pose)
    {
        foreach (var joint in DollSkeleton.Joints)
        {
            var node = _joints[joint];
            node.LocalRotation = pose.Rotation(joint);
            node.LocalPosition = DollSkeleton.RestPosition(joint) + (joint == DollJoint.Hips ? pose.HipsOffset : Vector3.Zero);
        }
    }
}
