namespace Glamora.Engine.Hosting;

/// <summary>The picture that the game draws, in the display's true pixels. The host sets it.</summary>
public static class Display
{
    public const int DesignWidth = 540;
    public const int DesignHeight = 960;

    public static int Width { get; private set; } = DesignWidth;
    public static int Height { get; private set; } = DesignHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Pixels of the picture per inch, as on a desktop screen that shows it at its design size.</summary>
    public static float Dpi => 96f * Height / DesignHeight;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
