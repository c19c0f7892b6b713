namespace Glamora.Engine.Rendering;

/// <summary>What is seen where nothing is drawn: a gradient from below the horizon to overhead.</summary>
public sealed record Sky(Color Top, Color Horizon, Color Bottom)
{
    public static Sky Current { get; set; } = new(Color.Hex("#c5a6fa"), Color.Hex("#ffd6ec"), Color.Hex("#fff0f7"));

    public static Sky Plain(Color color) => new(color, color, color);
}
