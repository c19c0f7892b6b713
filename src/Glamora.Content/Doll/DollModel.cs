namespace Glamora.Content.Doll;

/// <summary>Builds a doll: her joints, bare parts, clothing shells, attach points, face and own hair.</summary>
public static class DollModel
{
    public static Material SkinMaterial { get; } = new() { Texture = SkinAtlas.Texture, Outline = true };

    /// <summary>The clothing shells show the outfit atlas, with holes where an item leaves skin.</summary>
    public static Material ShellMaterial { get; } = new() { Blending = Blending.Cutout, Outline = true };

    public static DollRig Build(DollLook look, string name = "Doll")
    {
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
        foreach (var part in DollSkin.Parts)
        {
            var renderer = new MeshRenderer { Mesh = DollSkin.Mesh(part), Material = SkinMaterial, Tile = skinTile };
            joints[DollSkin.Joint(part)].AddChild(new Node(part + "Skin").Having(renderer));
            skin.Add(renderer);
        }

        var shells = new List<(DollShell, MeshRenderer)>();
        foreach (var shell in DollShells.All)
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
            attachPoints[slot] = node;
        }

        MeshRenderer? face = null;
        Node? ownHair = null;
        if (look.HasFace)
        {
            face = new MeshRenderer { Mesh = DollFace.Mesh, Material = DollFace.Material, Texture = DollFace.Picture(look.Face) };
            joints[DollJoint.Head].AddChild(new Node("Face").Having(face));
            ownHair = DollHair.OwnCut.ToNode("OwnHair", DollHair.Material(look.Hair));
            joints[DollJoint.Head].AddChild(ownHair);
        }

        var rig = new DollRig(root, joints, attachPoints, skin, shells, face, ownHair);
        rig.Undress();
        return rig;
    }
}
