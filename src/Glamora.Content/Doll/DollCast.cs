namespace Glamora.Content.Doll;

/// <summary>
/// The girls of the game, each with her own skin, eyes and hair, so that no two on a podium look alike. The first is the
/// player: the store camera sees her from behind all round, so she wears a tail, which reads as hair from there, where a
/// bob reads as a cap.
/// </summary>
public static class DollCast
{
    public static IReadOnlyList<DollLook> All { get; } =
    [
        new(SkinTone.Peach, new FaceLook("#3f8fd8", "#6b3a22"), "#f3c65a", HairStyle.Ponytail),
        new(SkinTone.Cocoa, new FaceLook("#7a4a24", "#2a160c", Lips: "#d94a74", Blush: "#e06a7e", EyeWidth: 1.05f), "#2b1a12", HairStyle.Buns, "#ffd23c"),
        new(SkinTone.Porcelain, new FaceLook("#2fae8a", "#8a3b1c", Lashes: 3, Smile: 0.8f), "#e8743a", HairStyle.Bunches, "#5fd0ff"),
        new(SkinTone.Golden, new FaceLook("#5a3a22", "#1e1212", Lips: "#e0607a", EyeWidth: 0.94f), "#1d1420", HairStyle.Bob),
        new(SkinTone.Tan, new FaceLook("#8a5a2a", "#2b1a12", Lips: "#e2557e", Lashes: 3), "#4a2a1a", HairStyle.Bob),
        new(SkinTone.Porcelain, new FaceLook("#8a5ad8", "#5a3a2a", Smile: 0.9f), "#b8743a", HairStyle.Pixie),
        new(SkinTone.Cocoa, new FaceLook("#4a2a14", "#1a0e08", Lips: "#c8406a", Blush: "#d86a80", Lashes: 3), "#161010", HairStyle.Bunches, "#c5a6fa"),
        new(SkinTone.Peach, new FaceLook("#3a9a5a", "#4a2a14", EyeWidth: 1.04f, Smile: 0.5f), "#8a4a24", HairStyle.Ponytail, "#36bf3c"),
    ];

    /// <summary>Each face of the cast once, in the order of the cast.</summary>
    public static IReadOnlyList<FaceLook> Faces { get; } = [.. All.Select(look => look.Face).Distinct()];
}
