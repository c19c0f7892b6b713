/*
 * Paints one large rounded difference around its rectangle and takes hits everywhere except inside
 * it.
 */
using SkiaSharp;

namespace Glamora.Engine.Ui.Pictures;

/// <summary>Covers everything but its own rectangle, to point at what shows through. Only the hole lets presses pass.</summary>
public sealed class CutoutMask : Graphic
{
    private const float Reach = 4000f;

    private static readonly SKPaint Brush = new() { IsAntialias = true };
    /// <summary>
    /// Reaches this far each way from the node's top left corner, where painting starts.
    /// </summary>
    private static readonly SKRoundRect Everything = new(new SKRect(-Reach, -Reach, Reach, Reach));
    /// <summary>
    /// Shared by all cutouts, so Paint sets its rectangle and radius before each use.
    /// </summary>
    private static readonly SKRoundRect Hole = new();

    public float CornerRadius { get; set; } = 24f;

    /// <summary>
    /// The hit test goes by the plain rectangle, so the rounded corners let presses pass too.
    /// </summary>
    internal override bool Covers(Vector2 screenPosition) => !base.Covers(screenPosition);

    internal override void Paint(SKCanvas canvas, float alpha, float pixelsPerUnit)
    {
        Hole.SetRect(SKRect.Create(Rect.Size.X, Rect.Size.Y), CornerRadius, CornerRadius);
        Brush.Color = Color.WithAlpha(Alpha * alpha).ToSkia();
        canvas.DrawRoundRectDifference(Everything, Hole, Brush);
    }

    internal override int Fingerprint() => HashCode.Combine(Color, CornerRadius);
}
