namespace Glamora.Content.Doll;

/// <summary>Builds a doll: her joints, bare parts, clothing shells, attach points, face and own hair.</summary>
public static class DollModel
{
    public static Material SkinMaterial { get; } = new() { Texture = SkinAtlas.Texture, Outline = true };

    /// <summary>The clothing shells show the outfit atlas, with holes where an item leaves skin.</summary>
    public static Material ShellMaterial { get; } = new() { Blending = Blending.Cutout, Outline = true };

    /// <summary>A padded cap over the front of the knee, in the shin's space.</summary>
    private static Mesh KneePad { get; } = Shapes.Ellipsoid(0.052f, 0.06f, 0.036f).Paint("#f4f4f8").At(0, -0.01f, 0.03f);

    /// <summary>Ties of every colour share one material, and so one draw.</summary>
    private static Material TieMaterial { get; } = new() { Gloss = 0.5f, Outline = true };

    /// <summary>Her own hair on the head joint, with what keeps it beneath head items.</summary>
    private static Node OwnHairOf(DollLook look, Node head, Dictionary<AccessorySlotType, Node> attachPoints)
    {
        var material = OwnHair.Material(look.Hair);
        var hair = head.AddChild(new Node("OwnHair"));
        var cut = hair.AddChild(OwnHair.Cut(look.Style).ToNode("Cut", material));
        Node? piece = null;
        if (OwnHair.Piece(look.Style) is { } shape)
        {
            piece = hair.AddChild(shape.ToNode("Style", material));
            if (OwnHair.Ties(look.Style) is { } ties)
            {
                var tie = piece.AddChild(ties.ToNode("Ties", TieMaterial));
                tie.Get<MeshRenderer>()!.Color = Color.Hex(look.Tie);
            }
        }

        hair.Attach(new OwnHairFit
        {
            Cut = cut,
            Piece = piece,
            HairPoint = attachPoints[AccessorySlotType.Hair],
            HatPoint = attachPoints[AccessorySlotType.Hat],
        });
        return hair;
    }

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
        if (Shows(DollJoint.Head))
        {
            var (picture, tile) = DollFace.Placed(look.Face);
            face = new MeshRenderer { Mesh = DollFace.Mesh, Material = DollFace.Material, Texture = picture, Tile = tile };
            joints[DollJoint.Head].AddChild(new Node("Face").Having(face));
            if (look.HasOwnHair)
                ownHair = OwnHairOf(look, joints[DollJoint.Head], attachPoints);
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
