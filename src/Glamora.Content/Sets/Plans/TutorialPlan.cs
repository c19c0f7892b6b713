using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Plans;

/// <summary>
/// The tutorial's small store: a short walkway north from the start room, one department on its left, a lounge with the
/// stations on its right, and the podium hall straight ahead, so that each thing the tutorial teaches is a few steps away.
/// </summary>
public static class TutorialPlan
{
    /// <summary>In the walkway, by the department's opening and clear of every room: where the cabinet can stand.</summary>
    public static Spot Aisle { get; } = new(0f, -2f);

    public static StorePlan Plan { get; } = new()
    {
        Name = "tutorial",
        Sky = new Sky(Color.Hex("#c3a2f7"), Color.Hex("#ffd9ec"), Color.Hex("#fff3f9")),
        Colours = new SetColours
        {
            Wall = (Color.Hex("#fff4fb"), Color.Hex("#fbdcef")),
            Walkway = (Color.Hex("#fff0f7"), Color.Hex("#ffd4e8")),
            Outside = (Color.Hex("#bfe9b8"), Color.Hex("#a9dfa6")),
            Departments = [Color.Hex("#c5a6fa"), Color.Hex("#8fe3dc"), Color.Hex("#ffb3d6"), Color.Hex("#9fd6ff"), Color.Hex("#ffe08a")],
        },
        Walkways = [new Area(-4f, -10f, 4f, 12f)],
        Bays =
        [
            new BayPlan(new Area(-18f, -10f, -4f, 1f), BayRole.Department, new Opening(Wall.Right, -2f, 7f)),
            new BayPlan(new Area(4f, -10f, 18f, 1f), BayRole.Lounge, new Opening(Wall.Left, 0f, 9f)),
        ],
        Walls =
        [
            new(-7f, -21f, -7f, -10f), new(7f, -21f, 7f, -10f), new(-7f, -21f, 7f, -21f),
            new(-4f, 1f, -4f, 12f), new(4f, 1f, 4f, 12f),
            new(-10f, 12f, -2.5f, 12f), new(2.5f, 12f, 10f, 12f), new(-10f, 12f, -10f, 30f), new(10f, 12f, 10f, 30f), new(-10f, 30f, 10f, 30f),
        ],
        Hall = new Area(-10f, 12f, 10f, 30f),
        Gate = new Spot(0f, 12f),
        Stations = new StationSpots(new Spot(11f, -2.5f), new Spot(15.5f, -2.5f), new Spot(11f, -7f), new Spot(15.5f, -7f)),
        Lamps = [new Spot(-3.2f, 10.8f), new Spot(3.2f, 10.8f), new Spot(3.2f, 2f)],
    };
}
