/*
 * Composes still scenes of the podium, the stair platform, the league cups and the photo
 * backdrops, each returned as one root node that holds its own camera. The podium scenes start
 * from an undressed SetPreview and place girls on the spots that the set's stage offers, while the
 * stairs are assembled step by step from the parts of the platform set. One index usually picks
 * both the girl and, through Looks, the outfit theme she wears. Views that hang a backdrop size it
 * from the camera's field of view and distance, so those values have to change together.
 */
using Glamora.Content.Sets.Backdrops;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.Plans;
using Glamora.Content.Sets.Stairs;

namespace Glamora.Content.Gallery;

/// <summary>The podium, the stair platform and the photo backdrops as their cameras see them, with girls of the cast in place.</summary>
internal static class StageSetViews
{
    /// <summary>
    /// Matched as prefixes of item names, and the order decides who wears what: index 0 gets the
    /// first theme, index 1 the second.
    /// </summary>
    private static readonly string[] Themes = ["Witch", "Christmas", "Tennis", "Bee", "Beach"];

    /// <summary>
    /// Indices past the end wrap, so 6 gives the same theme as 1. The query is lazy and scans the
    /// designs again each time it is enumerated.
    /// </summary>
    private static IEnumerable<ItemDesign> Looks(int theme) =>
        ItemDesigns.All.Where(design => design.Item.ToString().StartsWith(Themes[theme % Themes.Length], StringComparison.Ordinal));

    /// <summary>One girl on the vote spot, the rivals on their chairs, the category's decoration on, from a podium camera.</summary>
    public static Node Podium(StorePlan plan, Category category, bool zoom)
    {
        // Left undressed, so no racks or mannequins are built for departments that this view is
        // not about.
        var parts = SetPreview.Build(plan, dressed: false);
        var stage = parts.Hall.Stage;
        stage.Decorations[category].Active = true;
        stage.Title.Value = category.ToString();
        var root = parts.Root;
        var voter = GalleryDolls.Dressed(0, Looks(0));
        voter.Position = stage.VoteSpot.Position;
        voter.Rotation = Rotations.Euler(0f, plan.Gate.Yaw + 180f, 0f);
        root.AddChild(voter);
        root.AddChild(new Node("Shadow").At(voter.Position).Having(new ContactShadow { Radius = 0.35f }));
        // Starts at 1 because girl 0 is already on the vote spot, which leaves chair 0 empty. The
        // cast needs at least as many dolls as there are chairs.
        for (var i = 1; i < stage.Chairs.Count; i++)
        {
            var rig = DollModel.Build(DollCast.All[i]);
            foreach (var look in Looks(i))
                rig.Wear(look);
            rig.Pose(ClipMaking.Sitting());
            rig.Root.Position = stage.Chairs[i].Position;
            rig.Root.Rotation = stage.Chairs[i].Rotation;
            root.AddChild(rig.Root);
        }

        var pose = zoom ? stage.ZoomView : stage.OverviewView;
        var focus = stage.Focus;
        // The pose holds offsets relative to the focus node, so both the eye and the look target
        // go through ToWorldPoint and follow the focus when it is moved or turned.
        var camera = new Node("Camera").At(focus.ToWorldPoint(pose.FollowOffset)).Having(new Camera { FieldOfView = pose.FieldOfView, Sky = plan.Sky });
        camera.LookAt(focus.ToWorldPoint(pose.LookOffset));
        root.AddChild(camera);
        return root;
    }

    /// <summary>The platform with flights of <paramref name="steps"/> and girls standing on some of them, from the race camera.</summary>
    public static Node Stairs(int steps, Sky sky, bool fromCup = false)
    {
        var parts = new StairPlatformSet().Build();
        var root = parts.Root;
        parts.Board.LocalPosition = parts.BoardPosition(steps);
        parts.BoardText.Value = steps > 12 ? "Diamond League" : "Bronze League";
        // Uses the same threshold as the board text above: 12 steps give Bronze League with cup 0,
        // 13 give Diamond League with cup 3.
        parts.Cups[steps > 12 ? 3 : 0].Active = true;
        Color[] colours = [Palette.Blue.Main, Palette.Go.Main, Palette.Brand.Main, Palette.Gold.Main, Palette.Ink.Light];
        // How many steps each flight has climbed, with integer division: 12 steps give 4, 6, 8, 3
        // and 10. It has five entries, as colours has, so there may be no more than five flights,
        // and steps must be at least 4 or a quarter of it rounds down to no step at all.
        int[] reached = [steps / 3, steps / 2, (steps * 2) / 3, steps / 4, steps - 2];
        for (var flight = 0; flight < parts.Flights.Count; flight++)
        {
            StepPiece? last = null;
            for (var i = 0; i < steps; i++)
            {
                var step = parts.Step();
                step.Root.LocalPosition = parts.StepPosition(i);
                parts.Flights[flight].AddChild(step.Root);
                if (i < reached[flight])
                    step.Top.Color = colours[flight];
                // The highest coloured step, whose move point is where the girl of this flight
                // will stand.
                if (i == reached[flight] - 1)
                    last = step;
                if (i == steps - 1)
                    step.Root.AddChild(parts.Flag());
            }

            var girl = GalleryDolls.Dressed(flight, Looks(flight));
            girl.Position = last!.MovePoint.Position;
            root.AddChild(girl);
            root.AddChild(new Node("Shadow").At(girl.Position).Having(new ContactShadow { Radius = 0.35f }));
        }

        // Returns before the follow camera is made, so the scene gets only the camera on the cup
        // view.
        if (fromCup)
        {
            parts.CupView.Attach(new Camera { FieldOfView = 50f, Sky = sky });
            return root;
        }

        // Behind the player, who runs up the middle flight.
        var player = parts.Flights[2].Position + parts.StepPosition(reached[2] - 1);
        // FollowOffset is added to the top reached step of flight 2, so the camera climbs with the
        // player when the step count changes.
        var camera = new Node("Camera").At(player + parts.FollowOffset).Having(new Camera { FieldOfView = 50f, Sky = sky });
        camera.LookAt(player + new Vector3(0f, 0.6f, -3f));
        root.AddChild(camera);
        return root;
    }

    /// <summary>The photo taken on the vote spot: the podium's photo camera, with a backdrop hung at its place.</summary>
    public static Node PodiumPhoto(StorePlan plan, int look)
    {
        var parts = SetPreview.Build(plan, dressed: false);
        var stage = parts.Hall.Stage;
        var girl = GalleryDolls.Dressed(look, Looks(look));
        girl.Position = stage.VoteSpot.Position;
        girl.Rotation = Rotations.Euler(0f, plan.Gate.Yaw + 180f, 0f);
        parts.Root.AddChild(girl);
        const float fieldOfView = 34f;
        // The backdrop's distance is the length of its local position, measured from its parent.
        // The field of view is shared with the camera below so that the size still fits the frame.
        var size = PhotoBackdrops.SizeToFill(fieldOfView, stage.PhotoBackdrop.LocalPosition.Length());
        // Unlike Looks(look), this index does not wrap, so look must be a valid backdrop index.
        stage.PhotoBackdrop.AddChild(PhotoBackdrops.Build(PhotoBackdrops.Looks[look], size.X, size.Y));
        stage.PhotoView.Attach(new Camera { FieldOfView = fieldOfView, Sky = plan.Sky });
        return parts.Root;
    }

    /// <summary>The four league cups on their stands, bronze to diamond, and each as a hand holds it.</summary>
    public static Node Cups()
    {
        var root = new Node("Cups");
        for (var i = 0; i < LeagueCups.Count; i++)
        {
            // Centres four cups about zero: x runs -1.125, -0.375, 0.375, 1.125. Another cup count
            // would need another middle than 1.5.
            var x = (i - 1.5f) * 0.75f;
            root.AddChild(LeagueCups.OnStand(i).At(x, 0f, 0f));
            root.AddChild(LeagueCups.InHand(i).At(x, 1.3f, 0f));
        }

        root.AddChild(Shapes.Plane(8f, 8f).Tiled(4f, 4f).ToNode("Floor", new Material { Texture = Sets.Building.SetTextures.Checks((Color.White, Palette.Blush)) }));
        var camera = new Node("Camera").At(0f, 1.2f, -4.8f).Having(new Camera { FieldOfView = 34f, Sky = StorePlans.Boulevard.Sky });
        camera.LookAt(new Vector3(0f, 0.75f, 0f));
        root.AddChild(camera);
        return root;
    }

    /// <summary>A girl before a backdrop, framed as the photo camera frames her.</summary>
    public static Node Backdrop(int look)
    {
        const float distance = 2.6f;
        const float fieldOfView = 34f;
        var root = new Node("Photo");
        var girl = GalleryDolls.Dressed(look, Looks(look), turn: 180f);
        // The camera stands 2.6 before the girl and the backdrop 1.2 behind her, so it has to fill
        // the view at 3.8. Moving either one means changing this sum too.
        var size = PhotoBackdrops.SizeToFill(fieldOfView, distance + 1.2f);
        root.With(
            girl,
            PhotoBackdrops.Build(PhotoBackdrops.Looks[look], size.X, size.Y).At(0f, 1.1f, 1.2f));
        var camera = new Node("Camera").At(0f, 1.3f, -distance).Having(new Camera { FieldOfView = fieldOfView });
        camera.LookAt(new Vector3(0f, 1.1f, 0f));
        root.AddChild(camera);
        return root;
    }
}
