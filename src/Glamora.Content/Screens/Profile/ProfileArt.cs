namespace Glamora.Content.Screens.Profile;

/// <summary>The profile's own pictures, our SVGs: the prize box in its three states, the pencil, the blue tick and the avatar.</summary>
public static class ProfileArt
{
    /// <summary>A prize that waits: a gold box with a pink ribbon.</summary>
    public static Sprite Gift { get; } = Svg("gift", Box("#ffd23c", "#e8891c", "#f0388f", "#a81c63"));

    /// <summary>A prize not earned yet: the same box in lilac grey, with a lock.</summary>
    public static Sprite GiftLocked { get; } = Svg("gift-locked", Box("#e6def2", "#8f82a8", "#c4b8d8", "#8f82a8")
        + "<rect x='25' y='38' width='14' height='12' rx='2' fill='#8f82a8'/><path d='M28 38 L28 34 Q32 28 36 34 L36 38' fill='none' stroke='#8f82a8' stroke-width='3'/>");

    /// <summary>A prize taken: the opened box with a green tick.</summary>
    public static Sprite GiftClaimed { get; } = Svg("gift-claimed",
        "<path d='M10 30 L54 30 L50 58 L14 58 Z' fill='#ffe27a' stroke='#e8891c' stroke-width='3' stroke-linejoin='round'/>"
        + "<path d='M8 24 L30 14 L34 20 L12 30 Z' fill='#ffd23c' stroke='#e8891c' stroke-width='2.5' stroke-linejoin='round'/>"
        + "<circle cx='42' cy='22' r='13' fill='#36bf3c' stroke='#1f8530' stroke-width='2.5'/>"
        + "<path d='M35 22 L40 27 L49 17' fill='none' stroke='#fff' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'/>");

    public static Sprite Pencil { get; } = Svg("pencil",
        "<path d='M14 50 L18 38 L44 12 L52 20 L26 46 Z' fill='#fff' stroke='#fff' stroke-width='2' stroke-linejoin='round'/>"
        + "<path d='M14 50 L18 38 L26 46 Z' fill='#ffd23c'/><path d='M40 16 L48 24' stroke='#f0388f' stroke-width='4'/>");

    /// <summary>The blue tick of a known account.</summary>
    public static Sprite BlueTick { get; } = Svg("blue-tick",
        "<path d='M32 4 L38 10 L46 8 L48 16 L56 20 L52 28 L56 36 L48 40 L46 48 L38 46 L32 52 L26 46 L18 48 L16 40 L8 36 L12 28 L8 20 L16 16 L18 8 L26 10 Z' transform='translate(0 4)' fill='#2b93f0' stroke='#1a5fb0' stroke-width='2' stroke-linejoin='round'/>"
        + "<path d='M22 32 L29 39 L43 24' fill='none' stroke='#fff' stroke-width='5' stroke-linecap='round' stroke-linejoin='round'/>");

    /// <summary>A girl's head and shoulders in pink, for the avatar.</summary>
    public static Sprite Avatar { get; } = Svg("avatar",
        "<circle cx='32' cy='32' r='30' fill='#ffc2e2'/>"
        + "<path d='M12 58 Q14 42 32 42 Q50 42 52 58 Z' fill='#f0388f'/>"
        + "<path d='M18 30 Q16 10 32 10 Q48 10 46 30 Q46 40 40 42 L24 42 Q18 40 18 30 Z' fill='#8a4b2a'/>"
        + "<circle cx='32' cy='28' r='11' fill='#ffe0c4'/>"
        + "<circle cx='28' cy='28' r='1.6' fill='#4a2340'/><circle cx='36' cy='28' r='1.6' fill='#4a2340'/>"
        + "<path d='M29 33 Q32 35 35 33' fill='none' stroke='#d9546e' stroke-width='1.6' stroke-linecap='round'/>");

    /// <summary>The frame of a theme without a photo yet.</summary>
    public static Sprite Camera { get; } = Svg("camera",
        "<rect x='8' y='18' width='48' height='34' rx='6' fill='#c4b8d8'/><path d='M22 18 L26 11 L38 11 L42 18 Z' fill='#c4b8d8'/>"
        + "<circle cx='32' cy='35' r='11' fill='#fff7fb'/><circle cx='32' cy='35' r='6' fill='#c4b8d8'/>");

    private static string Box(string fill, string edge, string ribbon, string ribbonEdge) =>
        $"<rect x='10' y='26' width='44' height='32' rx='3' fill='{fill}' stroke='{edge}' stroke-width='3'/>"
        + $"<rect x='6' y='18' width='52' height='12' rx='3' fill='{fill}' stroke='{edge}' stroke-width='3'/>"
        + $"<rect x='28' y='18' width='8' height='40' fill='{ribbon}' stroke='{ribbonEdge}' stroke-width='1.5'/>"
        + $"<path d='M32 18 Q20 4 16 12 Q14 18 32 18 Q50 18 48 12 Q44 4 32 18 Z' fill='{ribbon}' stroke='{ribbonEdge}' stroke-width='2' stroke-linejoin='round'/>";

    private static Sprite Svg(string name, string body) =>
        Sprite.FromSvg(() => $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 64'>{body}</svg>", $"profile-{name}");
}
