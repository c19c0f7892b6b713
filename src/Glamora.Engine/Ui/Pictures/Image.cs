/*
 * Paints in two steps: it first clips the canvas to the filled share, then draws the sprite or a
 * plain rectangle over the full size, so a partial fill uncovers the picture without squeezing it.
 * The brush and the bar shape are static and shared by all images, so each paint sets what it
 * relies on. The tint filter and the radial sector are kept per image and rebuilt only when their
 * inputs change.
 */
using SkiaSharp;

namespace Glamora.Engine.Ui.Pictures;

/// <summary>Shows a sprite tinted by its colour, or a plain rectangle of that colour when it has none.</summary>
public class Image : Graphic
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKPaint Brush = new();
    private static readonly SKRoundRect FillShape = new();

    private SKColorFilter? _tint;
    /// <summary>
    /// Starts as white to match the missing filter: no tint is needed until another colour comes.
    /// </summary>
    private SKColor _tintColor = SKColors.White;
    private SKPath? _sector;
    private (float, Vector2) _sectorFor;

    public Sprite? Sprite { get; set; }

    public PictureFit Fit { get; set; }

    public FillStyle Fill { get; set; }

    /// <summary>The share of the image that shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Rounds the leading edge of a bar that fills from the left or bottom, so that a capsule stays a capsule.</summary>
    public float FillCornerRadius { get; set; }

    /// <summary>An empty frame for a picture that comes later shows nothing, instead of a plain rectangle.</summary>
    public bool HiddenWithoutSprite { get; set; }

    internal override void Paint(SKCanvas canvas, float alpha, float pixelsPerUnit)
    {
        if (FillAmount <= 0f)
        {
            return;
        }

        var size = Rect.Size;
        if (FillAmount < 1f)
        {
            ClipToFill(canvas, size);
        }

        if (Sprite is not null)
        {
            PaintSprite(canvas, Sprite, size, alpha, pixelsPerUnit);
        }
        else if (!HiddenWithoutSprite)
        {
            // A sprite painted earlier may have left its tint on the shared brush.
            Brush.ColorFilter = null;
            Brush.Color = Color.WithAlpha(Alpha * alpha).ToSkia();
            canvas.DrawRect(0f, 0f, size.X, size.Y, Brush);
        }
    }

    /// <summary>
    /// The revision is included because a live texture changes while the sprite stays the same
    /// object.
    /// </summary>
    internal override int Fingerprint() => HashCode.Combine(Sprite, Sprite?.Revision, Color, FillAmount, Fill, Fit, HiddenWithoutSprite, FillCornerRadius);

    private void PaintSprite(SKCanvas canvas, Sprite sprite, Vector2 size, float alpha, float pixelsPerUnit)
    {
        var shown = size;
        // A zero size means no proportions of its own, so the sprite fills the rectangle; dividing
        // by it would fail to give a ratio.
        if (Fit != PictureFit.Stretch && sprite.Size != Vector2.Zero)
        {
            var ratios = size / sprite.Size;
            // A 100 by 100 sprite in 200 by 100 has ratios 2 and 1: Cover shows it at 200 by 200,
            // Contain at 100 by 100.
            shown = sprite.Size * (Fit == PictureFit.Cover ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
        }

        if (sprite.ImageFor(shown, pixelsPerUnit) is not { } image)
        {
            return;
        }

        if (Fit == PictureFit.Cover)
        {
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
        }

        // Negative on the side where Cover hangs over, which keeps the picture centred.
        var corner = (size - shown) / 2f;
        Brush.ColorFilter = Tint();
        Brush.Color = Color.WithAlpha(Alpha * alpha).ToSkia();
        canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, shown.X, shown.Y), Smooth, Brush);
    }

    private SKColorFilter? Tint()
    {
        // Alpha is left out, as the brush carries it; a fade then does not rebuild the filter.
        var color = Color.WithAlpha(1f).ToSkia();
        if (color != _tintColor)
        {
            _tintColor = color;
            _tint?.Dispose();
            // Modulate multiplies colours, and multiplying by white changes nothing, so white
            // needs no filter.
            _tint = color == SKColors.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return _tint;
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        switch (Fill)
        {
            case FillStyle.FromLeft:
                ClipBar(canvas, SKRect.Create(size.X * FillAmount, size.Y));
                break;
            case FillStyle.FromBottom:
                // With y down, the top edge moves: at 0.25 of a height of 100 the bar shows from
                // 75 to 100.
                ClipBar(canvas, new SKRect(0f, size.Y * (1f - FillAmount), size.X, size.Y));
                break;
            default:
                canvas.ClipPath(Sector(size), antialias: true);
                break;
        }
    }

    private void ClipBar(SKCanvas canvas, SKRect shown)
    {
        if (FillCornerRadius <= 0f)
        {
            canvas.ClipRect(shown);
            return;
        }

        FillShape.SetRect(shown, FillCornerRadius, FillCornerRadius);
        canvas.ClipRoundRect(FillShape, antialias: true);
    }

    private SKPath Sector(Vector2 size)
    {
        if (_sector is null || _sectorFor != (FillAmount, size))
        {
            var centre = size / 2f;
            // The whole diagonal is more than the distance from the centre to a corner, so the arc
            // never cuts into the rectangle.
            var reach = size.Length();
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X, centre.Y);
            // Starts at twelve o'clock and sweeps clockwise: 0.25 gives 90 degrees, ending at
            // three o'clock.
            builder.ArcTo(SKRect.Create(centre.X - reach, centre.Y - reach, reach * 2f, reach * 2f), -90f, 360f * FillAmount, false);
            builder.Close();
            _sector?.Dispose();
            _sector = builder.Detach();
            _sectorFor = (FillAmount, size);
        }

        return _sector;
    }
}
