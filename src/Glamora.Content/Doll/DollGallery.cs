using Glamora.Content.Doll.MakeUp;
using Glamora.Content.Gallery;
using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Doll;

/// <summary>Stages for the gallery's pictures of dolls: a pastel studio, round stands and a camera.</summary>
public static class DollGallery
{
    private static readonly Mesh Stand = Shapes.Cylinder(0.34f, 0.09f, 0.03f).Paint("#ffffff").At(0, 0.01f, 0).LowPoly()
        + Shapes.Cylinder(0.39f, 0.06f, 0.025f).Paint("#ffc83a").At(0, -0.035f, 0).LowPoly();

    /// <summary>
    /// The shadow she casts on her stand: a broad plum pool over most of the stand's top that fades softly at its edge, so
    /// that it still shows round her feet when the camera looks along the stand, and she stands on it rather than before it.
    /// </summary>
    private static readonly Mesh Footprint = new(_ => new MeshBuilder().Grid(16, 4, (column, row) =>
    {
        var (reach, strength) = row switch
        {
            0 => (0f, 0.7f),
            1 => (0.45f, 0.64f),
            2 => (0.72f, 0.5f),
            3 => (0.9f, 0.24f),
            _ => (1.08f, 0f),
        };
        var (sin, cos) = float.SinCosPi(column / 8f);
        var at = new Vector3(sin * reach * 0.3f, 0.006f, cos * reach * 0.27f - 0.01f);
        return new Vertex(at, Vector3.UnitY, Vector2.Zero, new Color(0.3f, 0.17f, 0.42f, strength));
    }).ToData());

    private static readonly Sky Room = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    /// <summary>The doll's own pages: the make-up faces close up and their icons.</summary>
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("doll-makeup", static () => Row(
            [.. Enumerable.Range(1, MakeUpFaces.Count).Select(MadeUp)], 0.52f, 1.6f, 3.1f, 1.56f))
        {
            Width = 1440,
            Height = 540,
        },
        new("doll-makeup-close-1", static () => Row([.. Enumerable.Range(1, 4).Select(MadeUp)], 0.54f, 1.6f, 1.9f, 1.57f))
        {
            Width = 1440,
            Height = 540,
        },
        new("doll-makeup-close-2", static () => Row([.. Enumerable.Range(5, 4).Select(MadeUp)], 0.54f, 1.6f, 1.9f, 1.57f))
        {
            Width = 1440,
            Height = 540,
        },
        new("doll-makeup-icons", static () => Icons([.. Enumerable.Range(1, MakeUpFaces.Count).Select(MakeUpFaces.Icon)]))
        {
            Width = 1440,
            Height = 360,
        },
        new("doll-lineup", static () => Row(Lineup(0), 0.8f, 1.6f, 5.1f, 0.86f)) { Width = 1500, Height = 760 },
        new("doll-lineup-close", static () => Row(Lineup(0)[2..], 0.8f, 1.5f, 2.9f, 1.3f)) { Width = 1500, Height = 700 },
        new("doll-lineup-back", static () => Row(Lineup(180), 0.8f, 1.6f, 5.1f, 0.86f)) { Width = 1500, Height = 760 },
        new("doll-run", static () => Row(Running(), 0.8f, 1.9f, 5.1f, 0.8f, 145)) { Width = 1500, Height = 760 },
        new("doll-wide", static () => Row(
            [.. Enumerable.Range(0, 5).Select(i => Posed(i, i % 2 == 0 ? HandOnHip : DollPose.Rest, [.. ChristmasLooks.All.Take(3)]))],
            1.6f, 4f, 15f, 0.9f))
        {
            Width = 960,
            Height = 540,
        },
        new("doll-cast-own-hair", static () => Row(
            [.. DollCast.All.Select((look, i) => Posed(i, i % 2 == 0 ? HandOnHip : DollPose.Rest, []))], 0.62f, 1.2f, 5.6f, 0.95f, 180))
        {
            Width = 1440,
            Height = 540,
        },
        new("doll-themes", static () => Row(Finished(0), 0.72f, 1.65f, 5.4f, 0.86f)) { Width = 1500, Height = 760 },
        new("doll-themes-back", static () => Row(Finished(180), 0.72f, 1.65f, 5.4f, 0.86f)) { Width = 1500, Height = 760 },
        new("doll-themes-close-1", static () => Row(Finished(0)[..3], 0.8f, 1.48f, 2.9f, 1.34f)) { Width = 1500, Height = 700 },
        new("doll-themes-close-2", static () => Row(Finished(0)[3..], 0.8f, 1.48f, 2.9f, 1.34f)) { Width = 1500, Height = 700 },
        new("doll-mixed", static () => Row(Mixed(), 0.8f, 1.6f, 5.1f, 0.86f)) { Width = 1500, Height = 760 },
        new("doll-man", static () => Row([Standing(DollCast.All[0]), Man(0), Man(180), Man(90)], 0.8f, 1.0f, 5f, 0.92f))
        {
            Width = 960,
            Height = 540,
        },
        new("doll-man-face", static () => Row([Man(0)], 1, 1.76f, 2.3f, 1.7f)),
    ];

    /// <summary>The resting arms and head over the idle's legs: her weight on one, the other knee soft, the feet apart.</summary>
    /// <param name="shift">How far her hips stand towards her right, in metres; less than 0 puts her weight on her left.</param>
    private static DollPose Stance(float shift)
    {
        var legs = IdleClip.Stand(shift, 0.5f, 0, 0);
        var angles = new Dictionary<DollJoint, Vector3>(DollPose.Rest.Angles);
        foreach (var joint in (DollJoint[])[DollJoint.Hips, DollJoint.LeftUpLeg, DollJoint.LeftLeg, DollJoint.LeftFoot,
            DollJoint.RightUpLeg, DollJoint.RightLeg, DollJoint.RightFoot])
            angles[joint] = legs.Angle(joint);
        return new DollPose(angles, legs.HipsOffset);
    }

    /// <summary>Her right hand on her hip, the elbow out, and her weight on that side.</summary>
    private static DollPose HandOnHip => Stance(0.02f)
        .With(DollJoint.RightArm, 8, 0, 42).With(DollJoint.RightForeArm, -20, 0, -92).With(DollJoint.RightHand, 0, 0, -20)
        .With(DollJoint.Hips, 0, 0, 3).With(DollJoint.Spine, 0, 0, -4).With(DollJoint.Head, -2, 6, 6);

    private static DollPose LeftHandOnHip => Stance(-0.02f)
        .With(DollJoint.LeftArm, 8, 0, -42).With(DollJoint.LeftForeArm, -20, 0, 92).With(DollJoint.LeftHand, 0, 0, 20)
        .With(DollJoint.RightForeArm, -40, 0, 0).With(DollJoint.Hips, 0, 0, -3).With(DollJoint.Spine, 0, 0, 4).With(DollJoint.Head, -2, -6, -6);

    private static DollPose HandsOnHips => HandOnHip
        .With(DollJoint.LeftArm, 8, 0, -42).With(DollJoint.LeftForeArm, -20, 0, 92).With(DollJoint.LeftHand, 0, 0, 20)
        .With(DollJoint.Head, -3, -5, -5);

    /// <summary>
    /// Her right fist holding something upright beside her, and her left arm raised before her, elbow soft, as if she
    /// cast a spell with it; her weight on her right leg and her head turned after her hand.
    /// </summary>
    private static DollPose HoldingUpright => Stance(0.02f)
        .With(DollJoint.RightArm, -4, 0, 12).With(DollJoint.RightForeArm, -44, 0, 0).With(DollJoint.RightHand, 0, 6, 0)
        .With(DollJoint.LeftArm, -62, 0, -24).With(DollJoint.LeftForeArm, -34, 16, 0).With(DollJoint.LeftHand, -10, 0, 14)
        .With(DollJoint.Hips, 0, 6, 3).With(DollJoint.Spine, -2, -10, -4).With(DollJoint.Head, -4, -14, -6);

    /// <summary>Her right hand raised before her chest, so that what she holds opens in front of her, the left resting on her sash.</summary>
    private static DollPose ShowingFan => IdleClip.Stand(0.021f, 0.5f, 5, 0)
        .With(DollJoint.RightArm, -18, 0, 16).With(DollJoint.RightForeArm, -78, -20, -8).With(DollJoint.RightHand, 0, 0, 10)
        .With(DollJoint.LeftArm, -12, 0, -16).With(DollJoint.LeftForeArm, -58, 28, 6).With(DollJoint.LeftHand, 0, 0, 8)
        .With(DollJoint.Head, -2, 6, 5);

    /// <summary>Both arms held easily out from her sides, elbows soft and palms turned a little forward, as if to say hello.</summary>
    private static DollPose Welcoming => Stance(-0.018f)
        .With(DollJoint.LeftArm, -8, 0, -36).With(DollJoint.LeftForeArm, -28, 26, 4).With(DollJoint.LeftHand, 0, 0, 16)
        .With(DollJoint.RightArm, -5, 0, 33).With(DollJoint.RightForeArm, -24, -26, -4).With(DollJoint.RightHand, 0, 0, -16)
        .With(DollJoint.Spine, 0, 0, 3).With(DollJoint.Head, -4, -6, -8);

    /// <summary>
    /// Her left hand raised high to wave, her right arm easy at her side with the hand turned out, her weight on her right
    /// leg and her head tipped towards the wave.
    /// </summary>
    private static DollPose Waving => Stance(0.022f)
        .With(DollJoint.LeftArm, -10, 0, -62).With(DollJoint.LeftForeArm, -10, 0, -88).With(DollJoint.LeftHand, 0, 0, -10)
        .With(DollJoint.RightArm, -8, 0, 19).With(DollJoint.RightForeArm, -26, -20, 0).With(DollJoint.RightHand, 0, 0, 14)
        .With(DollJoint.Hips, 0, 0, 3).With(DollJoint.Spine, 0, 4, -5).With(DollJoint.Head, -4, -8, -9);

    /// <summary>Both arms a little away from her sides, as if to show her wings.</summary>
    private static DollPose ArmsOut => Stance(0.015f)
        .With(DollJoint.LeftArm, -6, 0, -30).With(DollJoint.RightArm, -4, 0, 26)
        .With(DollJoint.LeftForeArm, -30, 0, 0).With(DollJoint.RightForeArm, -22, 0, 0).With(DollJoint.Head, -3, 5, 5);

    /// <summary>A boxer's guard: both fists up before her chest, the left a little ahead, her weight on the back foot.</summary>
    private static DollPose Guard => DollPose.Rest
        .With(DollJoint.LeftArm, -40, 0, -30).With(DollJoint.LeftForeArm, -100, 0, 6).With(DollJoint.LeftHand, 0, 0, 6)
        .With(DollJoint.RightArm, -24, 0, 32).With(DollJoint.RightForeArm, -115, 0, -6).With(DollJoint.RightHand, 0, 0, -6)
        .With(DollJoint.Hips, 0, 12, 2).With(DollJoint.Spine, 3, -14, -2).With(DollJoint.Head, -4, 4, 3);

    /// <summary>Her weight on her left leg, the right arm swung a little forward and the head tipped.</summary>
    private static DollPose Easy => IdleClip.Stand(-0.022f, 0.4f, -6, 0.6f)
        .With(DollJoint.RightArm, -14, 0, 14).With(DollJoint.RightForeArm, -34, 0, 0);

    /// <summary>Five girls in five themes, each in a pose of her own, turned from the camera by the degrees.</summary>
    private static Node[] Lineup(float turn)
    {
        Node[] girls =
        [
            Posed(6, LeftHandOnHip, [.. BasketballLooks.All.Take(4)]),
            Posed(2, HoldingUpright, [.. WitchLooks.All.Take(5)]),
            Posed(0, Waving, [.. ChristmasLooks.All.Take(3), ChristmasLooks.Hat]),
            Posed(1, Welcoming, [.. BeeLooks.All.Take(5)]),
            Posed(3, ShowingFan, [.. JapaneseLooks.All.Take(5)]),
        ];
        foreach (var girl in girls)
            girl.LocalRotation = Rotations.Euler(0, turn, 0);
        return girls;
    }

    /// <summary>
    /// The line-up's girls in their looks at five moments of the run, turned away as the store's camera sees a girl who
    /// runs from it, so that hair and skirts can be seen to keep clear of the swinging arms and legs.
    /// </summary>
    private static Node[] Running()
    {
        (int Cast, IReadOnlyList<ItemDesign> Looks)[] girls =
        [
            (6, [.. BasketballLooks.All.Take(4)]),
            (2, [.. WitchLooks.All.Take(5)]),
            (0, [.. ChristmasLooks.All.Take(3), ChristmasLooks.Hat]),
            (1, [.. BeeLooks.All.Take(5)]),
            (3, [.. JapaneseLooks.All.Take(5)]),
        ];
        var run = RunClip.Recipe;
        return [.. girls.Select((girl, i) =>
        {
            var rig = DollModel.Build(DollCast.All[girl.Cast]);
            foreach (var look in girl.Looks)
                rig.Wear(look);
            rig.Pose(run.Sample(run.Duration * i / girls.Length));
            return rig.Root;
        })];
    }

    /// <summary>
    /// The six finished themes, each worn whole by another girl of the cast, turned from the camera by the degrees. The
    /// first stands on the right, where the one who waves has room for her arm, and what each holds is clear of her neighbours.
    /// </summary>
    private static Node[] Finished(float turn)
    {
        (int Cast, DollPose Pose, IReadOnlyList<ItemDesign> Looks)[] girls =
        [
            (0, Waving, ChristmasLooks.All),
            (4, Easy, AmericanFootballLooks.All),
            (5, ArmsOut, FootballLooks.All),
            (3, Guard, BoxingLooks.All),
            (2, HandsOnHips, TennisLooks.All),
            (1, LeftHandOnHip, BasketballLooks.All),
        ];
        return [.. girls.Select(girl =>
        {
            var doll = Posed(girl.Cast, girl.Pose, [.. girl.Looks.Take(5)]);
            doll.LocalRotation = Rotations.Euler(0, turn, 0);
            return doll;
        })];
    }

    /// <summary>Five girls in outfits drawn across every theme, each in a pose of her own.</summary>
    private static Node[] Mixed()
    {
        (int Seed, DollPose Pose)[] girls = [(3, HandOnHip), (19, Easy), (57, HandsOnHips), (31, ArmsOut), (7, HoldingUpright)];
        return [.. girls.Select((girl, i) => Posed((i * 3 + 1) % DollCast.All.Count, girl.Pose, MixedOutfits.Outfit(girl.Seed)))];
    }

    /// <summary>A girl of the cast in a pose, wearing the given items.</summary>
    private static Node Posed(int cast, DollPose pose, IReadOnlyList<ItemDesign> looks)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        foreach (var look in looks)
            rig.Wear(look);
        rig.Pose(pose);
        return rig.Root;
    }

    /// <summary>The man of the stories at rest, turned from the camera by the given degrees.</summary>
    private static Node Man(float turn)
    {
        var rig = DollMan.Build();
        rig.Pose(DollPose.Rest);
        rig.Root.LocalRotation = Rotations.Euler(0, turn, 0);
        return rig.Root;
    }

    private static Node Standing(DollLook look)
    {
        var rig = DollModel.Build(look);
        rig.Pose(DollPose.Rest);
        return rig.Root;
    }

    /// <summary>A girl of the cast wearing the make-up face of the id.</summary>
    private static Node MadeUp(int id)
    {
        var look = DollCast.All[(id - 1) % DollCast.All.Count];
        var rig = DollModel.Build(look);
        rig.Pose(DollPose.Rest);
        if (rig.Face is { } face)
            (face.Texture, face.Tile) = (MakeUpFaces.Picture(id, look.Face), Material.WholeTexture);
        return rig.Root;
    }

    /// <summary>Flat pictures side by side in front of the room's colours, as a list on a screen would show them.</summary>
    private static Node Icons(IReadOnlyList<Texture> pictures)
    {
        var page = new Node("Icons");
        for (var i = 0; i < pictures.Count; i++)
        {
            // The first stands on the left, and the camera looks at the quads' backs, which face +z.
            var x = ((pictures.Count - 1) / 2f - i) * 0.5f;
            page.AddChild(Shapes.Quad(0.44f, 0.44f).Rotated(0, 180, 0).ToNode("Icon", Material.Sprite with { Texture = pictures[i] }).At(x, 0, 0));
        }

        var camera = new Node("Camera").At(0, 0, 2.2f).Having(new Camera { FieldOfView = 30, Sky = Room });
        camera.LookAt(Vector3.Zero);
        page.AddChild(camera);
        return page;
    }

    /// <summary>A studio with dolls in a row across it, seen from the front at the given height and distance.</summary>
    public static Node Row(IReadOnlyList<Node> dolls, float spacing, float eyeHeight, float distance, float lookHeight, float turn = 0)
    {
        var room = new Node("Stage");
        room.AddChild(GalleryStudio.Build((dolls.Count - 1) * spacing + 0.8f, -0.1f));
        room.AddChild(GalleryStudio.Key());
        for (var i = 0; i < dolls.Count; i++)
        {
            var x = (i - (dolls.Count - 1) / 2f) * spacing;
            var stand = Stand.ToNode("Stand").At(x, -0.1f, 0);
            room.AddChild(stand);
            dolls[i].LocalPosition = new Vector3(x, 0, 0);
            dolls[i].LocalRotation = Rotations.Euler(0, turn, 0) * dolls[i].LocalRotation;
            room.AddChild(dolls[i]);
            room.AddChild(Footprint.ToNode("Shadow", ContactShadow.Material).At(x, 0, 0));
        }

        var camera = new Node("Camera").At(0, eyeHeight, distance).Having(new Camera { FieldOfView = 30, Sky = Room });
        camera.LookAt(new Vector3(0, lookHeight, 0));
        room.AddChild(camera);
        return room;
    }
}
