namespace Glamora.Content.Doll;

/// <summary>What makes one face differ from another. Colours are SVG colours.</summary>
/// <param name="Eyes">The iris.</param>
/// <param name="Brows">Brows and lashes take this colour, usually the hair's made darker.</param>
/// <param name="Lips">The mouth.</param>
/// <param name="Blush">The cheeks.</param>
/// <param name="EyeWidth">The eye's width against the usual; rounder faces have wider eyes.</param>
/// <param name="Lashes">How many lashes flick out at each outer corner.</param>
/// <param name="Smile">How far the corners of the mouth lift, 0 to 1.</param>
/// <param name="Brow">The brows' thickness in picture units.</param>
/// <param name="EyeHeight">The eye's height against the usual; a man's are narrower.</param>
public sealed record FaceLook(
    string Eyes,
    string Brows,
    string Lips = "#e8507e",
    string Blush = "#ff8fb0",
    float EyeWidth = 1,
    int Lashes = 2,
    float Smile = 0.6f,
    float Brow = 1.9f,
    float EyeHeight = 1)
{
    public static FaceLook Default { get; } = new("#3f8fd8", "#6b3a22");

    /// <summary>The soft painted face of a milliner's head in the store: lilac eyes, pale brows, a pink smile.</summary>
    public static FaceLook Painted { get; } = new("#9a84c4", "#b9a6cf", Lips: "#f08cb4", Blush: "#ffc2d9", EyeWidth: 0.9f, Lashes: 1, Brow: 1.4f);
}
