/*
 * Keeps a cache of rasterised images per sprite and draws through the subclass's Draw only when a
 * size is missing. The images belong to the cache, which disposes them all when full, so callers
 * must not hold one beyond a later ImageFor call.
 */
using SkiaSharp;

namespace Glamora.Engine.Ui.Pictures;

/// <summary>A sprite made of shapes. It is turned into pixels once for each size, since copying is far cheaper than drawing.</summary>
internal abstract class VectorSprite : Sprite
{
    private const int MostSizesKept = 48;
    private const int LargestSide = 4096;

    private readonly Dictionary<(int Width, int Height, int Units), SKImage> _images = [];

    internal override SKImage? ImageFor(Vector2 size, float pixelsPerUnit)
    {
        var width = Math.Min(LargestSide, (int)MathF.Round(size.X * pixelsPerUnit));
        var height = Math.Min(LargestSide, (int)MathF.Round(size.Y * pixelsPerUnit));
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        // The width in units matters too: 100 units at 2 pixels and 200 at 1 are both 200 pixels
        // wide, yet are drawn differently.
        var key = (width, height, (int)size.X);
        if (!_images.TryGetValue(key, out var image))
        {
            ForgetIfFull();
            _images[key] = image = Rasterise(size, width, height);
        }

        return image;
    }

    private SKImage Rasterise(Vector2 size, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Uses the final pixel size, so a picture cut down to LargestSide is still drawn whole.
        surface.Canvas.Scale(width / size.X, height / size.Y);
        Draw(surface.Canvas, SKRect.Create(size.X, size.Y));
        return surface.Snapshot();
    }

    private void ForgetIfFull()
    {
        if (_images.Count < MostSizesKept)
        {
            return;
        }

        foreach (var image in _images.Values)
        {
            image.Dispose();
        }

        _images.Clear();
    }
}
