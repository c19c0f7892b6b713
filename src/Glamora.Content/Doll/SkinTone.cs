namespace Glamora.Content.Doll;

/// <summary>A skin colour with the shade it takes in creases and on the cheeks. The last is the mannequins' plastic.</summary>
public sealed record SkinTone(string Name, string Skin, string Shade)
{
    public static SkinTone Porcelain { get; } = new(nameof(Porcelain), "#f9d3c1", "#eeaa98");
    public static SkinTone Peach { get; } = new(nameof(Peach), "#f9cfb3", "#eaa98c");
    public static SkinTone Golden { get; } = new(nameof(Golden), "#e9b98c", "#d2956a");
    public static SkinTone Tan { get; } = new(nameof(Tan), "#c98b5e", "#a86c44");
    public static SkinTone Cocoa { get; } = new(nameof(Cocoa), "#8f5a3a", "#6e4029");
    public static SkinTone Mannequin { get; } = new(nameof(Mannequin), "#fbf6fb", "#e6dcec") { Clothes = SkinClothes.None };

    /// <summary>The man of the stories, in his shirt and trousers.</summary>
    public static SkinTone Gentleman { get; } = new(nameof(Gentleman), "#e2a77c", "#c5855c") { Clothes = SkinClothes.ShirtAndTrousers };

    /// <summary>In the order of their tiles in the skin atlas.</summary>
    public static IReadOnlyList<SkinTone> All { get; } = [Porcelain, Peach, Golden, Tan, Cocoa, Mannequin, Gentleman];

    public SkinClothes Clothes { get; init; }

    /// <summary>The tone for each of the game's saved skin types.</summary>
    public static SkinTone For(SkinType type) => type switch
    {
        SkinType.Black => Cocoa,
        SkinType.Asian => Golden,
        _ => Peach,
    };
}
