namespace Glamora.Content.Sets.Plans;

/// <summary>The paint of one floor plan: walls, walkway tiles, the ground outside, and a colour for each department.</summary>
public sealed record SetColours
{
    /// <summary>The wall's two stripes.</summary>
    public required (Color Light, Color Dark) Wall { get; init; }

    /// <summary>The walkways' checked tiles.</summary>
    public required (Color Light, Color Dark) Walkway { get; init; }

    /// <summary>The garden round the building.</summary>
    public required (Color Light, Color Dark) Outside { get; init; }

    /// <summary>One colour per outfit slot, in slot order: its floor, sign and rug.</summary>
    public required IReadOnlyList<Color> Departments { get; init; }

    public Color Trim { get; init; } = Palette.Gold.Main;

    public Color Premium { get; init; } = Palette.Gold.Light;

    public Color Department(OutfitSlotType slot) => Departments[(int)slot];
}
