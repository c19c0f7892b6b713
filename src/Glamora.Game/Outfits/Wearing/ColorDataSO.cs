namespace Glamora.Game.Outfits.Wearing;

/// <summary>A list of colours, such as the hair dresser's.</summary>
public sealed class ColorDataSO
{
    public List<Color> Colors { get; init; } = [];
}
