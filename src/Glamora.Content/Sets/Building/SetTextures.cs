namespace Glamora.Content.Sets.Building;

/// <summary>The sets' tiling pictures, drawn from SVG on first use and kept, one per kind and colouring.</summary>
public static class SetTextures
{
    private static readonly Dictionary<string, Texture> Made = [];

    /// <summary>
    /// A strip of wallpaper 1.1 m wide and the wall's height (three times as tall as wide): a deep stripe and a pale one,
    /// parted by white pinstripes, little white diamonds down the deep one, and a cream frieze edged in gold under the
    /// wall's cap.
    /// </summary>
    public static Texture WallPaper((Color Light, Color Dark) paint) => Kept($"wall{paint}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 384">
          <rect width="128" height="384" fill="{paint.Dark}"/>
          <rect x="64" width="64" height="384" fill="{paint.Light}"/>
          <rect x="60" width="4" height="384" fill="#ffffff"/>
          <rect x="124" width="4" height="384" fill="#ffffff"/>
          <g fill="#ffffff" fill-opacity="0.7">
            <path d="M30 88 l7 10 l-7 10 l-7 -10 Z"/><path d="M30 188 l7 10 l-7 10 l-7 -10 Z"/><path d="M30 288 l7 10 l-7 10 l-7 -10 Z"/>
          </g>
          <rect width="128" height="26" fill="#fff3d6"/>
          <rect y="26" width="128" height="5" fill="#ffd23c"/>
          <rect y="31" width="128" height="3" fill="#e8891c" fill-opacity="0.45"/>
        </svg>
        """, 128, 384).Wrapping());

    /// <summary>Four checked tiles, two metres square, with a thin grout line.</summary>
    public static Texture Checks((Color Light, Color Dark) paint) => Kept($"checks{paint}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="#ffffff"/>
          <rect x="1" y="1" width="62" height="62" rx="3" fill="{paint.Light}"/>
          <rect x="65" y="65" width="62" height="62" rx="3" fill="{paint.Light}"/>
          <rect x="65" y="1" width="62" height="62" rx="3" fill="{paint.Dark}"/>
          <rect x="1" y="65" width="62" height="62" rx="3" fill="{paint.Dark}"/>
        </svg>
        """, 128, 128).Wrapping());

    /// <summary>
    /// A department's floor: two-metre tiles of its colour with white grout, a deeper diamond in each, and white polka
    /// dots, so that a stretch of open floor still reads as a shop's tiles.
    /// </summary>
    public static Texture DottedFloor(Color color) => Kept($"dots{color}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="{color.Lighter(0.18f)}"/>
          <path d="M64 18 L110 64 L64 110 L18 64 Z" fill="{color.Darker(0.04f)}" fill-opacity="0.55"/>
          <rect x="1.5" y="1.5" width="125" height="125" fill="none" stroke="#ffffff" stroke-opacity="0.7" stroke-width="3"/>
          <circle cx="32" cy="32" r="9" fill="#ffffff" fill-opacity="0.75"/>
          <circle cx="96" cy="96" r="9" fill="#ffffff" fill-opacity="0.75"/>
          <circle cx="96" cy="32" r="4" fill="#ffffff" fill-opacity="0.45"/>
          <circle cx="32" cy="96" r="4" fill="#ffffff" fill-opacity="0.45"/>
        </svg>
        """, 128, 128).Wrapping());

    /// <summary>
    /// A platform's top: its colour, scattered with white polka dots in staggered rows, as a shop's display cloth, so that
    /// open platform reads as dressed, and the white circles on it, far larger than any dot, still stand out.
    /// </summary>
    public static Texture PolkaDots(Color color) => Kept($"polka{color}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="{color}"/>
          <g fill="#ffffff" fill-opacity="0.5">
            <circle cx="16" cy="16" r="6"/><circle cx="80" cy="16" r="6"/><circle cx="48" cy="48" r="6"/><circle cx="112" cy="48" r="6"/>
            <circle cx="16" cy="80" r="6"/><circle cx="80" cy="80" r="6"/><circle cx="48" cy="112" r="6"/><circle cx="112" cy="112" r="6"/>
          </g>
        </svg>
        """, 128, 128).Wrapping());

    /// <summary>The premium floor: cream diamonds edged in gold.</summary>
    public static Texture DiamondFloor(Color gold) => Kept($"diamonds{gold}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="#fff8e6"/>
          <path d="M64 4 L124 64 L64 124 L4 64 Z" fill="{gold}" fill-opacity="0.55" stroke="#ffffff" stroke-width="5"/>
          <circle cx="64" cy="64" r="7" fill="#ffffff"/>
        </svg>
        """, 128, 128).Wrapping());

    /// <summary>Lawn with clover and little flowers, for outside the walls.</summary>
    public static Texture Lawn((Color Light, Color Dark) paint) => Kept($"lawn{paint}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <rect width="128" height="128" fill="{paint.Light}"/>
          <path d="M0 64 Q32 40 64 64 T128 64 V128 H0 Z" fill="{paint.Dark}"/>
          <circle cx="22" cy="24" r="5" fill="#ffffff"/><circle cx="22" cy="24" r="2" fill="#ffd23c"/>
          <circle cx="90" cy="98" r="5" fill="#ffc2e2"/><circle cx="90" cy="98" r="2" fill="#ffffff"/>
          <circle cx="104" cy="30" r="3" fill="#ffffff" fill-opacity="0.8"/>
        </svg>
        """, 128, 128).Wrapping());

    /// <summary>Soft stage curtain folds, for the podium hall.</summary>
    public static Texture Curtain(Color color) => Kept($"curtain{color}", () => Texture.FromSvg(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 128">
          <defs><linearGradient id="f" x1="0" x2="1"><stop offset="0" stop-color="{color.Darker(0.25f)}"/>
          <stop offset="0.5" stop-color="{color.Lighter(0.2f)}"/><stop offset="1" stop-color="{color.Darker(0.25f)}"/></linearGradient></defs>
          <rect width="64" height="128" fill="url(#f)"/>
        </svg>
        """, 64, 128).Wrapping());

    private static Texture Kept(string key, Func<Texture> make)
    {
        if (!Made.TryGetValue(key, out var texture))
            Made[key] = texture = make();
        return texture;
    }
}
