namespace Glamora.Engine.Rendering;

/// <summary>Settings that trade the look of the 3D picture for speed. Screens are always drawn at full size.</summary>
public static class Quality
{
    /// <summary>The size of the 3D picture as a share of the display's; above 1 it is drawn larger and scaled down.</summary>
    public static float ResolutionScale { get; set => field = Math.Clamp(value, 0.25f, 2); } = 1;

    /// <summary>Scales the 3D picture to this width. It keeps the shape of the display.</summary>
    public static void SetResolution(int width) => ResolutionScale = (float)width / Display.Width;
}
