namespace Glamora.Content.Screens.Splash;

/// <summary>
/// The game's name in bubble letters: each letter is one stroke, drawn as a white rim, a raspberry edge, a pink body and a
/// gloss line, with gold sparkles round it. No font is involved, so it looks the same everywhere.
/// </summary>
public static class GlamoraLogo
{
    /// <summary>The centre lines of the letters, on a baseline at y 150 with the x-height at 90.</summary>
    private const string Letters =
        "M107 63 A52 52 0 1 0 122 109 L94 109 " +
        "M160 40 L160 150 " +
        "M185 120 A30 30 0 1 0 245 120 A30 30 0 1 0 185 120 M245 92 L245 150 " +
        "M277 150 L277 112 Q277 90 299 90 Q321 90 321 112 L321 150 M321 112 Q321 90 343 90 Q365 90 365 112 L365 150 " +
        "M392 120 A30 30 0 1 0 452 120 A30 30 0 1 0 392 120 " +
        "M480 150 L480 114 Q480 90 504 90 L514 90 " +
        "M537 120 A30 30 0 1 0 597 120 A30 30 0 1 0 537 120 M597 92 L597 150";

    private const string Svg = $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 660 220" width="660" height="220">
          <defs>
            <linearGradient id="body" gradientUnits="userSpaceOnUse" x1="0" y1="40" x2="0" y2="165">
              <stop offset="0" stop-color="#ff9ccf"/>
              <stop offset="0.55" stop-color="#f0388f"/>
              <stop offset="1" stop-color="#d42479"/>
            </linearGradient>
            <path id="letters" d="{Letters}" fill="none" stroke-linecap="round" stroke-linejoin="round"/>
            <path id="sparkle" d="M0 -16 Q3 -3 16 0 Q3 3 0 16 Q-3 3 -16 0 Q-3 -3 0 -16 Z"/>
          </defs>
          <use xlink:href="#letters" stroke="#33186f" stroke-opacity="0.22" stroke-width="52" transform="translate(0 9)"/>
          <use xlink:href="#letters" stroke="#ffffff" stroke-width="52"/>
          <use xlink:href="#letters" stroke="#a81c63" stroke-width="40"/>
          <use xlink:href="#letters" stroke="url(#body)" stroke-width="29"/>
          <use xlink:href="#letters" stroke="#ffffff" stroke-opacity="0.5" stroke-width="7" transform="translate(-4 -6)"/>
          <g fill="#ffd23c" stroke="#e8891c" stroke-width="2.5" stroke-linejoin="round">
            <use xlink:href="#sparkle" transform="translate(196 44) scale(1.1)"/>
            <use xlink:href="#sparkle" transform="translate(628 62) scale(0.8)"/>
            <use xlink:href="#sparkle" transform="translate(34 178) scale(0.65)"/>
            <use xlink:href="#sparkle" transform="translate(430 58) scale(0.55)"/>
          </g>
          <circle cx="160" cy="22" r="9" fill="#ffd23c" stroke="#e8891c" stroke-width="2.5"/>
        </svg>
        """;

    /// <summary>Three units wide for each unit high.</summary>
    public static Sprite Sprite { get; } = Sprite.FromSvg(static () => Svg, "GlamoraLogo");
}
