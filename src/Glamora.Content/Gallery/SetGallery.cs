using Glamora.Content.Scenes.Levels;
using Glamora.Content.Sets.Backdrops;
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Hall;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Items;

namespace Glamora.Content.Gallery;

/// <summary>
/// The store's sets: each floor plan from the player's camera at a few places and from high above, then the start room
/// and the podium hall.
/// </summary>
public static class SetGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Pages(StorePlans.Boulevard, new Spot(0f, -6f), new Spot(-11f, -8.6f), new Spot(11f, 17.6f), new Spot(0f, 30f), new Spot(11f, 24.4f)),
        .. Pages(StorePlans.Arcade, new Spot(2.5f, -6.5f), new Spot(-14f, 12.4f), new Spot(-17f, -3.5f), new Spot(10f, 6f)),
        .. Pages(StorePlans.Atrium, new Spot(0f, -6f), new Spot(-11f, -8.6f), new Spot(3f, 21.4f), new Spot(30f, 15f)),
        new("set-start-room", () => StartRoomView(StorePlans.Boulevard, door: false)) { SettleSeconds = 0.2f },
        new("set-start-room-door", () => StartRoomView(StorePlans.Arcade, door: true)) { SettleSeconds = 0.2f },
        new("set-podium-hall", () => HallView(StorePlans.Boulevard)) { Width = 960, Height = 540, SettleSeconds = 0.2f },
        new("set-podium-zoom", () => StageSetViews.Podium(StorePlans.Boulevard, Category.Sport, zoom: true)) { SettleSeconds = 0.2f },
        .. PodiumDecorations.Categories.Select((category, i) => new GallerySheet($"set-podium-{category}",
            () => StageSetViews.Podium(StorePlans.All[i % StorePlans.All.Count], category, zoom: false)) { SettleSeconds = 0.2f }),
        new("set-podium-photo", () => StageSetViews.PodiumPhoto(StorePlans.Arcade, 1))
        {
            Width = PhotoBackdrops.PictureWidth,
            Height = PhotoBackdrops.PictureHeight,
            SettleSeconds = 0.2f,
        },
        new("set-stairs-cups", StageSetViews.Cups) { Width = 540, Height = 540, SettleSeconds = 0.2f },
        new("set-stairs-8", () => StageSetViews.Stairs(8, StorePlans.Boulevard.Sky)) { SettleSeconds = 0.2f },
        new("set-stairs-20", () => StageSetViews.Stairs(20, StorePlans.Atrium.Sky)) { SettleSeconds = 0.2f },
        new("set-stairs-cup-view", () => StageSetViews.Stairs(16, StorePlans.Arcade.Sky, fromCup: true)) { SettleSeconds = 0.2f },
        .. PhotoBackdrops.Looks.Select((_, i) => new GallerySheet($"set-backdrop-{i + 1}", () => StageSetViews.Backdrop(i))
        {
            Width = PhotoBackdrops.PictureWidth,
            Height = PhotoBackdrops.PictureHeight,
            SettleSeconds = 0.2f,
        }),
    ];

    private static IEnumerable<GallerySheet> Pages(StorePlan plan, params Spot[] spots) =>
    [
        .. spots.Select((spot, i) => new GallerySheet($"set-{plan.Name}-{i + 1}", () => PlayerView(plan, spot)) { SettleSeconds = 0.2f }),
        new($"set-{plan.Name}-at-a-rack", () => PlayerView(plan, AtARack(plan), RackMiddle(plan, 1))) { SettleSeconds = 0.2f },
        new($"set-{plan.Name}-at-a-rack-end", () => PlayerView(plan, AtARackEnd(plan), RackMiddle(plan, 1))) { SettleSeconds = 0.2f },
        new($"set-{plan.Name}-at-a-back-rack-end", () => PlayerView(plan, AtABackRackEnd(plan), RackMiddle(plan, 0), pair: true)) { SettleSeconds = 0.2f },
        new($"set-{plan.Name}-between-rows", () => PlayerView(plan, BetweenRows(plan), RackMiddle(plan, 0), pair: true)) { SettleSeconds = 0.2f },
        new($"set-{plan.Name}-at-a-back-rack", () => PlayerView(plan, Circle(plan, 0, 2), RackMiddle(plan, 0), pair: true, rivals: [Circle(plan, 1, 2), Circle(plan, 0, 3)]))
        {
            SettleSeconds = 0.2f,
        },
        new($"set-{plan.Name}-above", () => Above(plan)) { Width = 960, Height = 960, SettleSeconds = 0.2f },
    ];

    /// <summary>On the middle circle of the first department's front right rack.</summary>
    private static Spot AtARack(StorePlan plan)
    {
        var at = plan.Bays[0].Area.Centre + RackPieces.ItemPlace(0, 1, RackPieces.ItemsPerRack / 2) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
        return new Spot(at.X, at.Z);
    }

    /// <summary>On the last circle of the first department's front right rack.</summary>
    private static Spot AtARackEnd(StorePlan plan)
    {
        var at = plan.Bays[0].Area.Centre + RackPieces.ItemPlace(0, 1, RackPieces.ItemsPerRack - 1) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
        return new Spot(at.X, at.Z);
    }

    /// <summary>On the last circle of the first department's back right rack, with the wall behind the rack.</summary>
    private static Spot AtABackRackEnd(StorePlan plan)
    {
        var at = plan.Bays[0].Area.Centre + RackPieces.ItemPlace(0, 0, RackPieces.ItemsPerRack - 1) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
        return new Spot(at.X, at.Z);
    }

    /// <summary>On circle <paramref name="index"/> of the first department's right rack, at the back (0) or the front (1).</summary>
    private static Spot Circle(StorePlan plan, int column, int index)
    {
        var at = plan.Bays[0].Area.Centre + RackPieces.ItemPlace(0, column, index) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
        return new Spot(at.X, at.Z);
    }

    /// <summary>Across the store, the middle of the first department's right rack, at the back (0) or the front (1).</summary>
    private static float RackMiddle(StorePlan plan, int column) => plan.Bays[0].Area.Centre.X + RackPieces.ItemPlace(0, column, RackPieces.ItemsPerRack / 2).X;

    /// <summary>On a circle of the first department's back row, with its front row behind her.</summary>
    private static Spot BetweenRows(StorePlan plan)
    {
        var at = plan.Bays[0].Area.Centre + RackPieces.ItemPlace(0, 0, 1) - new Vector3(0f, 0f, ItemBehaviour.WalkDistance);
        return new Spot(at.X, at.Z);
    }

    /// <param name="rackX">Across the store, the middle of the rack she is at, which the camera frames; none for behind her.</param>
    /// <param name="pair">Whether that rack is a back rack with a front rack before it, so that the camera stands back to frame the pair.</param>
    /// <param name="rivals">Where rivals stand, in their own clothes, facing the racks as she does.</param>
    private static Node PlayerView(StorePlan plan, Spot spot, float? rackX = null, bool pair = false, Spot[]? rivals = null)
    {
        var root = SetPreview.Build(plan).Root;
        var girl = GalleryDolls.Dressed(2, ItemDesigns.All.Where(d => d.Item.ToString().StartsWith("Witch", StringComparison.Ordinal)));
        root.AddChild(girl.At(spot.Position));
        root.AddChild(new Node("Shadow").At(spot.Position).Having(new ContactShadow { Radius = 0.35f }));
        foreach (var (rival, i) in (rivals ?? []).Select((rival, i) => (rival, i)))
        {
            root.AddChild(GalleryDolls.Dressed(3 + i, []).At(rival.Position));
            root.AddChild(new Node("Shadow").At(rival.Position).Having(new ContactShadow { Radius = 0.35f }));
        }

        var framing = StoreFraming.Store;
        var (across, aim) = rackX is { } middle ? framing.Rack(girl, null).Across(spot.Position.X, middle, (RackPieces.ItemsPerRack - 1) * RackPieces.ItemSpacing / 2f, pair) : (0f, 0f);
        var (follow, look) = pair ? (framing.PairFollow, framing.PairLook) : (Vector3.Zero, Vector3.Zero);
        var eye = spot.Position + new Vector3(across, 0f, 0f) + follow + framing.FollowOffset;
        root.AddChild(Camera(plan, eye, spot.Position + new Vector3(aim, 0f, 0f) + look + framing.LookOffset, framing.FieldOfView));
        SeeThrough.Clear(root, eye, spot.Position + new Vector3(0f, 1.2f, 0f));
        return root;
    }

    private static Node Above(StorePlan plan)
    {
        var root = SetPreview.Build(plan, dressed: false).Root;
        var extent = plan.Extent;
        var camera = new Node("Camera").At(extent.Centre + new Vector3(0f, 90f, -0.01f))
            .Having(new Camera { OrthographicHeight = MathF.Max(extent.Width, extent.Depth) + 4f, Sky = plan.Sky, Far = 200f });
        camera.LookAt(extent.Centre);
        root.AddChild(camera);
        return root;
    }

    private static Node StartRoomView(StorePlan plan, bool door)
    {
        var parts = SetPreview.Build(plan, dressed: false);
        var root = parts.Root;
        var spots = plan.StartSpots;
        for (var i = 0; i < spots.Count; i++)
            root.AddChild(GalleryDolls.Dressed(i, []).At(spots[i].Position + new Vector3(0f, 0.12f, 0f)));
        if (door)
        {
            parts.StartRoom.DoorView.Attach(new Camera { FieldOfView = 50f, Sky = plan.Sky });
            return root;
        }

        root.AddChild(Camera(plan, spots[0].Position + StoreCamera.FollowOffset, spots[0].Position + StoreCamera.LookOffset, StoreCamera.FieldOfView));
        SeeThrough.Clear(root, spots[0].Position + StoreCamera.FollowOffset, spots[0].Position + new Vector3(0f, 1.2f, 0f));
        return root;
    }

    private static Node HallView(StorePlan plan)
    {
        var root = SetPreview.Build(plan, dressed: false).Root;
        var gate = plan.Gate.Position;
        root.AddChild(Camera(plan, gate + new Vector3(0f, 8f, 0.5f), gate + new Vector3(0f, 0.5f, plan.Hall.Depth - 6f), 45f));
        return root;
    }

    private static Node Camera(StorePlan plan, Vector3 at, Vector3 aim, float fieldOfView)
    {
        var camera = new Node("Camera").At(at).Having(new Camera { FieldOfView = fieldOfView, Sky = plan.Sky });
        camera.LookAt(aim);
        return camera;
    }
}
