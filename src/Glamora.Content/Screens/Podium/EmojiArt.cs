/*
 * Composes emoji pictures as SVG text and serves them as sprites. The small helpers each return a
 * fragment of markup, and All joins the fragments with +; SVG paints in document order, so a later
 * fragment covers an earlier one. Face puts features on the common yellow head, and Svg wraps any
 * body in the root element and names the sprite. ForVote finds its emojis by position alone, so
 * the order of All decides which vote gets which.
 */
using System.Globalization;
using System.Text;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The fifteen emojis that burst from a score card: three for each vote from 1 to 5, in vote order. Each is our own SVG on
/// a 64-unit square.
/// </summary>
public static class EmojiArt
{
    /// <summary>
    /// Both colours are constants, so they are ready while All is being initialised; static fields
    /// declared below All would still be null then.
    /// </summary>
    private const string Ink = "#5a2a3c";
    private const string Cheek = "#ff8fb8";

    /// <summary>
    /// Keep exactly three entries a vote: one more or less shifts every later vote. ForVote(4)
    /// skips (4 - 1) * 3 = 9 and takes heart-eyes, heart and sparkles. Votes out of range are
    /// clamped, so 0 gives the sad group and 9 the star-struck one.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Face("sad", Eyes("dot") + Mouth("M22 46 Q32 37 42 46") + Brows("M16 20 L26 24 M48 20 L38 24")),
        Face("crying", Eyes("shut-down") + Mouth("M23 47 Q32 39 41 47") + Tear(17) + Tear(47)),
        Svg("broken-heart", Heart("#ff6f9f", "#d62f6a") + "<path d='M32 20 L28 30 L35 36 L29 46' fill='none' stroke='#fff' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'/>"),

        Face("meh", Eyes("dot") + Mouth("M22 44 L42 44")),
        Face("unamused", Eyes("lidded") + Mouth("M24 45 Q34 42 42 46")),
        Face("sweat", Eyes("dot") + Mouth("M23 44 Q32 48 41 44") + "<path d='M50 12 Q56 22 50 26 Q44 22 50 12 Z' fill='#7fd3ff' stroke='#2b93f0' stroke-width='1.5'/>"),

        Face("smile", Eyes("happy") + Mouth("M20 40 Q32 52 44 40") + Cheeks()),
        Face("wink", "<circle cx='23' cy='27' r='3.6' fill='" + Ink + "'/>" + "<path d='M36 28 Q41 22 46 28' fill='none' stroke='" + Ink + "' stroke-width='3.4' stroke-linecap='round'/>"
            + "<path d='M21 41 Q32 51 43 41 Z' fill='" + Ink + "'/><path d='M29 46 Q33 52 37 46 Z' fill='#ff6f9f'/>" + Cheeks()),
        Face("blush", Eyes("happy") + Mouth("M24 42 Q32 48 40 42") + Cheeks(big: true)),

        Face("heart-eyes", HeartAt(23, 27, 0.36) + HeartAt(41, 27, 0.36) + "<path d='M19 39 Q32 55 45 39 Z' fill='" + Ink + "'/><path d='M25 46 Q32 51 39 46 Z' fill='#ff6f9f'/>"),
        Svg("heart", Heart("#ff5c98", "#c21f5c") + "<ellipse cx='22' cy='22' rx='6' ry='4' fill='#fff' fill-opacity='0.8' transform='rotate(-35 22 22)'/>"),
        Svg("sparkles", Sparkle(24, 34, 18, "#ffd23c", "#e8891c") + Sparkle(47, 16, 10, "#ff7cc0", "#a81c63") + Sparkle(48, 46, 8, "#5fd0ff", "#1a5fb0")),

        Face("star-struck", StarAt(23, 27, 9) + StarAt(41, 27, 9) + "<path d='M19 39 Q32 56 45 39 Z' fill='" + Ink + "'/><path d='M21 40 L43 40 L42 43 L22 43 Z' fill='#fff'/>"),
        Svg("fire", "<path d='M32 4 C38 16 52 22 50 40 C49 54 40 60 32 60 C22 60 13 53 14 40 C15 30 22 26 24 16 C28 22 28 28 30 30 C33 22 30 12 32 4 Z' fill='#ff7a2e' stroke='#c2410c' stroke-width='2.5' stroke-linejoin='round'/>"
            + "<path d='M32 26 C36 34 43 38 42 47 C41 54 37 57 32 57 C26 57 22 53 22 47 C22 41 27 39 28 33 C30 37 31 38 32 38 Z' fill='#ffd23c'/>"),
        Svg("crown", "<path d='M8 22 L20 36 L32 14 L44 36 L56 22 L52 50 L12 50 Z' fill='#ffd23c' stroke='#e8891c' stroke-width='3' stroke-linejoin='round'/>"
            + "<rect x='12' y='48' width='40' height='8' rx='3' fill='#ffb12b' stroke='#e8891c' stroke-width='2.5'/>"
            + "<circle cx='32' cy='38' r='4.5' fill='#f0388f'/><circle cx='21' cy='42' r='3' fill='#2b93f0'/><circle cx='43' cy='42' r='3' fill='#36bf3c'/>"
            + "<circle cx='8' cy='20' r='3.5' fill='#ffe27a' stroke='#e8891c' stroke-width='2'/><circle cx='32' cy='12' r='3.5' fill='#ffe27a' stroke='#e8891c' stroke-width='2'/><circle cx='56' cy='20' r='3.5' fill='#ffe27a' stroke='#e8891c' stroke-width='2'/>"),
    ];

    /// <summary>The three emojis of a vote from 1 to 5.</summary>
    public static IReadOnlyList<Sprite> ForVote(int vote) => [.. All.Skip((Math.Clamp(vote, 1, 5) - 1) * 3).Take(3)];

    /// <summary>
    /// The darker circle sits 2 units lower than the face and shows as a thin rim beneath it. The
    /// features come last, or the head would hide them. The gradient's id needs to be unique only
    /// within one document, and each face is a document of its own.
    /// </summary>
    private static Sprite Face(string name, string features) => Svg(name,
        "<defs><radialGradient id='g' cx='0.4' cy='0.35' r='0.7'><stop offset='0' stop-color='#fff1a8'/><stop offset='0.6' stop-color='#ffd23c'/><stop offset='1' stop-color='#f5a623'/></radialGradient></defs>"
        + "<circle cx='32' cy='33' r='27' fill='#e8891c'/><circle cx='32' cy='31' r='27' fill='url(#g)' stroke='#e8891c' stroke-width='2.5'/>"
        + "<ellipse cx='22' cy='15' rx='7' ry='3.5' fill='#fff' fill-opacity='0.7' transform='rotate(-25 22 15)'/>"
        + features);

    /// <summary>
    /// Each pair is mirrored about the middle, x = 32: the dots stand at 23 and 41. The name "dot"
    /// has no case of its own and is drawn by the default, so a misspelt kind also gives dots
    /// instead of an error.
    /// </summary>
    private static string Eyes(string kind) => kind switch
    {
        "happy" => Stroke("M17 29 Q23 22 29 29 M35 29 Q41 22 47 29"),
        "lidded" => "<path d='M17 27 L29 27 L28 31 Q23 34 18 31 Z M35 27 L47 27 L46 31 Q41 34 36 31 Z' fill='" + Ink + "'/>",
        "shut-down" => Stroke("M17 27 Q23 32 29 27 M35 27 Q41 32 47 27"),
        _ => $"<ellipse cx='23' cy='27' rx='3.6' ry='4.4' fill='{Ink}'/><ellipse cx='41' cy='27' rx='3.6' ry='4.4' fill='{Ink}'/>"
            + "<circle cx='24.2' cy='25.6' r='1.2' fill='#fff'/><circle cx='42.2' cy='25.6' r='1.2' fill='#fff'/>",
    };

    private static string Mouth(string path) => Stroke(path);

    /// <summary>
    /// Thinner than a mouth, which takes Stroke's default of 3.4.
    /// </summary>
    private static string Brows(string path) => Stroke(path, 2.6);

    /// <summary>
    /// The width is written with the invariant culture because a decimal comma, as in 3,4, would
    /// not read as one number in SVG.
    /// </summary>
    private static string Stroke(string path, double width = 3.4) =>
        $"<path d='{path}' fill='none' stroke='{Ink}' stroke-width='{width.ToString(CultureInfo.InvariantCulture)}' stroke-linecap='round' stroke-linejoin='round'/>";

    /// <summary>
    /// The big pair is wider, stronger in colour and one unit lower than the usual one.
    /// </summary>
    private static string Cheeks(bool big = false) => big
        ? $"<ellipse cx='16' cy='38' rx='6' ry='4' fill='{Cheek}' fill-opacity='0.8'/><ellipse cx='48' cy='38' rx='6' ry='4' fill='{Cheek}' fill-opacity='0.8'/>"
        : $"<ellipse cx='16' cy='37' rx='4.5' ry='3' fill='{Cheek}' fill-opacity='0.6'/><ellipse cx='48' cy='37' rx='4.5' ry='3' fill='{Cheek}' fill-opacity='0.6'/>";

    /// <summary>
    /// Drawn down from y = 31 to 44. The control points lie 5 units to each side, so the curve
    /// itself swells only 2.5. The crying face uses 17 and 47, the outer ends of its shut eyes.
    /// </summary>
    private static string Tear(int x) =>
        $"<path d='M{x} 31 Q{x + 5} 40 {x} 44 Q{x - 5} 40 {x} 31 Z' fill='#7fd3ff' stroke='#2b93f0' stroke-width='1.5'/>";

    /// <summary>
    /// Symmetrical about x = 32 with its tip at the bottom. HeartAt counts on this 64-unit drawing,
    /// so a change of shape here also changes the heart-shaped eyes.
    /// </summary>
    private static string Heart(string fill, string edge) =>
        $"<path d='M32 56 C10 42 4 30 8 20 C12 10 26 8 32 20 C38 8 52 10 56 20 C60 30 54 42 32 56 Z' fill='{fill}' stroke='{edge}' stroke-width='3' stroke-linejoin='round'/>";

    /// <summary>
    /// Shrinks the full heart and moves it so that its point (32, 32) lands on (x, y). SVG scales
    /// first and then translates: for x = 23 at 0.36 the shift is 23 - 11.52 = 11.48. The outline
    /// shrinks too, from 3 to about 1.1.
    /// </summary>
    private static string HeartAt(double x, double y, double scale) =>
        $"<g transform='translate({F(x - (32 * scale))} {F(y - (32 * scale))}) scale({F(scale)})'>{Heart("#ff3f86", "#c21f5c")}</g>";

    private static string StarAt(double x, double y, double radius) =>
        $"<path d='{StarPath(x, y, radius, radius * 0.45, 5)}' fill='#fff' stroke='#f0388f' stroke-width='2' stroke-linejoin='round'/>";

    /// <summary>
    /// Four points and an inner radius of 0.3 make a slimmer glint than StarAt's five points at
    /// 0.45.
    /// </summary>
    private static string Sparkle(double x, double y, double radius, string fill, string edge) =>
        $"<path d='{StarPath(x, y, radius, radius * 0.3, 4)}' fill='{fill}' stroke='{edge}' stroke-width='1.5' stroke-linejoin='round'/>";

    /// <summary>
    /// Walks round the centre through points * 2 corners, outer and inner by turns. The pairs after
    /// the first need no command letter, because SVG reads extra pairs after M as lines.
    /// </summary>
    private static string StarPath(double x, double y, double outer, double inner, int points)
    {
        var path = new StringBuilder("M");
        for (var i = 0; i < points * 2; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            // Taking off a quarter turn puts the first tip straight up, as y grows downwards in
            // SVG. For the large sparkle at (24, 34) with radius 18 that tip is "24 16", and the
            // next corner, at radius 5.4, is "27.82 30.18".
            var angle = (Math.PI * i / points) - (Math.PI / 2);
            path.Append(F(x + (radius * Math.Cos(angle)))).Append(' ').Append(F(y + (radius * Math.Sin(angle)))).Append(' ');
        }

        return path.Append('Z').ToString();
    }

    /// <summary>
    /// At most two decimals, always with a point; this also rounds away the tiny errors that the
    /// sine and cosine leave.
    /// </summary>
    private static string F(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The body is already composed when this is called; only the wrapping in the root element
    /// waits inside the function. Single quotes round the attributes spare the C# strings any
    /// escapes.
    /// </summary>
    private static Sprite Svg(string name, string body) =>
        Sprite.FromSvg(() => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>{body}</svg>", $"emoji-{name}");
}
