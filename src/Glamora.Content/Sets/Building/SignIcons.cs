/*
 * Holds each picture as a complete SVG string, joined once from shared opening and closing markup
 * around its own shapes. SignPictures gets one through For, or takes Crown directly for the
 * premium sign, and draws it into a 128-pixel square left of the name. Later shapes paint over
 * earlier ones, so their order matters.
 */
namespace Glamora.Content.Sets.Building;

/// <summary>The pictures on the department signs, each on a 100-unit square, white with a dark ink edge.</summary>
public static class SignIcons
{
    /// <summary>
    /// Shapes inherit the group's stroke unless they set their own; Close must end both the group
    /// and the svg.
    /// </summary>
    private const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><g stroke="#33186f" stroke-width="5" stroke-linejoin="round" stroke-linecap="round">""";
    private const string Close = "</g></svg>";

    public static string Hat { get; } = Open + """
        <ellipse cx="50" cy="70" rx="44" ry="12" fill="#ffffff"/>
        <path d="M26 68 C26 30 74 30 74 68 Z" fill="#ffffff"/>
        <path d="M27 58 H73" stroke="#f0388f" stroke-width="8"/>
        """ + Close;

    public static string Shoe { get; } = Open + """
        <path d="M12 36 C20 36 26 52 44 58 C60 62 84 62 88 72 L88 80 L54 80 C40 80 30 66 22 62 L20 84 L12 84 Z" fill="#ffffff"/>
        <circle cx="60" cy="66" r="4" fill="#f0388f" stroke="none"/>
        """ + Close;

    public static string Skirt { get; } = Open + """
        <path d="M32 18 H68 L90 82 C70 90 30 90 10 82 Z" fill="#ffffff"/>
        <path d="M30 26 H70" stroke="#f0388f" stroke-width="8"/>
        <path d="M40 40 L34 82 M60 40 L66 82 M50 40 V86" stroke-width="3"/>
        """ + Close;

    /// <summary>
    /// The collar is an open V, so it needs fill="none", or SVG would fill it black.
    /// </summary>
    public static string Shirt { get; } = Open + """
        <path d="M36 12 L50 22 L64 12 L92 28 L82 46 L72 40 V88 H28 V40 L18 46 L8 28 Z" fill="#ffffff"/>
        <path d="M40 50 L50 60 L60 50" stroke="#f0388f" stroke-width="6" fill="none"/>
        """ + Close;

    /// <summary>
    /// The handle comes first so that the body covers its ends at y = 40.
    /// </summary>
    public static string Bag { get; } = Open + """
        <path d="M34 40 C34 14 66 14 66 40" fill="none" stroke-width="7"/>
        <path d="M16 40 H84 L78 88 H22 Z" fill="#ffffff"/>
        <circle cx="50" cy="58" r="7" fill="#ffd23c"/>
        """ + Close;

    public static string Crown { get; } = Open + """
        <path d="M12 78 L8 30 L32 52 L50 18 L68 52 L92 30 L88 78 Z" fill="#ffffff"/>
        <circle cx="50" cy="62" r="7" fill="#f0388f"/><circle cx="28" cy="66" r="5" fill="#2b93f0"/><circle cx="72" cy="66" r="5" fill="#36bf3c"/>
        """ + Close;

    /// <summary>
    /// Slots not listed fall to Bag, matching "Bags &amp; more" in SignPictures.NameOf; change both
    /// switches together.
    /// </summary>
    public static string For(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.Head => Hat,
        OutfitSlotType.Shoes => Shoe,
        OutfitSlotType.LowerBody => Skirt,
        OutfitSlotType.UpperBody => Shirt,
        _ => Bag,
    };
}
