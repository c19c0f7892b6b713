/*
 * Checks the arithmetic that fits a 9:16 picture into a window and turns window points into
 * picture pixels. Fit works in pixels, while ToPicture takes points measured from the window's top
 * left and answers from the picture's lower left.
 */
using Glamora.Desktop.Windowing;

namespace Glamora.Tests.Desktop.Windowing;

public class PictureFrameTests
{
    /// <summary>
    /// At 300 by 300 the width is 300 * 9 / 16 = 168.75, cut to 168, and the height 168 * 16 / 9 =
    /// 298.67, cut to 298, which leaves 66 at the left and 1 on top. An odd rest rounds up: 1201 -
    /// 960 = 241 gives 121. An empty window still yields a 1 by 1 picture.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960, 0, 0)]
    [InlineData(1080, 1920, 1080, 1920, 0, 0)]
    [InlineData(1000, 960, 540, 960, 230, 0)]
    [InlineData(540, 1201, 540, 960, 0, 121)]
    [InlineData(300, 300, 168, 298, 66, 1)]
    [InlineData(0, 0, 1, 1, 0, 0)]
    public void ThePictureIsTheLargestNineBySixteenCentredInTheWindow(int windowWidth, int windowHeight, int width, int height, int left, int top)
    {
        var frame = PictureFrame.Fit(windowWidth, windowHeight, 1f);
        Assert.Equal((width, height, left, top), (frame.Size.X, frame.Size.Y, frame.Offset.X, frame.Offset.Y));
    }

    /// <summary>
    /// 396 by 704 is 44 times 9 by 16, and leaves 64 of the 768 rows free. An unknown usable size
    /// of zero falls back to the design size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(1920, 1200, 540, 960)]
    [InlineData(1366, 768, 396, 704)]
    [InlineData(0, 0, 540, 960)]
    public void TheWindowOpensAtTheDesignSizeOrTheLargestThatFits(int usableWidth, int usableHeight, int width, int height)
    {
        Assert.Equal(new Point(width, height), PictureFrame.WindowSize(usableWidth, usableHeight));
    }

    /// <summary>
    /// At 2 pixels per point, (135, 240) is pixel (270, 480) from the top, and 1920 - 480 = 1440
    /// from the bottom.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 960f)]
    [InlineData(1f, 540f, 960f, 540f, 0f)]
    [InlineData(2f, 135f, 240f, 270f, 1440f)]
    public void AWindowPointMapsToThePicturesPixelFromItsLowerLeft(float pixelsPerPoint, float x, float y, float pictureX, float pictureY)
    {
        var frame = PictureFrame.Fit((int)(540 * pixelsPerPoint), (int)(960 * pixelsPerPoint), pixelsPerPoint);
        Assert.Equal(new Vector2(pictureX, pictureY), frame.ToPicture(x, y));
    }

    [Fact]
    public void OnAWideWindowThePicturesEdgesAreWhereTheyAreDrawn()
    {
        // Leaves an odd rest both ways, 461 columns and 1 row, so the test reads the offset from
        // the frame. At one pixel per point that offset also serves as window points.
        var frame = PictureFrame.Fit(1001, 961, 1f);
        Assert.Equal(new Vector2(0, 960), frame.ToPicture(frame.Offset.X, frame.Offset.Y));
        Assert.Equal(new Vector2(540, 0), frame.ToPicture(frame.Offset.X + 540, frame.Offset.Y + 960));
    }
}
