using System.Text;
using Glamora.Content.Doll.MakeUp;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Doll;

/// <summary>
/// The face: a picture laid on a patch of the head's front, drawn by a renderer of its own so that make-up can swap it
/// and masks can hide it. The picture spans <see cref="FromYaw"/> to <see cref="ToYaw"/> across and
/// <see cref="Lowest"/> to <see cref="Highest"/> up.
/// </summary>
public static class DollFace
{
    public const float FromYaw = -62, ToYaw = 62, Lowest = -64, Highest = 40;
    public const int PictureWidth = 390, PictureHeight = 300;

    /// <summary>The picture's size in its own units; one unit is close to three millimetres of the doll at the middle.</summary>
    public const float Width = 130, Height = 100;

    /// <summary>Where the middle of each eye lies on the head, in degrees: to either side of the front, and below the middle.</summary>
    public const float EyeYaw = 23.5f, EyeElevation = -13;

    /// <summary>Half the width and height of an eye's opening, in picture units, for a face of the usual eyes.</summary>
    public const float EyeHalfWidth = 11.8f, EyeHalfHeight = 12.8f;

    private static readonly Dictionary<FaceLook, Texture> Pictures = [];

    /// <summary>The faces of the cast side by side in one picture, so that a crowd of them is one draw; its tiles are square
    /// and the face mesh stretches each back to the face's shape. The store's painted heads share another.</summary>
    private static readonly FaceSheet[] Sheets = [new(DollCast.Faces, 384), new(FaceLook.PaintedFaces, 256)];

    public static Mesh Mesh { get; } = DollHead.Surface(FromYaw, ToYaw, Lowest, Highest, 0.0022f, 12, 10).Sized();

    public static Material Material { get; } = new() { Blending = Blending.Alpha, Order = 5 };

    public static Texture Picture(FaceLook look)
    {
        if (!Pictures.TryGetValue(look, out var picture))
            Pictures[look] = picture = Texture.FromSvg(() => Svg(look), PictureWidth, PictureHeight);
        return picture;
    }

    /// <summary>The picture that shows a face, and its tile in it: one of the cast's shares a picture with the others.</summary>
    public static (Texture Texture, Vector4 Tile) Placed(FaceLook look)
    {
        foreach (var sheet in Sheets)
        {
            if (sheet.Find(look) is { } placed)
                return placed;
        }

        return (Picture(look), Material.WholeTexture);
    }

    /// <summary>Faces painted side by side in one square grid of square tiles, painted when first asked for.</summary>
    private sealed class FaceSheet(IReadOnlyList<FaceLook> faces, int tileSize)
    {
        private readonly int _grid = GridOf(faces.Count);

        private readonly Lazy<Texture> _picture = new(() => PaintedAtlas.Start(GridOf(faces.Count), tileSize, [.. faces.Select(static (face, i) => (i, Svg(face)))]));

        private static int GridOf(int count) => Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count)));

        public (Texture Texture, Vector4 Tile)? Find(FaceLook look)
        {
            var index = -1;
            for (var i = 0; i < faces.Count && index < 0; i++)
                index = faces[i] == look ? i : -1;
            if (index < 0)
                return null;

            var size = 1f / _grid;
            return (_picture.Value, new Vector4(size, size, index % _grid * size, index / _grid * size));
        }
    }

    /// <summary>Where a point of the head lands in the picture: yaw and elevation in degrees.</summary>
    public static (float X, float Y) At(float yaw, float elevation) =>
        ((ToYaw - yaw) / (ToYaw - FromYaw) * Width, (Highest - elevation) / (Highest - Lowest) * Height);

    public static string Svg(FaceLook look, MakeUpLook? makeUp = null)
    {
        var svg = new StringBuilder();
        svg.Append(F($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">"""));
        if (look.Stylised && makeUp is null)
            StylisedFeatures(svg, look);
        else
            Features(svg, look, makeUp);
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// The small face that a toy maker paints on a display head: round glossy eyes with a lash or two, faint brows, rosy
    /// cheeks and a little smile, set close in the middle of the face, so that the head reads as a sweet porcelain form and
    /// leaves the hat or the hair on it to be looked at.
    /// </summary>
    private static void StylisedFeatures(StringBuilder svg, FaceLook look)
    {
        svg.Append(F($"""
            <defs>
            <radialGradient id="blush"><stop offset="0" stop-color="{look.Blush}" stop-opacity="0.7"/>
              <stop offset="0.6" stop-color="{look.Blush}" stop-opacity="0.32"/>
              <stop offset="1" stop-color="{look.Blush}" stop-opacity="0"/></radialGradient>
            <linearGradient id="iris" x1="0" y1="0" x2="0" y2="1"><stop offset="0.2" stop-color="{FaceEye.Lid}"/>
              <stop offset="1" stop-color="{look.Eyes}"/></linearGradient>
            </defs>
            """));
        float rx = 5.6f * look.EyeWidth, ry = 8.6f * look.EyeHeight;
        foreach (var side in new[] { -1, 1 })
        {
            var (cx, cy) = At(side * StylisedEyeYaw, StylisedEyeElevation);
            var outward = cx < Width / 2 ? -1 : 1;
            var (bx, by) = At(side * 32, -23);
            svg.Append(F($"""<ellipse cx="{bx}" cy="{by}" rx="9.5" ry="6" fill="url(#blush)"/>"""));

            svg.Append(F($"""<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="url(#iris)"/>"""));
            svg.Append(F($"""<ellipse cx="{cx - 1.5f}" cy="{cy - 2.8f}" rx="2.1" ry="2.8" fill="#ffffff"/>"""));
            svg.Append(F($"""<circle cx="{cx + 1.5f}" cy="{cy + 3.2f}" r="0.9" fill="#ffffff" opacity="0.85"/>"""));

            // The lashes flick up and out from the top of the eye's outer side.
            for (var lash = 0; lash < look.Lashes; lash++)
            {
                float baseX = cx + outward * rx * (0.78f - 0.22f * lash), baseY = cy - ry * (0.62f + 0.22f * lash);
                svg.Append(F($"""<path d="M{baseX} {baseY} q{outward * 1.6f} {-0.6f} {outward * 2.6f} {-2.4f - 0.3f * lash}" fill="none" stroke="{FaceEye.Lid}" stroke-width="1.1" stroke-linecap="round"/>"""));
            }

            // A faint brow, high over the eye.
            var (wx, wy) = At(side * StylisedEyeYaw, StylisedEyeElevation + 14);
            svg.Append(F($"""<path d="M{wx - 4.5f} {wy + 0.8f} Q{wx} {wy - 1.6f} {wx + 4.5f} {wy + 0.8f}" fill="none" stroke="{look.Brows}" stroke-width="{look.Brow * 0.6f}" stroke-linecap="round" opacity="0.7"/>"""));
        }

        // A small smile; the happier faces open it a little.
        var (mx, my) = At(0, -27);
        float half = 5f, lift = 1.8f * look.Smile;
        if (look.Smile > 0.7f)
        {
            svg.Append(F($"""<path d="M{mx - half} {my - lift} Q{mx} {my - lift + 0.6f} {mx + half} {my - lift} Q{mx} {my + 4.6f} {mx - half} {my - lift}Z" fill="#c83a66" stroke="{look.Lips}" stroke-width="0.9" stroke-linejoin="round"/>"""));
        }
        else
        {
            svg.Append(F($"""<path d="M{mx - half} {my - lift} Q{mx} {my + 3.2f} {mx + half} {my - lift}" fill="none" stroke="{look.Lips}" stroke-width="1.5" stroke-linecap="round"/>"""));
        }
    }

    /// <summary>A display head's eyes sit a little closer than a girl's, as small painted eyes do.</summary>
    private const float StylisedEyeYaw = 20, StylisedEyeElevation = -10;

    /// <summary>Writes the face's shapes in picture units, for a picture of its own or a part of another.</summary>
    public static void Features(StringBuilder svg, FaceLook look, MakeUpLook? makeUp = null)
    {
        var blush = makeUp?.Blush ?? look.Blush;
        svg.Append("<defs>");
        FaceEye.Defs(svg, look);
        svg.Append(F($"""
            <radialGradient id="blush"><stop offset="0" stop-color="{blush}" stop-opacity="{(makeUp?.Blush is null ? 0.62f : 0.85f)}"/>
              <stop offset="0.55" stop-color="{blush}" stop-opacity="{(makeUp?.Blush is null ? 0.3f : 0.45f)}"/>
              <stop offset="1" stop-color="{blush}" stop-opacity="0"/></radialGradient>
            <radialGradient id="shade"><stop offset="0" stop-color="{Shade}" stop-opacity="0.16"/>
              <stop offset="1" stop-color="{Shade}" stop-opacity="0"/></radialGradient>
            <radialGradient id="sheen"><stop offset="0" stop-color="#ffffff" stop-opacity="0.3"/>
              <stop offset="1" stop-color="#ffffff" stop-opacity="0"/></radialGradient>
            <radialGradient id="lids" cx="0.5" cy="0.9" r="0.7"><stop offset="0.3" stop-color="{makeUp?.Lids ?? "#000"}" stop-opacity="0.95"/>
              <stop offset="1" stop-color="{makeUp?.Lids ?? "#000"}" stop-opacity="0"/></radialGradient>
            </defs>
            """));
        var lashes = makeUp is { Lashes: > 0 } ? makeUp.Lashes : look.Lashes;
        foreach (var side in new[] { -1, 1 })
        {
            var (cx, cy) = At(side * EyeYaw, EyeElevation);
            var outward = cx < Width / 2 ? -1 : 1;

            // Soft shade in the sockets, under the brow and beside the nose, so that the eyes sit in the head.
            svg.Append(F($"""<ellipse cx="{cx - outward * 3}" cy="{cy - 8}" rx="15" ry="11" fill="url(#shade)"/>"""));
            var (bx, by) = At(side * 36, -33);
            svg.Append(F($"""<ellipse cx="{bx}" cy="{by}" rx="14" ry="9" fill="url(#blush)"/>"""));
            svg.Append(F($"""<ellipse cx="{bx - outward * 2}" cy="{by - 3.5f}" rx="6" ry="3.2" fill="url(#sheen)"/>"""));
            if (makeUp is not null)
                MakeUpBehind(svg, makeUp, cx, cy, outward, look);
            FaceEye.Paint(svg, look, cx, cy, outward, lashes, makeUp?.Liner ?? false, outward < 0 ? "eye-l" : "eye-r");
            Brow(svg, look, outward, At(side * 22, 12));
        }

        Nose(svg);
        Mouth(svg, look, makeUp?.Lips ?? look.Lips, makeUp?.Lips is null ? 1 : 1.3f);
        if (makeUp is not null)
            MakeUpOnTop(svg, makeUp);
    }

    /// <summary>A warm shadow that darkens any skin without greying it.</summary>
    private const string Shade = "#8a2f5a";

    /// <summary>A brow that tapers: full at the inner end, rising to an arch and thinning to a point at the outer end.</summary>
    private static void Brow(StringBuilder svg, FaceLook look, int side, (float X, float Y) at)
    {
        var (x, y) = at;
        float inner = x - side * 8.5f, outer = x + side * 8.5f, half = look.Brow * 0.55f;
        svg.Append(F($"""<path d="M{inner} {y + 2.4f - half} Q{x - side} {y - 2.8f - half} {outer} {y + 1.6f} Q{x - side} {y - 2.6f + half} {inner + side * 0.4f} {y + 2.4f + half}Z" """))
            .Append(F($"""fill="{look.Brows}" stroke="{look.Brows}" stroke-width="0.4" stroke-linejoin="round"/>"""));
    }

    /// <summary>The nose as a painter hints it: the shade beneath its tip, the curve of one nostril and a gleam on the bridge.</summary>
    private static void Nose(StringBuilder svg)
    {
        var (nx, ny) = At(0, -27);
        svg.Append(F($"""<ellipse cx="{nx + 0.8f}" cy="{ny + 1.4f}" rx="4.2" ry="2.4" fill="url(#shade)"/>"""));
        svg.Append(F($"""<ellipse cx="{nx + 2.2f}" cy="{ny - 4}" rx="1.6" ry="4.2" fill="url(#shade)"/>"""));
        svg.Append(F($"""<path d="M{nx - 1.8f} {ny + 0.2f} Q{nx} {ny + 1.5f} {nx + 1.9f} {ny - 0.1f}" fill="none" stroke="#b85a6a" stroke-width="0.9" stroke-linecap="round" opacity="0.65"/>"""));
        svg.Append(F($"""<ellipse cx="{nx - 0.9f}" cy="{ny - 2.2f}" rx="1.1" ry="1.5" fill="#ffffff" opacity="0.4"/>"""));
    }

    /// <summary>An open smile: a soft upper edge, a deep rosy inside, the tongue at the bottom and a rim of her lip colour.</summary>
    /// <param name="fullness">Lipstick makes the mouth a little fuller than her own.</param>
    private static void Mouth(StringBuilder svg, FaceLook look, string lips, float fullness)
    {
        var (mx, my) = At(0, -40);
        float half = 9.5f * fullness, lift = 3 * look.Smile, open = 8.2f * fullness;
        var outline = F($"M{mx - half} {my - lift} Q{mx} {my + 1.2f} {mx + half} {my - lift} Q{mx} {my + 1.6f * open + lift} {mx - half} {my - lift}Z");
        svg.Append(F($"""<ellipse cx="{mx}" cy="{my + 1.6f * open * 0.6f + 3.2f}" rx="{half * 0.6f}" ry="2.6" fill="url(#shade)"/>"""));
        svg.Append(F($"""<path d="{outline}" fill="#a8264e"/>"""));

        // The tongue stays inside the lower curve: at the middle both reach 0.8 of the opening.
        float tongue = half * 0.55f, tongueTop = my + 0.5f * open;
        svg.Append(F($"""<path d="M{mx - tongue} {tongueTop + 0.6f} Q{mx} {tongueTop - 1.6f} {mx + tongue} {tongueTop + 0.6f} Q{mx} {my + 1.05f * open} {mx - tongue} {tongueTop + 0.6f}Z" fill="#ff8aa6"/>"""));
        svg.Append(F($"""<path d="{outline}" fill="none" stroke="{lips}" stroke-width="{1.5f * fullness}" stroke-linejoin="round"/>"""));
        svg.Append(F($"""<path d="M{mx - half * 0.3f} {my + 0.82f * open + lift * 0.5f} Q{mx} {my + 0.9f * open + lift * 0.5f} {mx + half * 0.2f} {my + 0.8f * open + lift * 0.5f}" fill="none" stroke="#ffffff" stroke-width="0.8" stroke-linecap="round" opacity="0.55"/>"""));
        svg.Append(F($"""<path d="M{mx - half - 1.2f} {my - lift - 0.6f} q1.2 0.2 1.8 1.4 M{mx + half + 1.2f} {my - lift - 0.6f} q-1.2 0.2 -1.8 1.4" fill="none" stroke="{lips}" stroke-width="0.9" stroke-linecap="round" opacity="0.8"/>"""));
    }

    /// <summary>What lies under the eyes: shadow on the lids, bands and wings.</summary>
    private static void MakeUpBehind(StringBuilder svg, MakeUpLook makeUp, float cx, float cy, int side, FaceLook look)
    {
        if (makeUp.Lids is not null)
        {
            // A crescent from the lash line up towards the brow, widest over the outer half of the eye.
            float inner = cx - side * 10.5f, outer = cx + side * 12.5f, top = cy - 11.8f;
            svg.Append(F($"""<path d="M{inner} {cy - 2} Q{cx + side * 2} {top - 22} {outer} {cy - 4} Q{cx} {top - 5} {inner} {cy - 2}Z" fill="{makeUp.Lids}" opacity="0.9"/>"""));
            svg.Append(F($"""<ellipse cx="{cx + side * 2}" cy="{top - 4}" rx="10" ry="5" fill="url(#lids)" opacity="0.6"/>"""));
        }
        switch (makeUp.Marks)
        {
            case FaceMarks.Rainbow:
                string[] bands = ["#ff6f91", "#ffb347", "#ffe066", "#7ed957", "#5fb8ff", "#b47cff"];
                for (var i = 0; i < bands.Length; i++)
                {
                    var r = 16.5f - i * 1.6f;
                    svg.Append(F($"""<path d="M{cx - r} {cy - 1} A{r} {r * 0.95f} 0 0 1 {cx + r} {cy - 1}" fill="none" stroke="{bands[i]}" stroke-width="1.9" opacity="0.9"/>"""));
                }

                break;
            case FaceMarks.Butterfly:
                // Upper wing over the brow's outer end, lower wing on the cheek, joined at the eye's outer corner.
                var (ox, oy) = (cx + side * 9, cy);
                svg.Append(F($"""<path d="M{ox} {oy} C{ox + side * 4} {oy - 24} {ox + side * 20} {oy - 20} {ox + side * 14} {oy - 4} Z" fill="{makeUp.Accent}" opacity="0.85"/>"""));
                svg.Append(F($"""<path d="M{ox} {oy} C{ox + side * 14} {oy + 2} {ox + side * 14} {oy + 16} {ox + side * 3} {oy + 12} Z" fill="#c77dff" opacity="0.85"/>"""));
                svg.Append(F($"""<circle cx="{ox + side * 9}" cy="{oy - 10}" r="2.2" fill="#ffffff" opacity="0.8"/>"""));
                svg.Append(F($"""<circle cx="{ox + side * 6}" cy="{oy + 7}" r="1.6" fill="#ffe27a"/>"""));
                svg.Append(F($"""<ellipse cx="{cx}" cy="{cy - 7}" rx="12" ry="8" fill="{makeUp.Accent}" opacity="0.35"/>"""));
                break;
        }
    }

    /// <summary>Stickers and paint over the finished face.</summary>
    private static void MakeUpOnTop(StringBuilder svg, MakeUpLook makeUp)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (cx, cy) = At(side * EyeYaw, EyeElevation);
            var outward = cx < Width / 2 ? -1 : 1;
            switch (makeUp.Marks)
            {
                case FaceMarks.Stars:
                    Star(svg, cx + outward * 15, cy + 9, 4.2f, makeUp.Accent);
                    Star(svg, cx + outward * 10, cy + 17, 2.4f, "#ff9fd0");
                    foreach (var (dx, dy) in new[] { (4f, 14f), (-3f, 16f), (13f, 3f) })
                        svg.Append(F($"""<circle cx="{cx + outward * dx}" cy="{cy + dy}" r="0.8" fill="#ffffff"/>"""));
                    break;
                case FaceMarks.Whiskers:
                    var (wx, wy) = At(side * 30, -34);
                    foreach (var tilt in new[] { -3f, 0f, 3f })
                        svg.Append(F($"""<path d="M{wx - outward * 6} {wy + tilt * 0.4f} Q{wx} {wy + tilt - 1} {wx + outward * 8} {wy + tilt * 1.6f}" fill="none" stroke="{makeUp.Accent}" stroke-width="1" stroke-linecap="round"/>"""));
                    break;
                case FaceMarks.Pearls:
                    for (var i = 0; i < 3; i++)
                        svg.Append(F($"""<circle cx="{cx + outward * (12.5f + i * 0.6f)}" cy="{cy - 3 + i * 4.2f}" r="{1.8f - i * 0.3f}" fill="{makeUp.Accent}" stroke="#b8d8f0" stroke-width="0.5"/>"""));
                    break;
                case FaceMarks.Freckles:
                    var (fx, fy) = At(side * 22, -28);
                    foreach (var (dx, dy) in new[] { (-4f, -1f), (0f, 1.5f), (4f, -0.5f), (-1.5f, 4f), (3f, 3.5f) })
                        svg.Append(F($"""<circle cx="{fx + dx}" cy="{fy + dy}" r="0.9" fill="{makeUp.Accent}" opacity="0.85"/>"""));
                    break;
            }
        }

        switch (makeUp.Marks)
        {
            case FaceMarks.Whiskers:
                var (nx, ny) = At(0, -26);
                svg.Append(F($"""<path d="M{nx - 2.6f} {ny - 1.6f} L{nx + 2.6f} {ny - 1.6f} L{nx} {ny + 1.6f}Z" fill="#ff8fb8" stroke="#e0608a" stroke-width="0.5" stroke-linejoin="round"/>"""));
                break;
            case FaceMarks.Heart:
                var (hx, hy) = At(36, -31);
                svg.Append(F($"""<path d="M{hx} {hy + 4.2f} C{hx - 6} {hy} {hx - 4} {hy - 4.6f} {hx} {hy - 2} C{hx + 4} {hy - 4.6f} {hx + 6} {hy} {hx} {hy + 4.2f}Z" fill="{makeUp.Accent}"/>"""));
                svg.Append(F($"""<circle cx="{hx - 1.8f}" cy="{hy - 1.4f}" r="0.8" fill="#ffffff" opacity="0.8"/>"""));
                break;
        }
    }

    private static void Star(StringBuilder svg, float x, float y, float r, string color)
    {
        var points = new StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 5f - 0.5f);
            var reach = i % 2 == 0 ? r : r * 0.45f;
            points.Append(F($"{x + cos * reach},{y + sin * reach} "));
        }

        svg.Append(F($"""<polygon points="{points.ToString().TrimEnd()}" fill="{color}" stroke="#ffffff" stroke-width="0.5" stroke-linejoin="round"/>"""));
    }
}
