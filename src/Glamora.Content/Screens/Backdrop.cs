/*
 * Paints the wall in code, from back to front: stripes, light, floor, skirting, bunting. Paint
 * works out where the floor begins and passes one shared SKPaint to its helpers, so each step must
 * set the colour, style or shader it needs and not rely on what the last step left. Sizes along
 * the way are in canvas units, while the floor's height is a share of the canvas.
 */
using SkiaSharp;

namespace Glamora.Content.Screens;

/// <summary>
/// The toy shop's wall behind the start-up screens: lilac stripes, a string of bunting across the top and a checked pink
/// floor with a gold-trimmed skirting.
/// </summary>
public static class Backdrop
{
    private const float StripeWidth = 36f;
    private const float FloorShare = 0.27f;
    private const float Tile = 60f;

    /// <summary>
    /// Declared before Sprite because static initialisers run in the order of the text, and the
    /// painting handed to Sprite reads these colours.
    /// </summary>
    private static readonly SKColor[] Flags =
    [
        Palette.Brand.Main.ToSkia(), Palette.Gold.Main.ToSkia(), Palette.Mint.ToSkia(), Palette.Blue.Light.ToSkia(),
    ];

    public static Sprite Sprite { get; } = Sprite.Drawn(Paint, "Backdrop");

    /// <summary>A node that fills its parent with the wall.</summary>
    public static UiNode Fill() => new UiNode("Backdrop").Having(new Image { Sprite = Sprite, Fit = PictureFit.Stretch }).Filling();

    private static void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // On a canvas 1000 high the floor takes the lowest 270, so it begins at 730.
        var floorTop = size.Height * (1f - FloorShare);

        paint.Color = SKColor.Parse("#e9dbfd");
        canvas.DrawRect(0f, 0f, size.Width, floorTop, paint);
        paint.Color = SKColor.Parse("#dcc6fb");
        // Steps by two widths, so stripes cover 0 to 36, 72 to 108 and so on, and the lighter base
        // shows between them.
        for (var x = 0f; x < size.Width; x += StripeWidth * 2f)
            canvas.DrawRect(x, 0f, StripeWidth, floorTop, paint);

        // A soft light from above, so that the wall is not flat.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(size.Width / 2f, size.Height * 0.3f), size.Width * 0.75f,
            [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0f, 0f, size.Width, floorTop, paint);
        // A shader takes the place of the paint's colour, so without this reset the floor and
        // bunting would be drawn with the light's gradient.
        paint.Shader = null;

        PaintFloor(canvas, paint, size, floorTop);
        PaintBunting(canvas, paint, size);
    }

    private static void PaintFloor(SKCanvas canvas, SKPaint paint, SKSize size, float top)
    {
        // Rows and columns run until they pass the canvas edge, so the last tiles may be cut off
        // but no gap is left.
        for (var row = 0; top + row * Tile < size.Height; row++)
        {
            for (var column = 0; column * Tile < size.Width; column++)
            {
                paint.Color = ((row + column) % 2 == 0 ? Palette.Blush : Palette.Room).ToSkia();
                canvas.DrawRect(column * Tile, top + row * Tile, Tile, Tile, paint);
            }
        }

        // Drawn after the tiles to cover their top edge: white from 14 above the floor line to 4
        // below it, then gold from 2 to 7 below.
        paint.Color = SKColors.White;
        canvas.DrawRect(0f, top - 14f, size.Width, 18f, paint);
        paint.Color = Palette.Gold.Main.ToSkia();
        canvas.DrawRect(0f, top + 2f, size.Width, 5f, paint);
    }

    private static void PaintBunting(SKCanvas canvas, SKPaint paint, SKSize size)
    {
        const float sag = 26f;
        const float flag = 30f;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3f;
        paint.Color = SKColors.White;
        using (var line = new SKPathBuilder())
        {
            line.MoveTo(-10f, 18f);
            // A quadratic curve reaches only halfway to its control point, so twice the sag is
            // given to make the string hang 26 at the middle, at a height of 44.
            line.QuadTo(size.Width / 2f, 18f + sag * 2f, size.Width + 10f, 18f);
            using var path = line.Detach();
            canvas.DrawPath(path, paint);
        }

        paint.Style = SKPaintStyle.Fill;

        // Flags sit about 48 apart: a width of 480 gives a count of 10, and the inclusive loop
        // draws 11, one at each end.
        var count = (int)(size.Width / (flag * 1.6f));
        for (var i = 0; i <= count; i++)
        {
            var t = i / (float)count;
            var x = size.Width * t;
            // Repeats the string's curve: 4t(1 - t) is 0 at the ends and 1 in the middle, so y
            // goes from 18 to 44 and back. Change it together with the string above.
            var y = 18f + sag * 4f * t * (1f - t);
            using var triangle = new SKPathBuilder();
            triangle.MoveTo(x - flag / 2f, y);
            triangle.LineTo(x + flag / 2f, y);
            triangle.LineTo(x, y + flag * 1.1f);
            triangle.Close();
            using var path = triangle.Detach();
            paint.Color = Flags[i % Flags.Length];
            canvas.DrawPath(path, paint);
        }
    }
}
