namespace Glamora.Content.Doll;

/// <summary>Builds a doll: her joints, bare parts, clothing shells, attach points, face and own hair.</summary>
public static class DollModel
{
    public static Material SkinMaterial { get; } = new() { Texture = SkinAtlas.Texture, Outline = true };

    /// <summary>The clothing shells show the outfit atlas, with holes where an item leaves skin.</summary>
    public static Material ShellMaterial { get; } = new() { Blending = Blending.Cutout, Outline = true };

    /// <summary>A padded cap over the front of the knee, in the shin's space.</summary>
    private static Mesh KneePad { get; } = Shapes.Ellipsoid(0.052f, 0.06f, 0.036f).Paint("#f4f4f8").At(0, -0.01f, 0.03f);

    /// <param name="shown">The joints whose parts, shells and attach points are built; all when null. A store form
    /// that shows only a torso still has every joint, so that poses and clips work the same on it.</param>
    public static DollRig Build(DollLook look, string name = "Doll", IReadOnlySet<DollJoint>? shown = null)
    {
        bool Shows(DollJoint joint) => shown is null || shown.Contains(joint);
        var root = new Node(name);
        var joints = new Dictionary<DollJoint, Node>();
        foreach (var joint in DollSkeleton.Joints)
        {
            var node = new Node(joint.ToString()).At(DollSkeleton.RestPosition(joint));
            joints[joint] = node;
            (DollSkeleton.Parent(joint) is { } parent ? joints[parent] : root).AddChild(node);
        }

        var skinTile = SkinAtlas.Tile(look.Skin);
        var skin = new List<MeshRenderer>();
        foreach (var part in DollSkin.Parts.Where(part => Shows(DollSkin.Joint(part))))
        {
            var renderer = new MeshRenderer { Mesh = DollSkin.Mesh(part), Material = SkinMaterial, Tile = skinTile };
            joints[DollSkin.Joint(part)].AddChild(new Node(part + "Skin").Having(renderer));
            skin.Add(renderer);
        }

        var shells = new List<(DollShell, MeshRenderer)>();
        foreach (var shell in DollShells.All.Where(shell => Shows(shell.Joint)))
        {
            var renderer = new MeshRenderer { Mesh = shell.Mesh, Material = ShellMaterial, Texture = OutfitAtlas.Texture };
            joints[shell.Joint].AddChild(new Node(shell.Name).Having(renderer));
            shells.Add((shell, renderer));
        }

        var attachPoints = new Dictionary<AccessorySlotType, Node>();
        foreach (var slot in DollAttachPoints.All)
        {
            var node = new Node(slot.ToString()).At(DollAttachPoints.Position(slot));
            joints[DollAttachPoints.Joint(slot)].AddChild(node);
            node.Active = Shows(DollAttachPoints.Joint(slot));
            attachPoints[slot] = node;
        }

        MeshRenderer? face = null;
        Node? ownHair = null;
        if (look.HasFace && Shows(DollJoint.Head))
        {
            face = new MeshRenderer { Mesh = DollFace.Mesh, Material = DollFace.Material, Texture = DollFace.Picture(look.Face) };
            joints[DollJoint.Head].AddChild(new Node("Face").Having(face));
            ownHair = DollHair.OwnCut.ToNode("OwnHair", DollHair.Material(look.Hair));
            joints[DollJoint.Head].AddChild(ownHair);
        }

        List<Node> pads = [];
        foreach (var knee in new[] { DollJoint.LeftLeg, DollJoint.RightLeg }.Where(Shows))
        {
            var pad = KneePad.ToNode("Pad", Wardrobe.Kit.Finish.Satin).Inactive();
            joints[knee].AddChild(pad);
            pads.Add(pad);
        }

        var rig = new DollRig(root, joints, attachPoints, skin, shells, face, ownHair) { Pads = pads };
        rig.Undress();
        return rig;
    }
}
