/*
 * Draws a ring of fading rays as an SVG sprite and wraps it in a square node of the asked size.
 * The sprite is held in a static property, so bursts of different sizes share one picture; turning
 * it is left to whoever holds the node.
 */
namespace Glamora.Content.Screens.RoundPopups;

/// <summary>Soft golden rays behind a prize; a popup turns them.</summary>
public static class SunBurst
{
    private const int Rays = 12;

    private static Sprite Picture { get; } = Sprite.FromSvg(Svg, "SunBurst");

    public static UiNode Build(float size) => new UiNode("SunBurst") { Size = new Vector2(size) }.Having(new Image { Sprite = Picture });

    private static string Svg()
    {
        var rays = new System.Text.StringBuilder();
        for (var i = 0; i < Rays; i++)
        {
            // Twelve rays stand 30 degrees apart, from 0 to 330. Invariant formatting keeps a
            // decimal point in the angle under any culture: 16 rays would give 22.5, and a decimal
            // comma would break the transform.
            rays.Append(System.FormattableString.Invariant($"""<path d="M50 50 L46 2 A48 48 0 0 1 54 2 Z" transform="rotate({i * 360f / Rays} 50 50)"/>"""));
        }

        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <defs><radialGradient id="glow"><stop offset="0" stop-color="#fff6c4"/><stop offset="0.5" stop-color="#ffe27a" stop-opacity="0.8"/><stop offset="1" stop-color="#ffd23c" stop-opacity="0"/></radialGradient></defs>
              <g fill="url(#glow)">{rays}</g>
              <circle cx="50" cy="50" r="22" fill="url(#glow)"/>
            </svg>
            """;
    }
}
