using SkiaSharp;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// A fill circle on the floor: a white ring about a white spot, that fills with green while the player stands in it, over a trigger volume
/// a little narrower than the ring. The ring lies on a canvas of its own, which the circle switches on and off.
/// </summary>
internal static class FloorCircle
{
    /// <summary>Seconds for a station's circle to fill.</summary>
    public const float StationFillSeconds = 1.2f;

    private const float CanvasSize = 256f;

    /// <summary>
    /// The ring's middle line as a share of the circle's radius: for a station the ring lies over the edge of the volume,
    /// which is three quarters of the radius across each way.
    /// </summary>
    public const float RingAt = 0.74f;

    /// <summary>A station's volume, across each way, as a share of the circle's radius.</summary>
    private const float StationVolume = 1.5f;

    private static readonly Sprite Ring = Sprite.Drawn(static (canvas, size) => PaintRing(canvas, size, hanger: false), "FloorRing");

    /// <summary>An item's ring: a coat hanger in the middle in place of the spot, so that the ring reads as where a piece is taken.</summary>
    private static readonly Sprite ItemRing = Sprite.Drawn(static (canvas, size) => PaintRing(canvas, size, hanger: true), "ItemFloorRing");

    private static void PaintRing(SKCanvas canvas, SKSize size, bool hanger)
    {
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        var radius = MathF.Min(size.Width, size.Height) / 2f;
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 56) };
        canvas.DrawCircle(centre, radius * RingAt, paint);

        // A faint lilac line under the white one keeps the ring in sight on pale tiles.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = radius * 0.22f;
        paint.Color = Palette.Ink.Edge.WithAlpha(0.22f).ToSkia();
        canvas.DrawCircle(centre, radius * RingAt, paint);
        paint.StrokeWidth = radius * 0.16f;
        paint.Color = SKColors.White;
        canvas.DrawCircle(centre, radius * RingAt, paint);

        // A small white spot, or an item's hanger, marks the middle, where she stands, so that the ring reads as a pad to step on.
        if (hanger)
        {
            // The ring lies on the floor turned a quarter, so the hanger is drawn turned back, its hook towards the racks.
            canvas.Save();
            canvas.RotateDegrees(-90f, centre.X, centre.Y);
            Hanger(canvas, centre, radius * 0.42f);
            canvas.Restore();
            return;
        }

        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(210);
        canvas.DrawCircle(centre, radius * 0.15f, paint);
    }

    /// <summary>A white coat hanger <paramref name="half"/> wide each way of <paramref name="centre"/>: its round hook, its shoulders and its bar.</summary>
    private static void Hanger(SKCanvas canvas, SKPoint centre, float half)
    {
        using var builder = new SKPathBuilder();
        var (x, y) = (centre.X, centre.Y);
        var hook = half * 0.2f;
        var hookMiddle = y - (half * 0.5f);
        builder.MoveTo(x - hook, hookMiddle);
        builder.ArcTo(new SKRect(x - hook, hookMiddle - hook, x + hook, hookMiddle + hook), 180f, 250f, false);
        builder.LineTo(x, y - (half * 0.12f));
        builder.LineTo(x + half, y + (half * 0.5f));
        builder.LineTo(x - half, y + (half * 0.5f));
        builder.LineTo(x, y - (half * 0.12f));
        using var path = builder.Detach();
        using var shade = RoundStroke(half * 0.3f, Palette.Ink.Edge.WithAlpha(0.22f).ToSkia());
        canvas.DrawPath(path, shade);
        using var line = RoundStroke(half * 0.19f, SKColors.White);
        canvas.DrawPath(path, line);
    }

    private static SKPaint RoundStroke(float width, SKColor color) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
        Color = color,
    };

    private static readonly Sprite Fill = Sprite.Drawn(static (canvas, size) =>
    {
        var centre = new SKPoint(size.Width / 2f, size.Height / 2f);
        var radius = MathF.Min(size.Width, size.Height) / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.16f, Color = Palette.Go.Main.ToSkia() };
        canvas.DrawCircle(centre, radius * RingAt, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Go.Light.WithAlpha(0.45f).ToSkia();
        canvas.DrawCircle(centre, radius * (RingAt - 0.08f), paint);
    }, "FloorRingFill");

    /// <summary>The circle's node with its volume, and the filling part of the ring.</summary>
    /// <param name="volume">The volume across each way, as a share of the radius; a station's when none.</param>
    /// <param name="item">Whether the circle takes an item, and so shows a hanger in its middle.</param>
    public static (Node Node, Image Fill, BoxCollider Volume) Build(string name, float radius, float volume = StationVolume, bool item = false)
    {
        var fill = new Image { Sprite = Fill, Fill = FillStyle.Radial, FillAmount = 0f };
        var canvas = Canvas.InWorld("Ring", new Vector2(CanvasSize), radius * 2f, CanvasSpace.InScene);
        canvas.Node.With(new Image { Sprite = item ? ItemRing : Ring }.Filling(), fill.Filling());
        canvas.Node.At(0f, 0.02f, 0f).Turned(0f, 90f);
        var box = new BoxCollider
        {
            Size = new Vector3(radius * volume, 2f, radius * volume),
            Center = new Vector3(0f, 1f, 0f),
            IsTrigger = true,
            IsStatic = true,
        };
        var node = new Node(name).Having(box).With(canvas.Node);
        return (node, fill, box);
    }

    /// <summary>A trigger volume the size of a station's floor, for its area notices.</summary>
    public static BoxCollider Volume(float width, float depth) => new()
    {
        Size = new Vector3(width, 2.4f, depth),
        Center = new Vector3(0f, 1.2f, 0f),
        IsTrigger = true,
        IsStatic = true,
    };
}
