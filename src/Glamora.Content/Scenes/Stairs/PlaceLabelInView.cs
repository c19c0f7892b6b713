namespace Glamora.Content.Scenes.Stairs;

/// <summary>
/// Keeps a racer's place label whole on the screen: over her head while that is well inside the picture, else slid
/// sideways in the picture's plane until it clears the side. A racer far behind the player stands near the camera and
/// wide of it.
/// </summary>
internal sealed class PlaceLabelInView : Component
{
    /// <summary>Where the label belongs, from the racer's own node.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>The share of the picture's width that the label's middle keeps from either side.</summary>
    public float Margin { get; init; } = 0.08f;

    protected override void OnLateFrame()
    {
        var anchor = Node.Parent?.ToWorldPoint(Offset) ?? Offset;
        var camera = Camera.Main;
        var seen = camera?.WorldToViewport(anchor) ?? default;
        var x = Math.Clamp(seen.X, Margin, 1f - Margin);
        if (camera is null || seen.Z <= camera.Near || x == seen.X)
        {
            Node.Position = anchor;
            return;
        }

        var pixels = camera.PixelSize;
        Node.Position = camera.ScreenToWorld(new Vector3(x * pixels.X, seen.Y * pixels.Y, seen.Z));
    }
}
