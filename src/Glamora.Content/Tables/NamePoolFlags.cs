/*
 * Draws the flags as SVG sprites, made once when the class is first initialised and then shared by
 * everyone who reads the properties. Each property gives only its own shapes, in a field 60 wide
 * and 40 high, and Flag adds the rounded clip, the shading and the edge around them. NamePool uses
 * the same sprite instances as keys for its lists of names. Since the name passed to Flag is saved
 * with an opponent, changing one would break the match with existing saves.
 */
namespace Glamora.Content.Tables;

/// <summary>
/// The twelve flags of the opponents' name plates: made-up banners of our own, each a few plain shapes on a 60 x 40 field with
/// rounded corners and a white edge, so that they read at the size of a name plate. A flag's name is saved with an opponent.
/// </summary>
public static class NamePoolFlags
{
    /// <summary>
    /// The stripes start at 0, 13 and 26 and are 14 high, so each overlaps the one before by 1 and
    /// no gap shows between them; the last ends at 26 + 14 = 40.
    /// </summary>
    public static Sprite Rosa { get; } = Flag("Rosa",
        """<rect width="60" height="14" fill="#ff7cc0"/><rect y="13" width="60" height="14" fill="#fff"/><rect y="26" width="60" height="14" fill="#8fe3dc"/>""");

    /// <summary>
    /// Four wave segments of 15 span the full width of 60; the lower edge runs back along the same
    /// curve 6 units down.
    /// </summary>
    public static Sprite Lagoon { get; } = Flag("Lagoon",
        """<rect width="60" height="40" fill="#2b93f0"/><path d="M0 22 q7.5 -7 15 0 t15 0 t15 0 t15 0 v6 q-7.5 -7 -15 0 t-15 0 t-15 0 t-15 0 z" fill="#fff"/>""");

    public static Sprite Sunny { get; } = Flag("Sunny",
        """<rect width="60" height="40" fill="#ffe27a"/><circle cx="30" cy="20" r="10" fill="#e8891c"/><circle cx="30" cy="20" r="5" fill="#ffd23c"/>""");

    public static Sprite Meadow { get; } = Flag("Meadow",
        """<rect width="30" height="40" fill="#36bf3c"/><rect x="30" width="30" height="40" fill="#fff"/><circle cx="15" cy="20" r="5" fill="#ffe27a"/><circle cx="15" cy="20" r="2.5" fill="#f0388f"/>""");

    public static Sprite Berry { get; } = Flag("Berry",
        """<rect width="60" height="40" fill="#6a48c9"/><path d="M0 34 L50 0 H60 V6 L10 40 H0 z" fill="#fff"/>""");

    public static Sprite Coral { get; } = Flag("Coral",
        """<rect width="60" height="40" fill="#f0388f"/><path d="M30 31 C20 24 16 19 17 14 C18 9 25 8 30 13 C35 8 42 9 43 14 C44 19 40 24 30 31 z" fill="#fff"/>""");

    /// <summary>
    /// The snowflake is centred at 20, 20, the middle of the blue part left of the white band at x
    /// = 40.
    /// </summary>
    public static Sprite Frost { get; } = Flag("Frost",
        """<rect width="60" height="40" fill="#5fd0ff"/><rect x="40" width="20" height="40" fill="#fff"/>""" +
        """<g stroke="#fff" stroke-width="3" stroke-linecap="round"><path d="M20 10 v20 M11.3 15 l17.4 10 M11.3 25 l17.4 -10"/></g>""");

    public static Sprite Dune { get; } = Flag("Dune",
        """<rect width="60" height="20" fill="#ffc2a0"/><rect y="20" width="60" height="20" fill="#e8891c"/><path d="M0 0 L22 20 L0 40 z" fill="#a81c63"/>""");

    public static Sprite Orchid { get; } = Flag("Orchid",
        """<rect width="20" height="40" fill="#c5a6fa"/><rect x="20" width="20" height="40" fill="#fff"/><rect x="40" width="20" height="40" fill="#ff7cc0"/>""" +
        """<circle cx="30" cy="20" r="6" fill="none" stroke="#6a48c9" stroke-width="2.5"/>""");

    public static Sprite Ember { get; } = Flag("Ember",
        """<rect width="60" height="40" fill="#33186f"/><path d="M0 0 L28 20 L0 40 V31 L15 20 L0 9 z" fill="#ffd23c"/><rect x="36" y="17" width="18" height="6" rx="3" fill="#ff7cc0"/>""");

    public static Sprite Pine { get; } = Flag("Pine",
        """<rect width="60" height="40" fill="#1f8530"/><circle cx="30" cy="20" r="11" fill="none" stroke="#ffd23c" stroke-width="4"/><circle cx="30" cy="20" r="3" fill="#fff"/>""");

    public static Sprite Candy { get; } = Flag("Candy",
        """<rect width="60" height="40" fill="#fff"/><rect width="30" height="20" fill="#ff7cc0"/><rect x="30" y="20" width="30" height="20" fill="#ff7cc0"/>""" +
        """<circle cx="45" cy="10" r="4" fill="#8fe3dc"/><circle cx="15" cy="30" r="4" fill="#8fe3dc"/>""");

    /// <summary>
    /// Must stay below the flags: static initialisers run in textual order, so a flag declared
    /// after this line would still be null when the list is built.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [Rosa, Lagoon, Sunny, Meadow, Berry, Coral, Frost, Dune, Orchid, Ember, Pine, Candy];

    /// <summary>
    /// The view box leaves 2 units around the field because the edge, 3 wide, reaches 1.5 beyond
    /// it. The shapes are clipped to the rounded field, and the dark strip over the bottom 10 units
    /// is drawn after them so that it shades them.
    /// </summary>
    private static Sprite Flag(string name, string shapes) => Sprite.FromSvg(() =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-2 -2 64 44">
          <defs><clipPath id="field"><rect width="60" height="40" rx="6"/></clipPath></defs>
          <g clip-path="url(#field)">{shapes}<rect y="30" width="60" height="10" fill="#000" fill-opacity="0.08"/></g>
          <rect width="60" height="40" rx="6" fill="none" stroke="#fff" stroke-width="3"/>
        </svg>
        """, name);
}
