/*
 * Draws the end panel's pictures from SVG text written in the code, so no art files are needed.
 * Each sprite gets a delegate that joins its shapes and wraps them in a common document.
 */
namespace Glamora.Content.Debug.Template;

/// <summary>The end panel's faces: a beaming one with star eyes for a won level, a wobbly one for a lost level.</summary>
public static class TemplateEmojis
{
    /// <summary>
    /// Shared head and highlight. It must come first in the joined text, because SVG paints later
    /// shapes over earlier ones.
    /// </summary>
    private const string Face =
        """<circle cx="50" cy="50" r="44" fill="#ffd23c" stroke="#e8891c" stroke-width="4"/><ellipse cx="38" cy="32" rx="14" ry="7" fill="#fff" opacity="0.45"/>""";

    /// <summary>
    /// Both star eyes are one path, started at x 33 and x 67 to mirror them about the centre, 50.
    /// </summary>
    public static Sprite Victory { get; } = Sprite.FromSvg(() => Svg(Face +
        """<path d="M33 30 l3 6.5 7 .8 -5.2 4.8 1.4 7 -6.2 -3.5 -6.2 3.5 1.4 -7 -5.2 -4.8 7 -.8 z" fill="#f0388f"/>""" +
        """<path d="M67 30 l3 6.5 7 .8 -5.2 4.8 1.4 7 -6.2 -3.5 -6.2 3.5 1.4 -7 -5.2 -4.8 7 -.8 z" fill="#f0388f"/>""" +
        """<path d="M28 60 Q50 84 72 60 Z" fill="#a81c63"/><path d="M38 69 Q50 76 62 69 Q50 82 38 69 Z" fill="#ff7cc0"/>"""), "Victory");

    public static Sprite Defeat { get; } = Sprite.FromSvg(() => Svg(Face +
        """<ellipse cx="36" cy="42" rx="5" ry="7" fill="#4b2aa0"/><ellipse cx="64" cy="42" rx="5" ry="7" fill="#4b2aa0"/>""" +
        """<path d="M34 72 Q42 64 50 70 Q58 76 66 68" fill="none" stroke="#4b2aa0" stroke-width="5" stroke-linecap="round"/>""" +
        """<path d="M70 48 q4 8 0 12 q-4 -4 0 -12 z" fill="#5fd0ff"/>"""), "Defeat");

    /// <summary>Soft rays behind the winning face; the panel turns them.</summary>
    public static Sprite Glow { get; } = Sprite.FromSvg(() => Svg(string.Concat(Enumerable.Range(0, 12).Select(ray =>
        $"""<path d="M50 50 L46 0 H54 Z" fill="#ffe27a" opacity="0.55" transform="rotate({ray * 30} 50 50)"/>"""))), "Glow");

    /// <summary>
    /// Fixes the 100 by 100 space that the shapes' coordinates count on, such as the glow's rays
    /// turning about 50 50.
    /// </summary>
    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{body}</svg>""";
}
