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

    /// <summary>
    /// Set by a screen while it hides the whole picture at full strength, as the loading screen does: a renderer may then
    /// leave the 3D scene undrawn and spend its frames readying the scene behind it, a share each frame.
    /// </summary>
    public static bool IsCovered { get; set; }

    /// <summary>
    /// Set by a renderer from a new scene's activation until its meshes and pictures are ready to be drawn; a screen that
    /// covers the picture waits for it to clear before it lifts. Without a renderer it stays clear.
    /// </summary>
    public static bool IsReadying { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
