namespace Glamora.Content.Sets.Backdrops;

/// <summary>
/// Studio backdrops for the portrait photos: soft light in the middle where her face is, darker edges and a few
/// sparkles, in the rooms' pastels. A backdrop is an unlit picture facing -z, to hang behind the figure.
/// </summary>
public static class PhotoBackdrops
{
    /// <summary>The layer of backdrops: only a photo camera should draw it.</summary>
    public const int Layer = 11;

    /// <summary>The portrait that a backdrop is drawn for, in pixels: about the size of a saved photo.</summary>
    public const int PictureWidth = 270;

    public const int PictureHeight = 400;

    /// <summary>Blush, lilac, mint and peach gold.</summary>
    public static IReadOnlyList<Texture> Looks { get; } =
    [
        Look("#ffe4f1", "#ff9fcf", "#e0559b", Sparkles("#ffffff", "#ffd23c")),
        Look("#f1e8ff", "#c5a6fa", "#7d5bd6", Stars("#ffffff", "#ffe27a")),
        Look("#e8fffb", "#8fe3dc", "#3aa9a6", Hearts("#ffffff", "#ffc2e2")),
        Look("#fff6e2", "#ffd08a", "#e8891c", Rays("#ffffff") + Sparkles("#ffffff", "#fff3c4")),
    ];

    /// <summary>A backdrop of <paramref name="width"/> by <paramref name="height"/> metres, on <see cref="Layer"/>.</summary>
    public static Node Build(Texture look, float width, float height) =>
        Shapes.Quad(width, height).ToNode("Backdrop", new Material { Texture = look, Unlit = true }).OnLayer(Layer);

    /// <summary>The width and height of the backdrop that fills a portrait camera's view at a distance.</summary>
    public static Vector2 SizeToFill(float fieldOfView, float distance, float margin = 1.15f)
    {
        var height = 2f * distance * MathF.Tan(fieldOfView * MathF.PI / 360f) * margin;
        return new Vector2(height * PictureWidth / PictureHeight, height);
    }

    private static Texture Look(string light, string main, string edge, string dressing) => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 270 400">
          <defs>
            <radialGradient id="glow" cx="0.5" cy="0.36" r="0.75">
              <stop offset="0" stop-color="{light}"/><stop offset="0.55" stop-color="{main}"/><stop offset="1" stop-color="{edge}"/>
            </radialGradient>
            <radialGradient id="floor" cx="0.5" cy="1" r="0.7">
              <stop offset="0" stop-color="#ffffff" stop-opacity="0.55"/><stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <rect width="270" height="400" fill="url(#glow)"/>
          {dressing}
          <ellipse cx="135" cy="400" rx="190" ry="120" fill="url(#floor)"/>
        </svg>
        """, PictureWidth * 2, PictureHeight * 2);

    private static string Sparkles(string white, string gold) => string.Concat(
        new (int X, int Y, int R, bool Gold)[]
        {
            (28, 40, 9, false), (236, 62, 12, true), (52, 170, 6, true), (222, 196, 8, false), (30, 300, 10, false),
            (244, 318, 7, true), (120, 24, 6, false), (176, 120, 5, true), (82, 96, 4, false), (205, 260, 5, false),
        }.Select(s => $"""
            <path d="M{s.X} {s.Y - s.R * 2} Q{s.X} {s.Y} {s.X + s.R * 2} {s.Y} Q{s.X} {s.Y} {s.X} {s.Y + s.R * 2} Q{s.X} {s.Y} {s.X - s.R * 2} {s.Y} Q{s.X} {s.Y} {s.X} {s.Y - s.R * 2}Z" fill="{(s.Gold ? gold : white)}" fill-opacity="0.9"/>
            <circle cx="{s.X + s.R * 3}" cy="{s.Y + s.R * 2}" r="{s.R / 2 + 1}" fill="{white}" fill-opacity="0.5"/>
            """));

    private static string Stars(string white, string gold) => string.Concat(
        new (int X, int Y, float S, bool Gold)[]
        {
            (34, 48, 1.2f, true), (232, 40, 0.8f, false), (60, 210, 0.6f, false), (220, 170, 1f, true), (36, 330, 0.9f, false),
            (240, 300, 0.7f, true), (140, 30, 0.5f, false), (96, 120, 0.45f, true), (190, 250, 0.4f, false),
        }.Select(s => $"""<path transform="translate({s.X} {s.Y}) scale({s.S})" d="M0 -14 L4 -4 L14 -4 L6 3 L9 13 L0 7 L-9 13 L-6 3 L-14 -4 L-4 -4Z" fill="{(s.Gold ? gold : white)}" fill-opacity="0.9"/>""")
        .Append(string.Concat(Enumerable.Range(0, 24).Select(i => $"""<circle cx="{(i * 73) % 270}" cy="{(i * 131) % 400}" r="1.6" fill="{white}" fill-opacity="0.7"/>"""))));

    private static string Hearts(string white, string pink) => string.Concat(
        new (int X, int Y, float S, bool Pink)[]
        {
            (36, 52, 1.1f, false), (230, 70, 0.9f, true), (56, 200, 0.7f, true), (226, 210, 1f, false), (34, 320, 0.8f, true),
            (238, 330, 0.6f, false), (130, 26, 0.5f, true), (180, 140, 0.4f, false), (92, 110, 0.45f, false),
        }.Select(s => $"""<path transform="translate({s.X} {s.Y}) scale({s.S})" d="M0 12 C-16 0 -16 -14 -6 -14 C-2 -14 0 -10 0 -8 C0 -10 2 -14 6 -14 C16 -14 16 0 0 12Z" fill="{(s.Pink ? pink : white)}" fill-opacity="0.85"/>"""));

    private static string Rays(string white) => string.Concat(Enumerable.Range(0, 9).Select(i =>
        $"""<path d="M135 140 L{-60 + (i * 48)} -10 L{-36 + (i * 48)} -10Z" fill="{white}" fill-opacity="0.16"/>"""));
}
