namespace Glamora.Desktop.Windowing;

/// <summary>Where the 9:16 picture sits in a window, and how window points map onto it.</summary>
/// <param name="Window">The window's own size, in its pixels.</param>
/// <param name="Size">The picture, in pixels of the window.</param>
/// <param name="Offset">The picture's top left corner, in pixels of the window.</param>
public readonly record struct PictureFrame(Point Window, Point Size, Point Offset, float PixelsPerPoint)
{
    /// <summary>Room left on the display for a title bar and a panel, in points.</summary>
    private const int DecorationAllowance = 64;

    /// <summary>The largest 9:16 picture that fits a window of this many pixels, centred.</summary>
    public static PictureFrame Fit(int pixelWidth, int pixelHeight, float pixelsPerPoint)
    {
        pixelWidth = Math.Max(pixelWidth, 1);
        pixelHeight = Math.Max(pixelHeight, 1);
        var width = Math.Min(pixelWidth, pixelHeight * Display.DesignWidth / Display.DesignHeight);
        var height = Math.Min(pixelHeight, width * Display.DesignHeight / Display.DesignWidth);
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        // The renderer puts the spare row below; from the top the offset is what remains.
        var top = pixelHeight - height - (pixelHeight - height) / 2;
        return new(new Point(pixelWidth, pixelHeight), new Point(width, height), new Point((pixelWidth - width) / 2, top), pixelsPerPoint);
    }

    /// <summary>The design size, or the largest 9:16 window that fits a display's usable area; in points.</summary>
    public static Point WindowSize(int usableWidth, int usableHeight)
    {
        if (usableWidth <= 0 || usableHeight <= 0)
            return new Point(Display.DesignWidth, Display.DesignHeight);
        var scale = Math.Min(1f, Math.Min(
            (float)usableWidth / Display.DesignWidth, (float)(usableHeight - DecorationAllowance) / Display.DesignHeight));
        scale = Math.Max(scale, 0.25f);
        return new Point((int)(Display.DesignWidth * scale), (int)(Display.DesignHeight * scale));
    }

    /// <summary>From a point of the window (top left origin, in points) to a pixel of the picture (bottom left origin).</summary>
    public Vector2 ToPicture(float x, float y) =>
        new(x * PixelsPerPoint - Offset.X, Size.Y - (y * PixelsPerPoint - Offset.Y));
}
