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
        var carpet = room.AddChild(DecorPieces.Rug(area.Width - 1.6f, 1.5f, Palette.Ink.Light.Lighter(0.35f)).At(0f, 0f, RackPieces.FirstRack.Z - RackPieces.Spacing.Z - 2.25f));
        var sign = room.AddChild(new Node("Sign").At(SignPlace(bay)))
            .Having(new SignBehaviour())
            .With(new Node("Picture").Having(new SpriteRenderer { Height = 1.4f, FacesCamera = true }));
        room.With(Volume(area), Dressing(area, colours, premium, sides[Wall.Forward]));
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
            MiddleCarpet = carpet,
            SignBehaviour = sign.Require<SignBehaviour>(),
        });
    }

    /// <summary>Over the walkway just past its entrance, where the store camera sees it; a bay open to the south shows it on its back wall.</summary>
    private static Vector3 SignPlace(BayPlan bay)
    {
        var entrance = bay.Openings.Count > 0 ? bay.Openings[0].Side : Wall.Back;
        var (halfWidth, halfDepth) = (bay.Area.Width / 2f, bay.Area.Depth / 2f);
        return entrance switch
        {
            Wall.Right => new Vector3(halfWidth + 1.5f, 3.5f, halfDepth - 2.6f),
            Wall.Left => new Vector3(-halfWidth - 1.5f, 3.5f, halfDepth - 2.6f),
            _ => new Vector3(0f, 4.1f, halfDepth - 0.3f),
        };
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

    // Plants in the back corners and spotlights on the back wall; the mirror and the bunting hang on the back wall itself,
    // so that they fade with it when the camera looks over it from the bay behind.
    private static Node Dressing(Area area, SetColours colours, bool premium, Node backSide)
    {
        var (halfWidth, halfDepth) = (area.Width / 2f, area.Depth / 2f);
        var back = halfDepth - 0.35f;
        Color[] flags = premium ? [Palette.Gold.Main, Color.White, Palette.Gold.Light] : [.. colours.Departments, Color.White];
        var dressing = new Node("Dressing").With(
            DecorPieces.Plant(colours.Departments[2], 0).At(-halfWidth + 0.75f, 0f, back - 0.45f),
            DecorPieces.Plant(colours.Departments[4], 3).At(halfWidth - 0.75f, 0f, back - 0.45f),
            DecorPieces.Spotlight().At(-RackPieces.Spacing.X / 2f, WallPieces.Height + 0.1f, halfDepth).Turned(180f),
            DecorPieces.Spotlight().At(RackPieces.Spacing.X / 2f, WallPieces.Height + 0.1f, halfDepth).Turned(180f));
        var mirror = DecorPieces.Mirror();
        var bunting = DecorPieces.Bunting(area.Width - 1.2f, 17, flags);
        if (backSide.Children.FirstOrDefault(child => child.Get<WallBehaviour>() is not null) is { } wall)
        {
            var middle = wall.LocalPosition;
            WallPieces.Hang(wall, mirror, new Vector3(-middle.X, 0f, back - middle.Z));
            WallPieces.Hang(wall, bunting, new Vector3(-middle.X, WallPieces.Height - 0.1f, back + 0.12f - middle.Z));
        }
        else
        {
            dressing.With(mirror.At(0f, 0f, back), bunting.At(0f, WallPieces.Height - 0.1f, back + 0.12f));
        }

        return dressing;
    }
}
