using System.Text;
using static Glamora.Content.Doll.Invariant;

namespace Glamora.Content.Doll.MakeUp;

/// <summary>The chair list's picture of a look: a round badge with her face close up, wearing it.</summary>
internal static class MakeUpIcon
{
    private const string Skin = "#f9cfb3", Hair = "#8a4a24", HairLight = "#b06a3a";

    public static string Svg(MakeUpLook look)
    {
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">""");
        svg.Append("""
            <defs><linearGradient id="badge" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#ffe4f2"/><stop offset="1" stop-color="#e4c8ff"/></linearGradient>
            <clipPath id="round"><circle cx="64" cy="64" r="57"/></clipPath></defs>
            <circle cx="64" cy="66" r="62" fill="#a81c63" opacity="0.35"/>
            <circle cx="64" cy="64" r="62" fill="#ffffff"/>
            <circle cx="64" cy="64" r="57" fill="url(#badge)"/>
            <g clip-path="url(#round)">
            """);

        // Her head fills the badge; the face's own shapes are scaled onto it about the point between the eyes.
        svg.Append(F($"""<ellipse cx="64" cy="80" rx="60" ry="62" fill="{Skin}"/>"""));
        var (x, y) = DollFace.At(0, -13);
        svg.Append(F($"""<g transform="translate(64 70) scale(1.45) translate({-x} {-y})">"""));
        DollFace.Features(svg, FaceLook.Default, look);
        svg.Append("</g>");
        svg.Append(F($"""<path d="M2 60 C4 14 40 0 64 0 C94 0 126 16 126 60 C118 36 100 26 84 24 C72 34 48 36 28 32 C18 40 8 48 2 60Z" fill="{Hair}"/>"""));
        svg.Append(F($"""<path d="M40 10 C56 5 76 5 90 10" fill="none" stroke="{HairLight}" stroke-width="4" stroke-linecap="round" opacity="0.7"/>"""));
        return svg.Append("</g></svg>").ToString();
    }
}
