using System.Text;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Doll;

/// <summary>
/// One eye of the face, in picture units: an almond cut by the lids, the iris and pupil seen through it with the upper
/// lid's shadow across them, two highlights, a crease, the lash line with its flick and the lashes.
/// </summary>
internal static class FaceEye
{
    /// <summary>The upper lids and lashes, darker than any brow so that the eyes read from across a room.</summary>
    public const string Lid = "#2a1830";

    /// <summary>The gradients that every eye of a face shares; written once, in the face's defs.</summary>
    public static void Defs(StringBuilder svg, FaceLook look) => svg.Append(F($"""
        <linearGradient id="iris" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="#1e1030"/>
          <stop offset="0.42" stop-color="{look.Eyes}"/>
          <stop offset="1" stop-color="{look.Eyes}" stop-opacity="0.55"/>
        </linearGradient>
        <radialGradient id="iris-glow" cx="0.5" cy="0.8" r="0.5">
          <stop offset="0" stop-color="#ffffff" stop-opacity="0.55"/>
          <stop offset="1" stop-color="#ffffff" stop-opacity="0"/>
        </radialGradient>
        <linearGradient id="eye-white" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="#c9b4dc"/>
          <stop offset="0.45" stop-color="#fbf8ff"/>
          <stop offset="1" stop-color="#ffffff"/>
        </linearGradient>
        <linearGradient id="lid-shadow" x1="0" y1="0" x2="0" y2="1">
          <stop offset="0" stop-color="#2a1830" stop-opacity="0.5"/>
          <stop offset="0.38" stop-color="#2a1830" stop-opacity="0"/>
        </linearGradient>
        """));

    /// <param name="side">-1 when her outer corner lies towards the picture's left, 1 towards its right.</param>
    /// <param name="id">Names the eye's clip, which must differ between the two eyes of a picture.</param>
    public static void Paint(StringBuilder svg, FaceLook look, float cx, float cy, int side, int lashes, bool liner, string id)
    {
        float rx = DollFace.EyeHalfWidth * look.EyeWidth, ry = DollFace.EyeHalfHeight * look.EyeHeight;

        // The outer corner sits a little higher than the inner one, which lifts the eye into a smile.
        float innerX = cx - side * rx, outerX = cx + side * rx, innerY = cy + 0.1f * ry, outerY = cy - 0.18f * ry;
        var upper = F($"M{innerX} {innerY} C{innerX - side * 0.6f} {cy - 1.3f * ry} {outerX} {cy - 1.32f * ry} {outerX} {outerY}");
        var almond = upper + F($" C{outerX + side * 0.4f} {cy + 1.02f * ry} {innerX} {cy + 1.2f * ry} {innerX} {innerY}Z");
        svg.Append(F($"""<clipPath id="{id}"><path d="{almond}"/></clipPath>"""));
        svg.Append(F($"""<g clip-path="url(#{id})">"""));
        svg.Append(F($"""<rect x="{cx - rx - 2}" y="{cy - ry - 2}" width="{2 * rx + 4}" height="{2 * ry + 4}" fill="url(#eye-white)"/>"""));

        // The iris is larger than the opening: the lids hide its top, as they do on a real eye.
        float irisX = cx + side * 0.4f, irisY = cy + 0.6f, irisR = 0.8f * ry;
        svg.Append(F($"""<ellipse cx="{irisX}" cy="{irisY}" rx="{irisR * 0.9f}" ry="{irisR}" fill="url(#iris)"/>"""));
        svg.Append(F($"""<ellipse cx="{irisX}" cy="{irisY + irisR * 0.3f}" rx="{irisR * 0.62f}" ry="{irisR * 0.55f}" fill="url(#iris-glow)"/>"""));
        svg.Append(F($"""<ellipse cx="{irisX}" cy="{irisY}" rx="{irisR * 0.9f}" ry="{irisR}" fill="none" stroke="#1e1030" stroke-width="0.9" opacity="0.55"/>"""));
        svg.Append(F($"""<ellipse cx="{irisX}" cy="{irisY + 0.4f}" rx="{irisR * 0.4f}" ry="{irisR * 0.46f}" fill="#160b20"/>"""));
        svg.Append(F($"""<rect x="{cx - rx - 2}" y="{cy - ry - 2}" width="{2 * rx + 4}" height="{2 * ry + 4}" fill="url(#lid-shadow)"/>"""));
        // The catch-light: a bright window high on the iris with a soft halo round it, and a small spark below, so that
        // the eye shines from across the room.
        svg.Append(F($"""<ellipse cx="{irisX - 3.4f}" cy="{irisY - 4}" rx="5" ry="5.6" fill="#ffffff" opacity="0.28"/>"""));
        svg.Append(F($"""<ellipse cx="{irisX - 3.4f}" cy="{irisY - 4}" rx="3.5" ry="4" fill="#ffffff"/>"""));
        svg.Append(F($"""<circle cx="{irisX + 3.4f}" cy="{irisY + 4.8f}" r="1.7" fill="#ffffff" opacity="0.9"/>"""));
        svg.Append("</g>");

        // The crease of the lid, faint, above the lash line.
        svg.Append(F($"""<path d="M{innerX + side * 1.5f} {cy - 0.86f * ry} Q{cx + side * 1.5f} {cy - 1.42f * ry} {outerX + side * 0.4f} {cy - 0.72f * ry}" fill="none" stroke="{look.Brows}" stroke-width="0.7" opacity="0.35" stroke-linecap="round"/>"""));

        // The lash line: the upper curve thickened towards the outer corner, ending in a flick past it.
        float thick = liner ? 3.6f : 2.6f, flickX = outerX + side * (liner ? 5.4f : 3.4f), flickY = outerY - (liner ? 4.4f : 2.8f);
        svg.Append(F($"""<path d="{upper} L{flickX} {flickY} C{outerX - side * 1.5f} {cy - 1.32f * ry - thick * 2.1f} {innerX - side * 0.2f} {cy - 1.3f * ry - thick * 0.8f} {innerX - side * 0.6f} {innerY - 1.1f}Z" fill="{Lid}"/>"""));
        for (var lash = 0; lash < lashes; lash++)
        {
            // Lashes sweep outwards from the outer half of the lid, each a tapered stroke.
            var along = 0.95f - 0.23f * lash;
            float baseX = cx + side * rx * along, baseY = cy - ry * (0.5f + 0.55f * (1 - along)) - thick * 0.5f;
            float tipX = baseX + side * (4.6f - lash * 0.5f), tipY = baseY - (3.6f + lash * 0.8f);
            svg.Append(F($"""<path d="M{baseX - side * 1.1f} {baseY + 0.4f} Q{baseX + side * 1.6f} {baseY - 0.6f} {tipX} {tipY} Q{baseX + side * 1.2f} {baseY + 0.6f} {baseX + side * 0.9f} {baseY + 1.2f}Z" fill="{Lid}"/>"""));
        }

        // The lower lash line, faint, along the bottom of the opening.
        svg.Append(F($"""<path d="M{outerX} {outerY} C{outerX + side * 0.4f} {cy + 1.02f * ry} {innerX} {cy + 1.2f * ry} {innerX} {innerY}" fill="none" stroke="{Lid}" stroke-width="0.75" opacity="0.4" stroke-linecap="round"/>"""));
    }
}
