using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Plans;

/// <summary>
/// The three floor plans of the normal levels. Bays are 14 m wide and 11 m deep, so that two racks of five stand side by
/// side with room round them; a department opens on the lanes in front of its two rows of racks.
/// </summary>
public static class StorePlans
{
    private static readonly WallRun[] StartRoomWalls = [new(-7f, -21f, -7f, -10f), new(7f, -21f, 7f, -10f), new(-7f, -21f, 7f, -21f)];

    /// <summary>A straight boulevard with bays on either side, the salon half way and the premium room at the end.</summary>
    public static StorePlan Boulevard { get; } = new()
    {
        Name = "boulevard",
        Sky = new Sky(Color.Hex("#b497f2"), Color.Hex("#ffd3ea"), Color.Hex("#fff0f7")),
        Colours = new SetColours
        {
            Wall = (Color.Hex("#d9c4fb"), Color.Hex("#bf9ff4")),
            Walkway = (Color.Hex("#fff0f7"), Color.Hex("#ffd4e8")),
            Outside = (Color.Hex("#bfe9b8"), Color.Hex("#a9dfa6")),
            Departments = [Color.Hex("#c5a6fa"), Color.Hex("#8fe3dc"), Color.Hex("#ffb3d6"), Color.Hex("#9fd6ff"), Color.Hex("#ffe08a")],
        },
        Walkways = [new Area(-4f, -10f, 4f, 34f)],
        Bays =
        [
            Department(-18f, -10f, BayRole.Department, Wall.Right),
            Department(-18f, 1f, BayRole.HeadDepartment, Wall.Right),
            Department(-18f, 12f, BayRole.Department, Wall.Right),
            new BayPlan(new Area(-18f, 23f, -4f, 34f), BayRole.Lounge, new Opening(Wall.Right, 0f, 9f)),
            Department(4f, -10f, BayRole.Department, Wall.Left),
            new BayPlan(new Area(4f, 1f, 18f, 12f), BayRole.Lounge, new Opening(Wall.Left, 0f, 9f)),
            Department(4f, 12f, BayRole.Department, Wall.Left),
            Department(4f, 23f, BayRole.Premium, Wall.Left),
        ],
        Walls = [.. StartRoomWalls, new(-4f, 34f, -2.5f, 34f), new(2.5f, 34f, 4f, 34f), new(-10f, 34f, -10f, 52f), new(10f, 34f, 10f, 52f), new(-10f, 52f, 10f, 52f)],
        Hall = new Area(-10f, 34f, 10f, 52f),
        Gate = new Spot(0f, 34f),
        Stations = new StationSpots(new Spot(11f, 8.5f), new Spot(15.5f, 4f), new Spot(-11f, 30.5f), new Spot(-11f, 26f)),
        Lamps = [new Spot(-3.2f, -0.8f), new Spot(3.2f, -0.8f), new Spot(-3.2f, 21.2f), new Spot(3.2f, 21.2f)],
    };

    /// <summary>A lobby behind the door, then a long arcade across the store with departments on both sides and the stations along it.</summary>
    public static StorePlan Arcade { get; } = new()
    {
        Name = "arcade",
        Sky = new Sky(Color.Hex("#72c8fb"), Color.Hex("#dff4ff"), Color.Hex("#f4fffb")),
        Colours = new SetColours
        {
            Wall = (Color.Hex("#bff0e5"), Color.Hex("#8fdccd")),
            Walkway = (Color.Hex("#f2fbff"), Color.Hex("#d6ecfb")),
            Outside = (Color.Hex("#cdeec0"), Color.Hex("#b6e3ad")),
            Departments = [Color.Hex("#ffb0d8"), Color.Hex("#b3e37a"), Color.Hex("#ffc987"), Color.Hex("#98d2ff"), Color.Hex("#d2b6ff")],
        },
        Walkways = [new Area(-7f, -10f, 7f, 1f), new Area(-21f, 1f, 21f, 11f)],
        Bays =
        [
            Department(-21f, -10f, BayRole.HeadDepartment, Wall.Right),
            Department(7f, -10f, BayRole.Department, Wall.Left),
            new BayPlan(new Area(-21f, 11f, -7f, 22f), BayRole.Department, new Opening(Wall.Back, 0f, 14f)),
            new BayPlan(new Area(7f, 11f, 21f, 22f), BayRole.Department, new Opening(Wall.Back, 0f, 14f)),
            new BayPlan(new Area(21f, 0f, 35f, 11f), BayRole.Department, new Opening(Wall.Left, 0.5f, 10f)),
            new BayPlan(new Area(-35f, 0f, -21f, 11f), BayRole.Premium, new Opening(Wall.Right, 0.5f, 10f)),
        ],
        Walls = [.. StartRoomWalls, new(-7f, 11f, -2.5f, 11f), new(2.5f, 11f, 7f, 11f), new(-7f, 22f, -7f, 29f), new(7f, 22f, 7f, 29f), new(-7f, 29f, 7f, 29f)],
        Hall = new Area(-7f, 11f, 7f, 29f),
        Gate = new Spot(0f, 11f),
        Stations = new StationSpots(new Spot(-16f, 6.5f), new Spot(11f, 3.2f), new Spot(-11f, 3.2f), new Spot(16f, 3.2f)),
        Lamps = [new Spot(-6.2f, 0.2f), new Spot(6.2f, 0.2f)],
    };

    /// <summary>A walk north that turns east along a terrace of bays round two lounges, with the hall at its far end.</summary>
    public static StorePlan Atrium { get; } = new()
    {
        Name = "atrium",
        Sky = new Sky(Color.Hex("#ff98b6"), Color.Hex("#ffd7a6"), Color.Hex("#fff4e6")),
        Colours = new SetColours
        {
            Wall = (Color.Hex("#ffd9c0"), Color.Hex("#ffb992")),
            Walkway = (Color.Hex("#fff6ea"), Color.Hex("#ffe2c4")),
            Outside = (Color.Hex("#c8e8a8"), Color.Hex("#b3dc95")),
            Departments = [Color.Hex("#c9a8ff"), Color.Hex("#7fdcc6"), Color.Hex("#ff9fc4"), Color.Hex("#ffcf5e"), Color.Hex("#8fc4ff")],
        },
        Walkways = [new Area(-4f, -10f, 4f, 12f), new Area(-4f, 12f, 38f, 20f)],
        Bays =
        [
            Department(-18f, -10f, BayRole.HeadDepartment, Wall.Right),
            Department(-18f, 1f, BayRole.Department, Wall.Right),
            new BayPlan(new Area(4f, -10f, 18f, 1f), BayRole.Lounge, new Opening(Wall.Left, 0f, 9f)),
            Department(4f, 1f, BayRole.Department, Wall.Left),
            new BayPlan(new Area(-4f, 20f, 10f, 31f), BayRole.Department, new Opening(Wall.Back, 0f, 14f)),
            new BayPlan(new Area(10f, 20f, 24f, 31f), BayRole.Premium, new Opening(Wall.Back, 0f, 14f)),
            new BayPlan(new Area(24f, 20f, 38f, 31f), BayRole.Department, new Opening(Wall.Back, 0f, 14f)),
            new BayPlan(new Area(18f, 1f, 32f, 12f), BayRole.Lounge, new Opening(Wall.Forward, 0f, 12f)),
        ],
        Walls =
        [
            .. StartRoomWalls, new(32f, 12f, 38f, 12f), new(-4f, 12f, -4f, 20f),
            new(38f, 7f, 38f, 14.5f), new(38f, 17.5f, 38f, 20f), new(38f, 25f, 56f, 25f), new(56f, 25f, 56f, 7f), new(56f, 7f, 38f, 7f),
        ],
        Hall = new Area(38f, 7f, 56f, 25f),
        Gate = new Spot(38f, 16f, 90f),
        Stations = new StationSpots(new Spot(11f, -2.5f), new Spot(15.5f, -7f), new Spot(22.5f, 5f), new Spot(27.5f, 5f)),
        Lamps = [new Spot(-3.2f, 10.8f), new Spot(3.2f, -0.8f), new Spot(-3.2f, -0.8f)],
    };

    /// <summary>In the order of the normal level scenes.</summary>
    public static IReadOnlyList<StorePlan> All { get; } = [Boulevard, Arcade, Atrium];

    /// <summary>A bay entered from the walkway beside it, over the full depth of both lanes in front of its racks.</summary>
    private static BayPlan Department(float minX, float minZ, BayRole role, Wall side) =>
        new(new Area(minX, minZ, minX + 14f, minZ + 11f), role, new Opening(side, -2f, 7f));
}
