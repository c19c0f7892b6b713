using Glamora.Content.Sets.Building;

namespace Glamora.Content.Sets.Stairs;

/// <summary>
/// The stair platform: a round stage floor from which five flights climb side by side towards -z, and at their top the
/// league board with its cup stand before a curved backdrop. The race camera looks up the flights from behind the
/// racers, towards -z; a racer that stands still turns round to face it.
/// </summary>
public sealed class StairPlatformSet
{
    /// <summary>How much each step rises above the one before.</summary>
    public const float Rise = 0.11f;

    /// <summary>The most steps a flight is built for.</summary>
    public const int MostSteps = 25;

    public const int FlightCount = 5;

    /// <summary>Between the middles of two flights.</summary>
    public const float FlightSpacing = 1.35f;

    private const float StarSpacing = 0.26f;

    /// <summary>How far before a flight's first step a racer waits, clear of its trigger.</summary>
    private const float StartDistance = 0.7f;

    public StairPlatformParts Build()
    {
        var root = new Node("Stair platform");
        var flights = Enumerable.Range(0, FlightCount)
            .Select(i => root.AddChild(new Node($"Flight {i + 1}").At(((FlightCount / 2) - i) * FlightSpacing, 0f, 0f)))
            .ToList();
        var starts = flights.Select((flight, i) => root.AddChild(new Node($"Start {i + 1}").At(flight.LocalPosition + new Vector3(0f, 0f, StartDistance)))).ToList();
        var stars = flights.Select((flight, i) => root.AddChild(new Node($"Stars {i + 1}").At(flight.LocalPosition + new Vector3(0f, 2.8f, 1.1f)))).ToList();

        var board = LeagueBoard.Build(FlightCount * FlightSpacing + 1.2f, out var boardText, out var cups, out var cupView);
        root.AddChild(board.At(0f, MostSteps * Rise, -MostSteps * StepPieces.Depth));

        var light = root.AddChild(new Node("Race light"));
        light.LookAt(light.Position + new Vector3(-0.25f, -0.8f, -0.55f));
        root.With(StairBackdrop.Build(), Floor());

        return new StairPlatformParts(
            root, flights, starts, new Vector3(0f, 0f, StepPieces.Depth), StepPieces.Step, StepPieces.Star, StepPieces.Flag, stars, StarSpacing,
            board, boardText, cups, LeagueCups.InHand, cupView,
            FollowOffset: new Vector3(0f, 4.8f, 10.4f), WinnerOffset: new Vector3(0f, 1.6f, 4.2f), light);
    }

    // A round stage at the flights' foot on a wide checked floor that reaches past every view.
    private static Node Floor()
    {
        var checks = new Material { Texture = SetTextures.Checks((Color.White, Palette.Blush)) };
        var stage = Shapes.Cylinder(5.2f, 0.12f, 0.04f).Paint(Color.White).At(0f, -0.12f, 1.2f)
            + Shapes.Cylinder(5.3f, 0.06f, 0.02f).Paint(Palette.Gold.Main).At(0f, -0.13f, 1.2f)
            + Shapes.Many(28, i => Shapes.Sphere(0.06f).Paint(Color.Hex("#fff3c4"))
                .At(5.25f * MathF.Sin(i * MathF.Tau / 28f), -0.03f, 1.2f + (5.25f * MathF.Cos(i * MathF.Tau / 28f))));
        return new Node("Floor").With(
            Shapes.Plane(60f, 60f).Tiled(30f, 30f).At(0f, -0.13f, -8f).ToNode("Checks", checks),
            stage.LowPoly().ToNode("Stage", Material.Shiny));
    }
}
