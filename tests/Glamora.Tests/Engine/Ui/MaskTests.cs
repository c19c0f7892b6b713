using SkiaSharp;

namespace Glamora.Tests.Engine.Ui;

public class MaskTests
{
    /// <summary>A 100 x 100 root cut to its left half: a child spread over the whole root shows right of the cut only when unmaskable.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 255)]
    public void AMaskCutsOnlyMaskableGraphics(bool maskable, int alphaRightOfTheCut)
    {
        var root = new UiNode("Root") { Size = new Vector2(100f, 100f) };
        var window = root.AddChild(new UiNode("Window") { Size = new Vector2(50f, 100f), AnchoredPosition = new Vector2(-25f, 0f) });
        window.Attach(new Mask());
        var row = window.AddChild(new UiNode("Row") { Size = new Vector2(100f, 100f), AnchoredPosition = new Vector2(25f, 0f) });
        row.Attach(new Image { Color = Color.Hex("#3366ff"), Maskable = maskable });

        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            UiPainter.PaintTree(canvas, root);
        }

        Assert.Equal(255, bitmap.GetPixel(20, 50).Alpha);
        Assert.Equal(alphaRightOfTheCut, bitmap.GetPixel(80, 50).Alpha);
    }

    /// <summary>A lifted background keeps its place in the drawing order: what lies on it is still drawn over it.</summary>
    [Fact]
    public void AnUnmaskedGraphicStaysUnderWhatLiesOnIt()
    {
        var root = new UiNode("Root") { Size = new Vector2(100f, 100f) };
        root.Attach(new Mask());
        var row = root.AddChild(new UiNode("Row") { Size = new Vector2(100f, 100f) });
        row.Attach(new Image { Color = Color.Hex("#3366ff"), Maskable = false });
        row.AddChild(new UiNode("Label") { Size = new Vector2(20f, 20f) }).Attach(new Image { Color = Color.Hex("#ff0000") });

        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            UiPainter.PaintTree(canvas, root);
        }

        Assert.Equal(new SKColor(0xff, 0, 0), bitmap.GetPixel(50, 50));
    }
}
