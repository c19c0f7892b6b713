using System.Text;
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
    public const int PictureWidth = 260, PictureHeight = 200;

    /// <summary>The picture's size in its own units; one unit is close to a millimetre of the doll at the middle.</summary>
    private const float Width = 130, Height = 100;

    private static readonly Dictionary<FaceLook, Texture> Pictures = [];

    public static Mesh Mesh { get; } = DollHead.Surface(FromYaw, ToYaw, Lowest, Highest, 0.0022f, 18, 14);

    public static Material Material { get; } = new() { Blending = Blending.Alpha, Order = 5 };

    public static Texture Picture(FaceLook look)
    {
        if (!Pictures.TryGetValue(look, out var picture))
            Pictures[look] = picture = Texture.FromSvg(() => Svg(look), PictureWidth, PictureHeight);
        return picture;
    }

    /// <summary>Where a point of the head lands in the picture: yaw and elevation in degrees.</summary>
    private static (float X, float Y) At(float yaw, float elevation) =>
        ((ToYaw - yaw) / (ToYaw - FromYaw) * Width, (Highest - elevation) / (Highest - Lowest) * Height);

    public static string Svg(FaceLook look)
    {
        var svg = new StringBuilder();
        svg.Append(F($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">"""));
        svg.Append(F($"""
            <defs>
            <radialGradient id="iris" cx="0.5" cy="0.62" r="0.6">
              <stop offset="0" stop-color="{look.Eyes}" stop-opacity="0.55"/>
              <stop offset="0.55" stop-color="{look.Eyes}"/>
              <stop offset="1" stop-color="#1e1030"/>
            </radialGradient>
            <radialGradient id="blush"><stop offset="0" stop-color="{look.Blush}" stop-opacity="0.75"/>
              <stop offset="1" stop-color="{look.Blush}" stop-opacity="0"/></radialGradient>
            </defs>
            """));
        foreach (var side in new[] { -1, 1 })
        {
            var (cx, cy) = At(side * 23, -11);
            var (bx, by) = At(side * 37, -29);
            var outward = cx < Width / 2 ? -1 : 1;
            svg.Append(F($"""<ellipse cx="{bx}" cy="{by}" rx="11" ry="6.5" fill="url(#blush)"/>"""));
            Eye(svg, look, cx, cy, outward);
            var (lx, ly) = At(side * 21, 10);
            svg.Append(F($"""<path d="M{lx - outward * 9} {ly + 2.4} Q{lx} {ly - 2.8} {lx + outward * 8.5} {ly + 1.2}" """))
                .Append(F($"""fill="none" stroke="{look.Brows}" stroke-width="2.2" stroke-linecap="round"/>"""));
        }

        var (nx, ny) = At(0, -24);
        svg.Append(F($"""<path d="M{nx - 1.6} {ny} Q{nx} {ny + 1.4} {nx + 1.6} {ny}" fill="none" stroke="#c9786e" stroke-width="1.1" stroke-linecap="round" opacity="0.7"/>"""));
        Mouth(svg, look);
        svg.Append("</svg>");
        return svg.ToString();
    }

    private static void Eye(StringBuilder svg, FaceLook look, float cx, float cy, int side)
    {
        float rx = 8.6f * look.EyeWidth, ry = 10.6f;
        svg.Append(F($"""<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#ffffff"/>"""));
        svg.Append(F($"""<ellipse cx="{cx + side * 0.3f}" cy="{cy + 0.8f}" rx="{rx * 0.8f}" ry="{ry * 0.86f}" fill="url(#iris)"/>"""));
        svg.Append(F($"""<ellipse cx="{cx + side * 0.3f}" cy="{cy + 1.4f}" rx="{rx * 0.36f}" ry="{ry * 0.4f}" fill="#1b0f26"/>"""));
        svg.Append(F($"""<ellipse cx="{cx - 2.3f}" cy="{cy - 3}" rx="2.3" ry="2.8" fill="#ffffff"/>"""));
        svg.Append(F($"""<circle cx="{cx + 2.4f}" cy="{cy + 4}" r="1.1" fill="#ffffff" opacity="0.9"/>"""));

        // The upper lid: a thick dark line over the top of the eye that flicks out at the outer corner.
        float left = cx - rx - 0.6f, right = cx + rx + 0.6f, top = cy - ry - 0.4f;
        float outer = side < 0 ? left : right, inner = side < 0 ? right : left;
        svg.Append(F($"""<path d="M{inner} {cy - 1.5f} Q{cx} {top - 2.6f} {outer} {cy - 2.8f}" fill="none" stroke="{look.Brows}" stroke-width="2.6" stroke-linecap="round"/>"""));
        for (var lash = 0; lash < look.Lashes; lash++)
        {
            var rise = 2.8f + 3.2f * lash;
            svg.Append(F($"""<path d="M{outer - side * (0.8f + 2.2f * lash)} {cy - rise - 0.4f} q{side * 2.4f} -1 {side * 3.6f} -3.4" fill="none" stroke="{look.Brows}" stroke-width="1.5" stroke-linecap="round"/>"""));
        }

        svg.Append(F($"""<path d="M{cx - rx * 0.5f} {cy + ry + 0.9f} Q{cx} {cy + ry + 1.9f} {cx + rx * 0.5f} {cy + ry + 0.9f}" fill="none" stroke="{look.Brows}" stroke-width="0.8" opacity="0.45" stroke-linecap="round"/>"""));
    }

    private static void Mouth(StringBuilder svg, FaceLook look)
    {
        var (mx, my) = At(0, -38);
        float half = 6.8f, lift = 2.2f * look.Smile;
        svg.Append(F($"""<path d="M{mx - half} {my - lift} Q{mx} {my + 4.6f + lift} {mx + half} {my - lift} Q{mx} {my + 1.4f} {mx - half} {my - lift}Z" fill="{look.Lips}"/>"""));
        svg.Append(F($"""<path d="M{mx - 2.4f} {my + 2.6f} Q{mx} {my + 3.8f} {mx + 2.4f} {my + 2.6f}" fill="none" stroke="#ffffff" stroke-width="0.9" opacity="0.5" stroke-linecap="round"/>"""));
    }
}
