namespace Glamora.Playtest.Driving;

/// <summary>The on-screen stick as a finger works it: down in the lower screen, pushed the way she is to go.</summary>
internal static class Stick
{
    /// <summary>
    /// Where the finger goes down, from the top of the design screen: low in the middle, where a thumb holds a phone and the
    /// stick rests, under her feet and over the banner.
    /// </summary>
    public static readonly Vector2 Centre = new(270f, 816f);

    /// <summary>Pixels from where the finger went down to a full push of the stick.</summary>
    private const float Push = 90f;

    /// <summary>Pushes the stick from her position towards the corner; the last <c>0.8</c> m before the spot she slows down.</summary>
    public static void Steer(Driver driver, Vector2 finger, Vector3 at, Vector3 corner, float left)
    {
        var way = Vector3.Normalize((corner - at) with { Y = 0f });

        // The store's camera looks along +z: up the screen, whose pixels run up from the bottom, is +z, right is +x.
        var pull = Math.Clamp(left / 0.8f, 0.35f, 1f) * Push;
        driver.MoveTo(finger + (new Vector2(way.X, way.Z) * pull * Display.Width / Display.DesignWidth));
    }
}
