namespace Glamora.Content.Tables;

/// <summary>
/// Makes a built doll dressable by the outfit code: her bare parts, shells and attach points take the outfit
/// components, and her root an outfit controller. Also the batched drawing that draws all such dolls.
/// </summary>
public static class DollDressing
{
    /// <summary>One marker texture for each skin tone, in atlas order: a bare part's marker tells its tile.</summary>
    private static readonly Texture[] ToneMarkers = [.. SkinTone.All.Select(static tone => Texture.Solid(Color.Hex(tone.Skin)))];

    /// <summary>The marker texture of a skin tone; the first tone's for one outside the atlas.</summary>
    private static Texture ToneMarker(SkinTone tone) => ToneMarkers[Math.Max(0, SkinAtlas.IndexOf(tone))];

    /// <summary>The drawing of every doll: the skin parts from the skin atlas, the shells from the outfit atlas.</summary>
    public static CharacterDrawController Drawing()
    {
        var skin = new BodyPartTypeMeshDictionary();
        foreach (var part in DollSkin.Parts)
            skin[part] = DollSkin.Mesh(part);
        var shells = new BodyPartSlotTypeMeshDictionary();
        foreach (var shell in DollShells.All)
            shells[shell.Type] = shell.Mesh;

        return new CharacterDrawController
        {
            SkinBatchProperties = new SkinBatchProperties
            {
                Material = DollModel.SkinMaterial,
                PartMeshDictionary = skin,
                Textures = [.. ToneMarkers],
                AtlasGridSize = SkinAtlas.GridSize,
                AtlasTexture = SkinAtlas.Texture,
            },
            OutfitBatchProperties = new OutfitBatchProperties
            {
                Material = DollModel.ShellMaterial,
                PartMeshDictionary = shells,
                AtlasGridSize = OutfitAtlas.GridSize,
                AtlasTexture = OutfitAtlas.Texture,
            },
        };
    }

    /// <summary>A doll of the given look with her outfit components, not yet initialised with an id.</summary>
    /// <param name="player">The player's own doll, whose parts alone show inside the changing cabinet.</param>
    public static OutfitController Build(DollLook look, string name = "Doll", bool player = false)
    {
        var rig = DollModel.Build(look, name);
        var feet = Dressable(rig, look, player);
        return rig.Root.Attach(new OutfitController
        {
            // Every visible part hangs from the hips; the root keeps her behaviours running while she is hidden.
            ModelObject = rig.Joint(DollJoint.Hips),
            FootBodyParts = feet,
            Pads = [.. rig.Pads],
            FaceObject = rig.Face?.Node,
            FaceRenderer = rig.Face,
            CharacterSkinBodyParts = [.. rig.Skin],
            HairColors = HairColorTable.Build(),
            SuperGirlCape = BuiltInPieces.Piece(rig, Wardrobe.Themes.SuperGirlLooks.Cape),
            SuperGirlCapeVip = BuiltInPieces.Piece(rig, Wardrobe.Themes.SuperGirlLooks.GoldenCape),
            IndianCloth = BuiltInPieces.Piece(rig, Wardrobe.Themes.IndianLooks.Braid),
        });
    }

    /// <summary>
    /// A store mannequin: one posed form for each kind of item (a torso for a top, a head for a hat, a whole figure for a
    /// full outfit, on its stand), of which only the one that the shown item needs stays active and wears it.
    /// </summary>
    public static MannequinController Mannequin(string name = "Mannequin")
    {
        var root = new Node(name);
        var poses = new MannequinTypeDictionary();
        var feet = new List<BodyPart>();
        var (face, satins, head) = ((MeshRenderer?)null, new List<MeshRenderer>(), new List<MeshRenderer>());
        Node? hairPoint = null;
        foreach (var type in Enum.GetValues<MannequinType>())
        {
            var shown = Wardrobe.Mannequins.Parts(type);
            var rig = Wardrobe.Mannequins.Form(type, type.ToString());
            feet.AddRange(Dressable(rig, DollLook.Mannequin, player: false, shown));
            poses[type] = root.AddChild(rig.Root);
            face ??= rig.Face;
            if (type == MannequinType.Head)
            {
                head.AddRange(Wardrobe.Mannequins.HeadSkin(rig));
                hairPoint = rig.AttachPoint(AccessorySlotType.Hair);
            }

            satins.AddRange(rig.Root.FindAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.Node.Parent?.Name == "Stand" && part.Node.Name is "Bust" or "Body"));
        }

        // The forms take the face and colours of the place that they come to stand in.
        root.Attach(new Wardrobe.MannequinPaint
        {
            Face = face!,
            Bust = satins.Single(part => part.Node.Name == "Bust"),
            Bodies = [.. satins.Where(part => part.Node.Name == "Body")],
            HeadSkin = head,
            HairPoint = hairPoint,
            ToneTexture = ToneMarker,
        });
        root.Attach(new OutfitController { FootBodyParts = feet });
        return root.Attach(new MannequinController { MannequinTypes = poses });
    }

    /// <summary>Gives a rig's parts their outfit components, and answers her bare feet.</summary>
    /// <param name="shown">The joints whose parts the rig was built with; null for all of them.</param>
    private static List<BodyPart> Dressable(DollRig rig, DollLook look, bool player, IReadOnlySet<DollJoint>? shown = null)
    {
        var feet = new List<BodyPart>();
        var parts = DollSkin.Parts.Where(part => shown is null || shown.Contains(DollSkin.Joint(part))).ToList();
        for (var i = 0; i < rig.Skin.Count; i++)
        {
            var part = parts[i];
            var renderer = rig.Skin[i];
            renderer.Texture = ToneMarker(look.Skin);
            var bodyPart = renderer.Node.Attach(new BodyPart { BodyPartType = part, IsPlayerPart = player });
            if (part is BodyPartType.LeftFoot or BodyPartType.RightFoot)
                feet.Add(bodyPart);
        }

        foreach (var (shell, renderer) in rig.Shells)
        {
            renderer.Node.Attach(new OutfitSlot { OutfitSlotType = shell.Slot });
            renderer.Node.Attach(new BodyPartSlot { BodyPartSlotType = shell.Type, IsPlayerPart = player });
        }

        foreach (var slot in DollAttachPoints.All)
            rig.AttachPoint(slot).Attach(new AccessorySlot { AccessorySlotType = slot, IsMannequin = look.IsMannequin });

        return feet;
    }
}
