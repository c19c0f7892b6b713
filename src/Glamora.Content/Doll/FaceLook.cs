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
/// <param name="Stylised">Painted small and simple, as on a toy display head, rather than as a girl's own face.</param>
public sealed record FaceLook(
    string Eyes,
    string Brows,
    string Lips = "#e8507e",
    string Blush = "#ff8fb0",
    float EyeWidth = 1,
    int Lashes = 2,
    float Smile = 0.6f,
    float Brow = 1.9f,
    float EyeHeight = 1,
    bool Stylised = false)
{
    public static FaceLook Default { get; } = new("#3f8fd8", "#6b3a22");

    /// <summary>The small painted face of a milliner's head in the store: lilac eyes, pale brows, a pink smile.</summary>
    public static FaceLook Painted { get; } = new("#9a84c4", "#b9a6cf", Lips: "#f08cb4", Blush: "#ffc2d9", EyeWidth: 0.9f, Lashes: 1, Brow: 1.4f, Stylised: true);

    /// <summary>
    /// The painted faces of the store's heads, each a little different, as a toy maker paints them by hand: small round eyes
    /// of blue, green, hazel, violet and brown with one to three lashes, faint brows, rosy or coral cheeks and a little smile,
    /// open on the happiest. They stay small and simple, so that a head reads as a shop's form and its hat or hair as the
    /// thing to look at.
    /// </summary>
    public static IReadOnlyList<FaceLook> PaintedFaces { get; } =
    [
        Painted,
        new("#3f8fe0", "#9a6a4a", Lips: "#ee5f8c", Blush: "#ff9cb8", EyeWidth: 0.96f, Lashes: 2, Smile: 0.75f, Brow: 1.6f, Stylised: true),
        new("#2fa884", "#b8764a", Lips: "#f0766a", Blush: "#ffa890", EyeWidth: 0.86f, Lashes: 1, Smile: 0.5f, Brow: 1.3f, EyeHeight: 0.92f, Stylised: true),
        new("#9a6430", "#7a4a34", Lips: "#e0507a", Blush: "#ff96b0", EyeWidth: 1.02f, Lashes: 3, Smile: 0.85f, Brow: 1.7f, Stylised: true),
        new("#7458dc", "#8a6a8a", Lips: "#e45aa0", Blush: "#ffa8d8", EyeWidth: 0.92f, Lashes: 2, Smile: 0.65f, Brow: 1.4f, Stylised: true),
        new("#2e86b8", "#a86a3c", Lips: "#f4708e", Blush: "#ffb0b8", EyeWidth: 0.9f, Lashes: 3, Smile: 0.95f, Brow: 1.5f, EyeHeight: 1.04f, Stylised: true),
    ];
}
