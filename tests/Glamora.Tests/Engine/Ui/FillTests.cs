using SkiaSharp;

namespace Glamora.Tests.Engine.Ui;

public class FillTests
{
    /// <summary>A bar 200 x 40 filled to half: the corner at the leading edge is cut round only when asked.</summary>
    [Theory]
    [InlineData(0f, 255)]
    [InlineData(20f, 0)]
    public void ABarsLeadingEdgeIsRoundedWhenAsked(float radius, int alphaAtTheCorner)
    {
        var bar = new Image { Color = Color.Hex("#ffd23c"), FillAmount = 0.5f, FillCornerRadius = radius };
        bar.Rect.Size = new Vector2(200f, 40f);
        using var bitmap = new SKBitmap(200, 40);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            UiPainter.PaintTree(canvas, bar.Rect);
        }

        Assert.Equal(alphaAtTheCorner, bitmap.GetPixel(98, 1).Alpha);
        Assert.Equal(255, bitmap.GetPixel(80, 20).Alpha);
        Assert.Equal(0, bitmap.GetPixel(120, 20).Alpha);
    }
}
