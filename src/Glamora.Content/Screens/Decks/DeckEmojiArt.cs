/*
 * Draws the deck's nine emojis as SVG strings and lists them in deck order. Faces go through Face,
 * which lays the features over a shared head, while the thumbs and the trophy go straight to Svg.
 * The small helpers return bare fragments, painted in the order they are joined, so later ones
 * cover earlier ones. DeckCatalogue takes an emoji's index in All as its saved id, its place in
 * Motions and, divided by 3, its rating, so reordering All changes all three. All must also stay
 * below the sprites, because static initialisers run in textual order and it would otherwise
 * collect nulls.
 */
namespace Glamora.Content.Screens.Decks;

/// <summary>
/// The nine emojis of the deck, three bad, three so-so and three good, in deck order. Each is our own SVG on a 64-unit
/// square: a glossy peach face, so that they read as one family beside the score card's yellow ones.
/// </summary>
public static class DeckEmojiArt
{
    /// <summary>
    /// A constant, so it has its value before the static initialisers below build their strings
    /// with it.
    /// </summary>
    private const string Ink = "#4a2340";

    /// <summary>
    /// The mouth spans x 19 to 45, and the three strokes at 25, 32 and 39 cut it into four teeth.
    /// They come after the rectangle, or its white fill would hide them.
    /// </summary>
    public static Sprite Yikes { get; } = Face("yikes", "#ffd9a8",
        Dot(23, 28) + Dot(41, 28)
        + "<rect x='19' y='40' width='26' height='10' rx='4' fill='#fff' stroke='" + Ink + "' stroke-width='2.6'/>"
        + "<path d='M25 40 L25 50 M32 40 L32 50 M39 40 L39 50' stroke='" + Ink + "' stroke-width='2'/>"
        + Line("M16 19 L27 22 M48 19 L37 22", 2.6));

    /// <summary>
    /// Half a turn about the centre sends (x, y) to (64 - x, 64 - y), so the cuff moves from x
    /// 14-24 to 40-50 and the thumb points down. The pink cross stays outside the group and keeps
    /// its own coordinates.
    /// </summary>
    public static Sprite ThumbsDown { get; } = Svg("thumbs-down",
        "<g transform='rotate(180 32 32)'>" + Thumb("#ffc08a", "#c9733a") + "</g>"
        + "<path d='M46 50 L54 58 M54 50 L46 58' stroke='#f0388f' stroke-width='3.5' stroke-linecap='round'/>");

    public static Sprite Yawn { get; } = Face("yawn", "#f4d2b8",
        Line("M17 28 Q23 31 29 28 M35 28 Q41 31 47 28")
        + "<ellipse cx='32' cy='45' rx='7' ry='8' fill='" + Ink + "'/><ellipse cx='32' cy='48' rx='4' ry='3' fill='#ff8fb8'/>"
        + "<path d='M45 9 L52 9 L45 16 L52 16 M54 3 L59 3 L54 8 L59 8' fill='none' stroke='#6a48c9' stroke-width='2.4' stroke-linecap='round' stroke-linejoin='round'/>");

    public static Sprite ThumbsUp { get; } = Svg("thumbs-up", Thumb("#ffc08a", "#c9733a")
        + "<path d='M50 8 L52 13 L57 14 L52 16 L50 21 L48 16 L43 14 L48 13 Z' fill='#ffd23c' stroke='#e8891c' stroke-width='1.2'/>");

    public static Sprite Okay { get; } = Face("okay", "#ffd9a8",
        Dot(23, 28) + Dot(41, 28) + Line("M23 43 Q32 48 41 43") + Cheeks());

    public static Sprite Curious { get; } = Face("curious", "#ffd9a8",
        Dot(23, 29) + Dot(41, 27) + Line("M17 21 L28 23 M36 18 Q41 15 47 19", 2.6) + Line("M25 45 Q33 42 40 45"));

    /// <summary>
    /// The heart comes last, so that it lies over the right cheek.
    /// </summary>
    public static Sprite Kiss { get; } = Face("kiss", "#ffd9a8",
        Line("M17 28 Q23 23 29 28") + "<circle cx='41' cy='28' r='3.6' fill='" + Ink + "'/>"
        + Line("M30 40 Q35 42 31 45 Q36 47 31 50") + Cheeks()
        + HeartPath(52, 40, 0.22, "#ff3f86", "#c21f5c"));

    /// <summary>
    /// The three confetti dots on the left lie more than 27 units from (32, 32), outside the head's
    /// circle.
    /// </summary>
    public static Sprite Party { get; } = Face("party", "#ffd9a8",
        Line("M17 29 Q23 23 29 29 M35 29 Q41 23 47 29")
        + "<path d='M20 40 Q32 54 44 40 Z' fill='" + Ink + "'/><path d='M26 46 Q32 51 38 46 Z' fill='#ff6f9f'/>"
        + "<path d='M38 8 L56 2 L50 20 Z' fill='#5fd0ff' stroke='#1a5fb0' stroke-width='2' stroke-linejoin='round'/>"
        + "<circle cx='57' cy='2' r='3' fill='#ffd23c'/>"
        + "<circle cx='8' cy='14' r='2.5' fill='#36bf3c'/><circle cx='12' cy='6' r='2' fill='#f0388f'/><circle cx='4' cy='24' r='2' fill='#ffd23c'/>");

    public static Sprite Trophy { get; } = Svg("trophy",
        "<path d='M18 8 L46 8 L44 30 Q32 40 20 30 Z' fill='#ffd23c' stroke='#e8891c' stroke-width='3' stroke-linejoin='round'/>"
        + "<path d='M18 12 Q6 12 8 22 Q10 30 20 30 M46 12 Q58 12 56 22 Q54 30 44 30' fill='none' stroke='#e8891c' stroke-width='3.5' stroke-linecap='round'/>"
        + "<rect x='28' y='36' width='8' height='10' fill='#ffb12b' stroke='#e8891c' stroke-width='2'/>"
        + "<rect x='18' y='46' width='28' height='10' rx='3' fill='#f0388f' stroke='#a81c63' stroke-width='2.5'/>"
        + "<path d='M32 13 L34.5 19 L41 19 L36 23 L38 29 L32 25.5 L26 29 L28 23 L23 19 L29.5 19 Z' fill='#fff'/>"
        + "<ellipse cx='25' cy='14' rx='3' ry='5' fill='#fff' fill-opacity='0.6'/>");

    /// <summary>All nine in deck order: bad, so-so, good.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [Yikes, ThumbsDown, Yawn, ThumbsUp, Okay, Curious, Kiss, Party, Trophy];

    /// <summary>
    /// The skin colour is only the gradient's middle stop; the highlight and the rim are the same
    /// for each face. The darker disc sits 2 units lower and shows as a lip under the head. The
    /// gradient's id is the same in each face, which works while each is an SVG document of its
    /// own.
    /// </summary>
    private static Sprite Face(string name, string skin, string features) => Svg(name,
        $"<defs><radialGradient id='s' cx='0.38' cy='0.32' r='0.75'><stop offset='0' stop-color='#fff6ea'/><stop offset='0.55' stop-color='{skin}'/><stop offset='1' stop-color='#f0a878'/></radialGradient></defs>"
        + "<circle cx='32' cy='34' r='27' fill='#d9825a'/><circle cx='32' cy='32' r='27' fill='url(#s)' stroke='#d9825a' stroke-width='2.5'/>"
        + "<ellipse cx='21' cy='16' rx='7' ry='3.5' fill='#fff' fill-opacity='0.75' transform='rotate(-28 21 16)'/>"
        + features);

    /// <summary>
    /// Only the hand takes the given colours; the cuff stays blue. It returns a fragment without an
    /// svg element, so that ThumbsDown can wrap it in a rotated group.
    /// </summary>
    private static string Thumb(string fill, string edge) =>
        $"<path d='M14 30 L24 30 L24 56 L14 56 Z' fill='#2b93f0' stroke='#1a5fb0' stroke-width='2.5' stroke-linejoin='round'/>"
        + $"<path d='M24 30 Q30 24 32 12 Q33 6 38 8 Q42 11 40 22 L52 22 Q58 23 56 30 Q58 34 54 37 Q57 41 52 44 Q54 49 48 51 L32 53 Q26 53 24 50 Z' fill='{fill}' stroke='{edge}' stroke-width='2.5' stroke-linejoin='round'/>"
        + $"<path d='M42 30 L53 30 M42 37 L52 37 M42 44 L50 44' stroke='{edge}' stroke-width='1.8' stroke-linecap='round'/>";

    private static string Dot(int x, int y) =>
        $"<ellipse cx='{x}' cy='{y}' rx='3.6' ry='4.4' fill='{Ink}'/><circle cx='{x + 1}' cy='{y - 1.5}' r='1.2' fill='#fff'/>";

    /// <summary>
    /// One path may hold several strokes, each begun with M, so a single call can draw both brows.
    /// Without fill='none' SVG would fill the curves with black.
    /// </summary>
    private static string Line(string path, double width = 3.2) =>
        $"<path d='{path}' fill='none' stroke='{Ink}' stroke-width='{width.ToString(System.Globalization.CultureInfo.InvariantCulture)}' stroke-linecap='round' stroke-linejoin='round'/>";

    /// <summary>
    /// The cheeks mirror each other about the middle of the face: 32 - 17 = 15 and 32 + 17 = 49.
    /// </summary>
    private static string Cheeks() =>
        "<ellipse cx='15' cy='38' rx='5' ry='3.2' fill='#ff8fb8' fill-opacity='0.7'/><ellipse cx='49' cy='38' rx='5' ry='3.2' fill='#ff8fb8' fill-opacity='0.7'/>";

    /// <summary>
    /// Places the heart by its centre: the path is drawn around (32, 32), which scaling moves to 32
    /// * scale, and the shift makes up the difference. For Kiss, 32 * 0.22 = 7.04, so the shift is
    /// 44.96 across and 32.96 down.
    /// </summary>
    private static string HeartPath(double x, double y, double scale, string fill, string edge)
    {
        // Invariant formatting keeps the decimal point; a culture's decimal comma would be read as
        // a separator in the transform.
        var s = scale.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var dx = (x - (32 * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var dy = (y - (32 * scale)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // SVG applies the rightmost transform first, so the shift is in unscaled units. The
        // outline scales too: 5 * 0.22 = 1.1 units.
        return $"<g transform='translate({dx} {dy}) scale({s})'><path d='M32 56 C10 42 4 30 8 20 C12 10 26 8 32 20 C38 8 52 10 56 20 C60 30 54 42 32 56 Z' fill='{fill}' stroke='{edge}' stroke-width='5'/></g>";
    }

    /// <summary>
    /// The body is already built when this is called; only the wrapping in the svg element waits
    /// until the lambda runs.
    /// </summary>
    private static Sprite Svg(string name, string body) =>
        Sprite.FromSvg(() => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>{body}</svg>", $"deck-emoji-{name}");
}
