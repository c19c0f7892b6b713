namespace Glamora.Content.Wardrobe;

/// <summary>
/// Store mannequins: a form of the item's kind, posed for it, on its stand, wearing the item. A hat or a hairstyle sits on
/// a milliner's bust, a head on a satin dress form on a gilt stand, as a shop shows one; a skirt or trousers on a whole
/// white figure without a head; an accessory on a half figure, a satin dress form with the doll's arms and no head or
/// legs, so that a small piece stands out on a small, finished form.
/// </summary>
public static class Mannequins
{
    private static readonly Material Brass = new() { Outline = true, Gloss = 0.6f };

    private static readonly Material Satin = new() { Outline = true, Gloss = 0.35f };

    private static readonly HashSet<DollJoint> Legs =
        [DollJoint.LeftUpLeg, DollJoint.RightUpLeg, DollJoint.LeftLeg, DollJoint.RightLeg, DollJoint.LeftFoot, DollJoint.RightFoot];

    /// <summary>The joints whose parts a form of this kind shows; null for all of them.</summary>
    public static IReadOnlySet<DollJoint>? Parts(MannequinType type) => type switch
    {
        MannequinType.Head => new HashSet<DollJoint> { DollJoint.Head, DollJoint.Neck },
        _ when IsHalfFigure(type) => new HashSet<DollJoint>(Enum.GetValues<DollJoint>().Where(joint => !Covered.Contains(joint) && joint != DollJoint.Head && !Legs.Contains(joint))),
        _ => MannequinForms.Parts(type),
    };

    /// <summary>The joints whose bare parts a half figure's satin body stands in for.</summary>
    private static readonly HashSet<DollJoint> Covered = [DollJoint.Hips, DollJoint.Spine];

    /// <summary>
    /// How much the whole form, its stand and what it wears are scaled. The forms with legs are under her own size, so that
    /// five stand close on a short rack without touching; a torso, which is narrower, stands larger, so that its top fills
    /// its place on the rack, long sleeves all but meeting their neighbours', and reads from the rack behind; her feet are small, so shoes on their lower legs
    /// stand larger still; the figures that hold or wear a small thing, a ball, a bag or a bracelet, stand a little
    /// larger than the trousers' legs. A hat, on a doll's head that is large for her body, sits on a bust a size larger
    /// than the other forms, as a milliner's window shows one, so that it still reads from the store camera.
    /// </summary>
    public static float Scale(MannequinType type) => RackSize * type switch
    {
        MannequinType.Head => 1.18f,
        MannequinType.UpperBody or MannequinType.UpperBodyOnAStick => 1.55f,
        MannequinType.Shoes => 1.5f,
        MannequinType.LowerBody => 1.15f,
        MannequinType.FullBody or MannequinType.FullBodyHoldingItem or MannequinType.FullBodyRaisingOneArm
            or MannequinType.WednesdayAccessoryMannequin => 1.2f,
        _ => 1f,
    };

    /// <summary>The forms' size on a rack, against her own.</summary>
    private const float RackSize = 0.78f;

    /// <summary>A form of the kind, posed, on its stand and scaled, dressed in nothing yet.</summary>
    /// <param name="look">Which of the mannequins' looks it has: the face a head is painted with, and the colour of its
    /// satin; the first if none.</param>
    public static DollRig Form(MannequinType type, string name, DollLook? look = null)
    {
        var rig = DollModel.Build(look ?? DollLook.Mannequin, name, Parts(type));
        rig.Pose(MannequinPoses.For(type));
        rig.Joint(DollJoint.Hips).LocalPosition -= new Vector3(0f, Sink(type), 0f);

        // The satin body keeps the points of the parts that it stands in for: a belt, a bag on the back, a tail.
        foreach (var slot in DollAttachPoints.All)
        {
            if (IsHalfFigure(type) && Covered.Contains(DollAttachPoints.Joint(slot)))
                rig.AttachPoint(slot).Active = true;
        }

        if (Stand(type, look ?? DollLook.Mannequin) is { } stand)
            rig.Root.AddChild(stand);
        if (type == MannequinType.Head)
        {
            foreach (var skin in HeadSkin(rig))
                skin.Tile = SkinAtlas.Tile(HeadTone(FaceIndex(look ?? DollLook.Mannequin)));
        }

        rig.Root.LocalScale = new Vector3(Scale(type));
        rig.Root.LocalRotation = Rotations.Euler(0f, Turn(type), 0f);
        return rig;
    }

    public static DollRig Build(MannequinType type, ItemDesign? design = null, DollLook? look = null)
    {
        if (type == MannequinType.Head && look is { IsMannequin: true } && design?.ShapeAt(AccessorySlotType.Hair) is { } hair)
            look = DollLook.PaintedMannequin(SetOff(FaceIndex(look), Colour(hair.Mesh, hair.Material)));
        var rig = Form(type, "Mannequin", look);
        if (design is not null)
            rig.Wear(design);
        return rig;
    }

    /// <summary>
    /// Degrees about y that a form stands turned on its rack: the parasol, held out to one side, would reach into the next
    /// form, so its form turns that side away, and the open canopy leans back behind it.
    /// </summary>
    private static float Turn(MannequinType type) => type == MannequinType.WednesdayAccessoryMannequin ? -50f : 0f;

    /// <summary>
    /// How far a form on a stand sits lower than she would stand, in the form's own size: the stands are short, so that
    /// the items on a rack sit low and read whole from the store camera above, a hat no higher than her own head.
    /// </summary>
    private static float Sink(MannequinType type) => type switch
    {
        MannequinType.Head => HeadSink,
        MannequinType.UpperBody or MannequinType.UpperBodyOnAStick => StandSink,
        _ when IsHalfFigure(type) => StandSink,
        _ => 0f,
    };

    private const float HeadSink = 0.61f, StandSink = 0.35f;

    /// <summary>Full figures that show an accessory: on the racks they stand as half figures on a pole.</summary>
    private static bool IsHalfFigure(MannequinType type) => type is MannequinType.FullBody or MannequinType.FullBodyHoldingItem
        or MannequinType.FullBodyRaisingOneArm or MannequinType.WednesdayAccessoryMannequin;

    private static Node? Stand(MannequinType type, DollLook look)
    {
        if (type == MannequinType.Head)
            return Bust(look);
        if (type == MannequinType.LowerBody)
            return new Node("Stand").With(Figure.ToNode("Figure", Satin), FigureNeck.ToNode("Neck cap", Brass));
        var stand = type switch
        {
            _ when IsHalfFigure(type) => HalfFigure(look),
            MannequinType.UpperBody => PoleStand(DollSkeleton.HipsHeight - 0.08f - StandSink),
            MannequinType.UpperBodyOnAStick => PoleStand(DollSkeleton.WaistHeight - 0.05f - StandSink),
            _ => null,
        };
        if (stand is not null && Parts(type) is { } parts && parts.Contains(DollJoint.Neck) && !parts.Contains(DollJoint.Head))
            stand.AddChild(NeckCap.ToNode("Neck cap", Brass));
        return stand;
    }

    /// <summary>The gilt knob that closes the neck of a form without a head, as on a tailor's dummy.</summary>
    private static readonly Mesh NeckCap =
        (Shapes.Cylinder(0.05f, 0.025f, 0.008f) + Shapes.Sphere(0.022f).At(0, 0.035f, 0)).Paint("#ffd23c").At(0, DollSkeleton.NeckHeight + 0.015f - StandSink, 0);

    /// <summary>
    /// The body over the legs of a form for skirts and trousers, from inside the waistband to the neck, in the legs' own
    /// white, so that they stand on a whole headless figure, as in a shop's window, rather than on a pair of cut-off legs.
    /// White, the form stays behind the clothes: a tinted one would read as tights or a top that came with them.
    /// </summary>
    private static readonly Mesh Figure = Shapes.Lathe(
            (0f, DollSkeleton.WaistHeight - 0.04f), (0.086f, DollSkeleton.WaistHeight - 0.04f), (0.09f, DollSkeleton.WaistHeight),
            (0.115f, DollSkeleton.WaistHeight + 0.09f), (0.15f, DollSkeleton.ShoulderHeight - 0.1f), (0.165f, DollSkeleton.ShoulderHeight - 0.06f),
            (0.145f, DollSkeleton.ShoulderHeight - 0.015f), (0.07f, DollSkeleton.NeckHeight - 0.04f), (0.04f, DollSkeleton.NeckHeight - 0.02f),
            (0f, DollSkeleton.NeckHeight - 0.016f))
        .Scaled(1f, 1f, 0.62f).Paint(Color.Hex(SkinTone.Mannequin.Skin));

    /// <summary>The flat gilt collar that closes the figure's neck.</summary>
    private static readonly Mesh FigureNeck = Shapes.Cylinder(0.045f, 0.02f, 0.008f).Paint("#ffd23c").At(0, DollSkeleton.NeckHeight - 0.03f, 0);

    /// <summary>Where a half figure's satin body, and a milliner's form under a head, are cut off over their stems.</summary>
    private const float FigureCut = DollSkeleton.HipsHeight - 0.1f, BustCut = FigureCut;

    /// <summary>
    /// The body of a half figure: a dress form in pink satin from the hips to the neck, a little inside a doll's own waist
    /// and chest, so that a belt or a bag strap made for her sits on it.
    /// </summary>
    private static readonly Mesh DressForm = Shapes.Lathe(
            (0f, FigureCut), (0.1f, FigureCut), (0.1f, FigureCut), (0.122f, FigureCut + 0.07f), (0.115f, DollSkeleton.HipsHeight + 0.04f),
            (0.088f, DollSkeleton.WaistHeight), (0.104f, DollSkeleton.WaistHeight + 0.08f), (0.122f, DollSkeleton.WaistHeight + 0.15f),
            (0.12f, DollSkeleton.ShoulderHeight - 0.04f), (0.085f, DollSkeleton.ShoulderHeight + 0.005f), (0.04f, DollSkeleton.NeckHeight - 0.01f),
            (0f, DollSkeleton.NeckHeight - 0.005f))
        .Scaled(1f, 1f, 0.72f).Paint(Color.White);

    /// <summary>The half figure's pole, and the gold trim where its body is cut off.</summary>
    private static readonly Mesh DressFormGilt = Pole(FigureCut - StandSink) + Shapes.Torus(0.1f, 0.012f).Scaled(1f, 1f, 0.72f).At(0, FigureCut - StandSink, 0).Paint("#ffd23c");

    /// <summary>
    /// A milliner's form under a head: a satin dress form from the hips to the neck, in a deep colour that sets off the
    /// white head and the dark hair on it, so that a hat or a hairstyle stands on a whole little mannequin rather than on a
    /// head alone. It stays inside a doll's own shoulders, so that long hair falls over them. The satin is pale here and
    /// takes its colour from its renderer, so that forms of every colour still draw together.
    /// </summary>
    private static readonly Mesh BustShoulders = Shapes.Lathe(
            (0f, BustCut), (0.11f, BustCut), (0.11f, BustCut), (0.135f, BustCut + 0.07f), (0.125f, DollSkeleton.HipsHeight + 0.04f),
            (0.1f, DollSkeleton.WaistHeight), (0.13f, DollSkeleton.WaistHeight + 0.09f), (0.17f, DollSkeleton.ShoulderHeight - 0.1f),
            (0.185f, DollSkeleton.ShoulderHeight - 0.06f), (0.16f, DollSkeleton.ShoulderHeight - 0.015f), (0.07f, DollSkeleton.NeckHeight - 0.04f),
            (0.04f, DollSkeleton.NeckHeight - 0.02f), (0f, DollSkeleton.NeckHeight - 0.016f))
        .Scaled(1f, 1f, 0.55f).Paint(Color.Hex("#e4c4dc"), Color.White);

    /// <summary>
    /// The satin of the busts, one for each painted face in turn, so that a rack of heads stands in a row of sweets'
    /// colours: the first the deep pink of the store's forms, then lilac, peach, sky, aqua and lemon.
    /// </summary>
    private static readonly Color[] BustColours =
        [Color.Hex("#ff8fd2"), Color.Hex("#b9a0ff"), Color.Hex("#ffa98e"), Color.Hex("#86c8ff"), Color.Hex("#72dcc8"), Color.Hex("#ffe680")];

    /// <summary>The satin of the bust under painted face <paramref name="face"/>.</summary>
    public static Color BustColour(int face) => BustColours[face % BustColours.Length];

    /// <summary>
    /// The satin of a half figure at the place of painted face <paramref name="face"/>: the bust's, a shade paler, so that
    /// the small thing that it wears or holds stands out on a coloured form rather than on a near-white one.
    /// </summary>
    public static Color DressFormColour(int face) => BustColour(face).Lighter(0.1f);

    /// <summary>The porcelain of the milliner's head, and of its neck, under painted face <paramref name="face"/>.</summary>
    public static SkinTone HeadTone(int face) => SkinTone.HeadPorcelains[face % SkinTone.HeadPorcelains.Count];

    /// <summary>The bare parts of a milliner's form that take its porcelain: the head and the neck.</summary>
    public static IEnumerable<MeshRenderer> HeadSkin(DollRig rig) =>
        rig.Skin.Where(skin => skin.Node.Parent == rig.Joint(DollJoint.Head) || skin.Node.Parent == rig.Joint(DollJoint.Neck));

    /// <summary>
    /// The painted face, and with it the bust's satin and the head's porcelain, that a milliner's form wears under a
    /// hairstyle of the given colour: its place's own, unless the hair would melt into that bust or head, as pink hair
    /// does on a pink form or blonde locks on a lemon one. Then it takes the first that sets the hair off, trying those
    /// that its neighbours along a rack do not wear, which are the place's own and the two either side of it, last.
    /// </summary>
    public static int SetOff(int face, Color hair)
    {
        var count = FaceLook.PaintedFaces.Count;
        int[] order = [0, 3, 2, 4, 1, 5];
        foreach (var needsHead in new[] { true, false })
        {
            foreach (var step in order)
            {
                var index = (face + step) % count;
                if (Distance(hair, BustColour(index)) >= BustApart && (!needsHead || Distance(hair, Color.Hex(HeadTone(index).Skin)) >= HeadApart))
                    return index;
            }
        }

        return face;
    }

    /// <summary>How far apart two colours look, weighting red, green and blue as the eye does.</summary>
    private static float Distance(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, blue = a.B - b.B;
        return MathF.Sqrt((0.3f * r * r) + (0.59f * g * g) + (0.11f * blue * blue));
    }

    /// <summary>
    /// How far a hairstyle's colour must stand from its bust's, over which long hair falls, and from its head's, which
    /// shows its hairline: pale hair stands close to every pale head, so a head may stand nearer.
    /// </summary>
    private const float BustApart = 0.16f, HeadApart = 0.1f;

    /// <summary>The mean colour of a shape as drawn: its vertex colours, under its material's colour.</summary>
    public static Color Colour(Mesh mesh, Material material)
    {
        var vertices = mesh.Coarse.Vertices;
        if (vertices.Length == 0)
            return material.Color;
        float r = 0, g = 0, b = 0;
        foreach (var vertex in vertices)
        {
            r += vertex.Color.R;
            g += vertex.Color.G;
            b += vertex.Color.B;
        }

        return new Color(r / vertices.Length, g / vertices.Length, b / vertices.Length) * material.Color;
    }

    /// <summary>Which of the painted faces a look wears; the first for any other.</summary>
    private static int FaceIndex(DollLook look)
    {
        for (var i = 0; i < FaceLook.PaintedFaces.Count; i++)
        {
            if (FaceLook.PaintedFaces[i] == look.Face)
                return i;
        }

        return 0;
    }

    /// <summary>The bust's gold trim where it is cut off, on a short gilt stem and a round foot.</summary>
    private static readonly Mesh BustGilt = (Shapes.Torus(0.14f, 0.014f).Scaled(1f, 1f, 0.55f).At(0, BustCut - HeadSink, 0)
        + Shapes.Cylinder(0.02f, BustCut - HeadSink, 0.004f) + Shapes.Cone(0.05f, 0.08f, 0.02f).At(0, BustCut - 0.08f - HeadSink, 0)
        + Shapes.Cylinder(0.15f, 0.03f, 0.012f)).Paint("#ffd23c");

    // The satin of a half figure or a bust and its gilt are two meshes, so that the satin alone takes its form's colour
    // from its renderer, and all forms of a kind still draw together.
    private static readonly Mesh DressFormSatin = DressForm.At(0, -StandSink, 0);

    private static readonly Mesh BustSatin = BustShoulders.At(0, -HeadSink, 0);

    private static Node HalfFigure(DollLook look)
    {
        var satin = DressFormSatin.ToNode("Body", Satin);
        satin.Require<MeshRenderer>().Color = DressFormColour(FaceIndex(look));
        return new Node("Stand").With(satin, DressFormGilt.ToNode("Gilt", Satin));
    }

    private static Node Bust(DollLook look)
    {
        var satin = BustSatin.ToNode("Bust", Satin);
        satin.Require<MeshRenderer>().Color = BustColour(FaceIndex(look));
        return new Node("Stand").With(satin, BustGilt.ToNode("Gilt", Satin));
    }

    /// <summary>The poles made so far, by height: every form of a kind stands on the same mesh, and a rack's poles draw together.</summary>
    private static readonly Dictionary<float, Mesh> Poles = [];

    private static Node PoleStand(float height)
    {
        if (!Poles.TryGetValue(height, out var pole))
            Poles[height] = pole = Pole(height);
        return pole.ToNode("Stand", Brass);
    }

    /// <summary>A gilt pole on a round foot, up to <paramref name="height"/>, with a knob at its top.</summary>
    private static Mesh Pole(float height) =>
        (Shapes.Cylinder(0.016f, height, 0.004f) + Shapes.Cylinder(0.13f, 0.03f, 0.012f) + Shapes.Sphere(0.03f).At(0, height, 0))
        .Paint("#ffd23c");
}
