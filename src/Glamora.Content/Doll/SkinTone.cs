namespace Glamora.Content.Doll;

/// <summary>
/// A skin colour with the shade it takes in creases and on the cheeks. Besides the cast's tones there are the mannequins'
/// white plastic and the pastel porcelains of the milliner's heads.
/// </summary>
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

    /// <summary>
    /// The porcelain of the milliner's heads, one for each painted face in turn: rose, lavender, apricot, blush, peach and
    /// orchid, warm pastels that read as a painted doll's skin against the satin of any bust.
    /// </summary>
    public static IReadOnlyList<SkinTone> HeadPorcelains { get; } =
    [
        new("Rose porcelain", "#ffc9df", "#f7a9c8") { Clothes = SkinClothes.None },
        new("Lavender porcelain", "#e6d0ff", "#d2b4f4") { Clothes = SkinClothes.None },
        new("Apricot porcelain", "#ffe4cc", "#f6c4a4") { Clothes = SkinClothes.None },
        new("Blush porcelain", "#ffd0da", "#f4acbc") { Clothes = SkinClothes.None },
        new("Peach porcelain", "#ffd8c4", "#f4b69c") { Clothes = SkinClothes.None },
        new("Orchid porcelain", "#f4cdef", "#e4aadc") { Clothes = SkinClothes.None },
    ];

    /// <summary>In the order of their tiles in the skin atlas.</summary>
    public static IReadOnlyList<SkinTone> All { get; } = [Porcelain, Peach, Golden, Tan, Cocoa, Mannequin, Gentleman, .. HeadPorcelains];

    public SkinClothes Clothes { get; init; }

    /// <summary>The tone for each of the game's saved skin types.</summary>
    public static SkinTone For(SkinType type) => type switch
    {
        SkinType.Black => Cocoa,
        SkinType.Asian => Golden,
        _ => Peach,
    };
}
