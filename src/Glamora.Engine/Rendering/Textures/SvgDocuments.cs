using SkiaSharp;
using Svg.Skia;

namespace Glamora.Engine.Rendering.Textures;

/// <summary>
/// Reads SVG documents. The reader's first document costs most of a second, and on first use it fills caches of its own
/// that two threads must not fill at once. <see cref="WarmUp"/> pays for that first use on a worker, while the window
/// opens, so that the splash's first picture finds the reader ready; every read waits until the warm-up has ended.
/// </summary>
public static class SvgDocuments
{
    /// <summary>A little of everything that the game's pictures use, so that reading and drawing them is compiled too.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 64 64" width="64" height="64">
          <defs>
            <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#ff9ccf"/><stop offset="1" stop-color="#d42479"/></linearGradient>
            <radialGradient id="b" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
            <path id="c" d="M4 4 Q32 0 60 4 A28 28 0 0 1 4 60 Z"/>
          </defs>
          <g transform="translate(1 1) scale(0.9)" opacity="0.9">
            <use xlink:href="#c" fill="url(#a)" stroke="#33186f" stroke-width="3" stroke-linejoin="round" stroke-linecap="round"/>
            <rect x="8" y="8" width="20" height="12" rx="3" fill="url(#b)"/>
            <circle cx="40" cy="40" r="9" fill="#ffd23c"/>
            <ellipse cx="20" cy="44" rx="8" ry="5" fill="none" stroke="#e8891c"/>
            <polygon points="50,10 60,20 50,30" fill="#9cc8ff"/>
            <polyline points="4,60 30,50 60,60" fill="none" stroke="#000"/>
            <line x1="0" y1="0" x2="64" y2="64" stroke="#fff" stroke-dasharray="4 2"/>
          </g>
        </svg>
        """;

    private static Task _warming = Task.CompletedTask;
    private static int _warmed;

    /// <summary>Starts the warm-up on a worker, once; later calls do nothing.</summary>
    public static void WarmUp()
    {
        if (Interlocked.Exchange(ref _warmed, 1) == 0)
            _warming = Task.Run(static () =>
            {
                using var surface = SKSurface.Create(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
                using var document = new SKSvg();
                surface.Canvas.DrawPicture(document.FromSvg(Sample));
            });
    }

    /// <summary>A document, whose picture is null where the text is not SVG; the picture lives as long as the document.</summary>
    public static SKSvg Read(string svg)
    {
        try
        {
            _warming.Wait();
        }
        catch (AggregateException)
        {
            // A warm-up that failed leaves the reader as it was: this read then pays for the first use itself.
        }

        var document = new SKSvg();
        document.FromSvg(svg);
        return document;
    }
}
