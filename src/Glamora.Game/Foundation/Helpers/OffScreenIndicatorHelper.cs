namespace Glamora.Game.Foundation.Helpers;

/// <summary>Places an arrow at the screen's edge for a target that the camera does not see. All in pixels.</summary>
public static class OffScreenIndicatorHelper
{
    /// <summary>x and y in pixels, z the depth in front of the camera.</summary>
    public static Vector3 GetScreenPosition(Camera camera, Vector3 target) => camera.WorldToScreen(target);

    public static bool IsTargetVisible(Vector3 screenPosition) =>
        screenPosition.Z > 0 && screenPosition.X > 0 && screenPosition.X < Display.Width
        && screenPosition.Y > 0 && screenPosition.Y < Display.Height;

    /// <summary>Moves the screen position onto the rectangle of <paramref name="screenBounds"/> around the centre.</summary>
    /// <param name="angle">The arrow's direction in radians.</param>
    public static void GetArrowIndicatorPositionAndAngle(ref Vector3 screenPosition, ref float angle, Vector3 screenCentre,
        Vector3 screenBounds)
    {
        var p = screenPosition - screenCentre;
        if (p.Z < 0)
            p = -p;
        angle = MathF.Atan2(p.Y, p.X);
        var slope = MathF.Tan(angle);
        var edge = p.X > 0 ? new Vector2(screenBounds.X, screenBounds.X * slope) : new Vector2(-screenBounds.X, -screenBounds.X * slope);
        if (edge.Y > screenBounds.Y)
            edge = new Vector2(screenBounds.Y / slope, screenBounds.Y);
        else if (edge.Y < -screenBounds.Y)
            edge = new Vector2(-screenBounds.Y / slope, -screenBounds.Y);
        screenPosition = new Vector3(edge.X + screenCentre.X, edge.Y + screenCentre.Y, screenCentre.Z);
    }
}
