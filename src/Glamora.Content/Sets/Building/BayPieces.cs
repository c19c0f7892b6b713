using Glamora.Content.Sets.Decor;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Items;
using Glamora.Game.Store.Rooms;
using Glamora.Game.Store.Walls;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// The bays of a plan: a department is a store with one room, whose sides, floor, sign and rug the room knows; a lounge
/// is walls, floor and furniture round the stations that stand in it.
/// </summary>
public static class BayPieces
{
    private static readonly Wall[] Sides = [Wall.Forward, Wall.Right, Wall.Left, Wall.Back];

    /// <summary>A department sign's height in the world, in metres, on a back wall and on the floor (there from front to back).</summary>
    private const float WallSignHeight = 0.75f;

    /// <summary>How high a back wall's sign hangs, in metres: on the wall itself, under its top, and over the back rack's forms.</summary>
    private const float WallSignLift = 2.6f;

    /// <summary>
    /// Small beside the walkway's edge, so that a girl walking by the entrance sees it at her side rather than under her
    /// feet and across the foreground: the camera looks down on it from close above.
    /// </summary>
    private const float FloorSignHeight = 0.75f;

    /// <summary>From the bay's side out into the walkway, to the floor sign's centre: the sign, as long as 2.9 times its height, lies along the walkway's edge.</summary>
    private const float FloorSignInset = 0.95f;

    /// <summary>Over the walkway's floor and its runners, so the two never share a plane.</summary>
    private const float FloorSignLift = 0.03f;

    public static BaseStoreBehaviour Department(BayPlan bay, SetColours colours, Func<ItemBehaviour> item, WallLedger ledger)
    {
        var premium = bay.Role == BayRole.Premium;
        var node = new Node(premium ? "Premium" : "Department").At(bay.Area.Centre);
        BaseStoreBehaviour store = premium
            ? new VIPStoreBehaviour { AisleControllerTemplate = () => RackPieces.Controller(item) }
            : new StoreBehaviour { AisleControllerTemplate = () => RackPieces.Controller(item), HeadStore = bay.Role == BayRole.HeadDepartment };
        node.Attach(store);
        node.AddChild(Room(bay, colours, premium, ledger).Node);
        return store;
    }

    public static Node Lounge(BayPlan bay, SetColours colours, WallLedger ledger)
    {
        var area = bay.Area;
        var node = new Node("Lounge").At(area.Centre);
        var floor = Shapes.Plane(area.Width, area.Depth).Tiled(area.Width / 2f, area.Depth / 2f).At(0f, -0.008f, 0f)
            .ToNode("Floor", new Material { Texture = SetTextures.Checks((Color.White, colours.Departments[0].Lighter(0.55f))) });
        node.AddChild(floor);
        foreach (var side in Sides)
            node.AddChild(SideWalls(bay, side, colours, ledger));
        node.With(
            DecorPieces.Rug(area.Width - 5f, area.Depth - 4f, colours.Departments[2].Lighter(0.3f)),
            DecorPieces.Plant(colours.Departments[3], 1).At(-(area.Width / 2f) + 0.8f, 0f, (area.Depth / 2f) - 0.8f),
            DecorPieces.Plant(colours.Departments[1], 2).At((area.Width / 2f) - 0.8f, 0f, (area.Depth / 2f) - 0.8f),
            DecorPieces.Bulbs(area.Width - 3f, 14).At(0f, WallPieces.Height - 0.25f, (area.Depth / 2f) - 0.22f));
        return node;
    }

    private static StoreRoomBehaviour Room(BayPlan bay, SetColours colours, bool premium, WallLedger ledger)
    {
        var area = bay.Area;
        var room = new Node("Room");
        var ground = room.AddChild(new Node("Ground"));
        var floor = new MeshRenderer
        {
            Mesh = Shapes.Plane(area.Width, area.Depth).Tiled(area.Width / 2f, area.Depth / 2f).At(0f, -0.008f, 0f),
            Texture = DepartmentLooks.Floors(colours, premium)[0].StoreTexture,
        };
        ground.AddChild(new Node("Floor").Having(floor));
        var paint = premium ? colours with { Wall = (Color.Hex("#fffaf0"), Palette.Gold.Light.Lighter(0.35f)) } : colours;
        var sides = Sides.ToDictionary(side => side, side => room.AddChild(SideWalls(bay, side, paint, ledger)));
        // A back rack and the front rack before it stand on one platform with all their circles, so that each pair reads as a display.
        var platform = premium ? Palette.Gold.Light.Lighter(0.35f) : PlatformColour;
        for (var row = 0; row < RackPieces.Rows; row++)
            room.AddChild(Platform(platform).At(RackPieces.PlatformCentre(row)));
        var placards = Placards(area, sides[Wall.Forward]).ToList();
        var sign = room.AddChild(Sign(bay, placards));
        room.With(Volume(area), Dressing(area, colours, premium, sides[Wall.Forward]));
        room.With(placards.Where(placard => placard.Node.Parent is null).Select(placard => placard.Node));
        return room.Attach(new StoreRoomBehaviour
        {
            GroundTransform = ground,
            SignTypes = DepartmentLooks.Signs(colours, premium),
            ForwardWall = sides[Wall.Forward],
            HalveForwardWall = room.AddChild(new Node("Half forward").Inactive()),
            RightWall = sides[Wall.Right],
            HalveRightWall = room.AddChild(new Node("Half right").Inactive()),
            LeftWall = sides[Wall.Left],
            BackWall = sides[Wall.Back],
            StoreSprite = DepartmentLooks.Floors(colours, premium),
            GroundRenderer = floor,
            SignBehaviour = sign.Require<SignBehaviour>(),
        });
    }

    /// <summary>
    /// The sign of a bay entered from the side lies on the walkway's floor in front of the entrance, the right way up for
    /// the store camera, which looks down the walkway: it reads from afar and never hangs between the camera and a girl
    /// walking by. A bay open to the south shows it upright on its back wall, facing the walkway.
    /// </summary>
    private static Node Sign(BayPlan bay, IReadOnlyList<SpriteRenderer> placards)
    {
        var opening = bay.Openings.Count > 0 ? bay.Openings[0] : null;
        var (halfWidth, halfDepth) = (bay.Area.Width / 2f, bay.Area.Depth / 2f);
        var floorX = halfWidth + FloorSignInset;
        var node = opening?.Side switch
        {
            Wall.Right => new Node("Sign").At(floorX, FloorSignLift, opening.Centre),
            Wall.Left => new Node("Sign").At(-floorX, FloorSignLift, opening.Centre),
            _ => new Node("Sign").At(0f, WallSignLift, halfDepth - 0.3f),
        };
        // The sign's own turn is reset when it is dressed, so the picture beneath it is the one laid down.
        var flat = opening?.Side is Wall.Right or Wall.Left;
        var picture = new Node("Picture").Having(new SpriteRenderer { Height = flat ? FloorSignHeight : WallSignHeight, FacesCamera = !flat });
        return node.Having(new SignBehaviour { Placards = placards }).With(flat ? picture.Turned(0f, 90f) : picture);
    }

    /// <summary>A placard's height on the far wall, in metres; it is as wide as 2.9 times that, and so a little wider than a rack's two middle forms.</summary>
    private const float PlacardHeight = 0.8f;

    /// <summary>
    /// How high a placard's middle hangs: over the back racks' tallest forms from the store camera, and under the round's
    /// clock at the top of the picture.
    /// </summary>
    private const float PlacardLift = 1.45f;

    /// <summary>
    /// The department's sign again, as a placard on the far wall over the middle of each column of racks, so that from a
    /// rack the picture shows what the department sells, over the rack itself. A placard hangs on the wall, so that it
    /// fades with it when the camera looks over it from the bay behind; where a neighbour owns that wall, it stands just in
    /// front of it in the room. The room's sign gives the placards their picture.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Placards(Area area, Node farSide)
    {
        var wall = farSide.Children.FirstOrDefault(child => child.Get<WallBehaviour>() is not null);
        var face = (area.Depth / 2f) - (WallPieces.Thickness / 2f) - 0.03f;
        for (var row = 0; row < RackPieces.Rows; row++)
        {
            var placard = new SpriteRenderer { Height = PlacardHeight };
            var node = new Node("Placard").Having(placard);
            var at = new Vector3(RackPieces.RowMiddle(row), PlacardLift, face);
            if (wall is not null)
            {
                var middle = wall.LocalPosition;
                WallPieces.Hang(wall, node, new Vector3(at.X - middle.X, at.Y, at.Z - middle.Z));
            }
            else
            {
                node.LocalPosition = at;
            }

            yield return placard;
        }
    }

    /// <summary>The room's volume, which the room trigger watches and the stations keep out of.</summary>
    private static Node Volume(Area area) =>
        new Node("Volume").Having(
            new BoxCollider
            {
                Size = new Vector3(area.Width - WallPieces.Thickness, 3f, area.Depth - WallPieces.Thickness),
                Center = new Vector3(0f, 1.5f, 0f),
                IsTrigger = true,
            },
            new RoomTrigger());

    private static Node SideWalls(BayPlan bay, Wall side, SetColours colours, WallLedger ledger)
    {
        var node = new Node(side.ToString());
        foreach (var run in WallPieces.Side(bay.Area, side, bay.Openings))
        {
            if (ledger.Claim(run))
                node.AddChild(WallPieces.Build(run, bay.Area.Centre, colours));
        }

        return node;
    }

    /// <summary>The back row's plants stand tall in pink pots, their leaves over the forms' heads at both ends of each rack.</summary>
    private const float BigPlant = 1.2f, BigLeaves = 1.6f;

    // Big plants at both ends of the back racks and spotlights on the back wall; the bunting hangs on the back wall itself, so that it
    // fades with it when the camera looks over it from the bay behind.
    private static Node Dressing(Area area, SetColours colours, bool premium, Node backSide)
    {
        var (halfWidth, halfDepth) = (area.Width / 2f, area.Depth / 2f);
        var back = halfDepth - 0.35f;
        Color[] flags = premium ? [Palette.Gold.Main, Color.White, Palette.Gold.Light] : [.. colours.Departments, Color.White];
        var dressing = new Node("Dressing").With(
            DecorPieces.Plant(Palette.Brand.Main, 0, BigLeaves).At(-halfWidth + 0.75f, 0f, back - 0.45f).Scaled(BigPlant),
            DecorPieces.Plant(Palette.Brand.Main, 5, BigLeaves).At(0f, 0f, back - 0.45f).Scaled(BigPlant),
            DecorPieces.Plant(Palette.Brand.Main, 3, BigLeaves).At(halfWidth - 0.75f, 0f, back - 0.45f).Scaled(BigPlant),
            DecorPieces.Spotlight().At(-RackPieces.Spacing.X / 2f, WallPieces.Height + 0.1f, halfDepth).Turned(180f),
            DecorPieces.Spotlight().At(RackPieces.Spacing.X / 2f, WallPieces.Height + 0.1f, halfDepth).Turned(180f));
        var bunting = DecorPieces.Bunting(area.Width - 1.2f, 17, flags);
        if (backSide.Children.FirstOrDefault(child => child.Get<WallBehaviour>() is not null) is { } wall)
        {
            var middle = wall.LocalPosition;
            WallPieces.Hang(wall, bunting, new Vector3(-middle.X, WallPieces.Height - 0.1f, back + 0.12f - middle.Z));
        }
        else
        {
            dressing.AddChild(bunting.At(0f, WallPieces.Height - 0.1f, back + 0.12f));
        }

        return dressing;
    }

    /// <summary>The platforms' mint, the rooms' cool colour against the departments' warmer floors.</summary>
    private static readonly Color PlatformColour = Color.Hex("#8fe3dc");

    /// <summary>
    /// A low platform with rounded corners and a gold rim, from in front of a front rack's circles to behind the back rack.
    /// Its top, a polka-dot cloth, lies under the circles. All platforms share a rim and a top; those of a colour share
    /// its picture too.
    /// </summary>
    private static Node Platform(Color colour) =>
        new Node("Platform").With(PlatformRim.ToNode("Rim", Material.Shiny), new Node("Top").Having(new MeshRenderer { Mesh = PlatformTop, Texture = SetTextures.PolkaDots(colour) }));

    private const float PlatformLift = 0.012f;

    private static readonly Mesh PlatformRim = Slab(RackPieces.PlatformSize.X + 0.16f, RackPieces.PlatformSize.Y + 0.16f, 0.5f)
        .Paint(Palette.Gold.Main).At(0f, -0.004f, 0f).LowPoly();

    /// <summary>Metres of platform that one picture of its dots covers.</summary>
    private const float DotTile = 1.0f;

    private static readonly Mesh PlatformTop = Slab(RackPieces.PlatformSize.X, RackPieces.PlatformSize.Y, 0.45f).Paint(Color.White)
        .Tiled(RackPieces.PlatformSize.X / DotTile, RackPieces.PlatformSize.Y / DotTile).LowPoly();

    // A box rounded by the corner's radius, pressed flat, keeps its rounded corners seen from above.
    private static Mesh Slab(float width, float depth, float corner) =>
        Shapes.Box(width, 2f * corner, depth, corner).Scaled(1f, PlatformLift / (2f * corner), 1f).At(0f, PlatformLift / 2f, 0f);

}
