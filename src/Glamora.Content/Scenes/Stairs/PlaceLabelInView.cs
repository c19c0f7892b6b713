namespace Glamora.Content.Scenes.Stairs;

/// <summary>
/// Keeps a racer's place label whole on the screen: over her head while that is well inside the picture; slid sideways in
/// the picture's plane to clear the side while it is a little beyond it, as for a racer far behind the player, who stands
/// near the camera and wide of it; left over her head, out of the picture, when she is further out, so that the labels of
/// two racers out on one side never pile up at its edge.
/// </summary>
internal sealed class PlaceLabelInView : Component
{
    /// <summary>Where the label belongs, from the racer's own node.</summary>
    public required Vector3 Offset { get; init; }

    /// <summary>The share of the picture's width that the label's middle keeps from either side.</summary>
    public float Margin { get; init; } = 0.08f;

    /// <summary>How far past the margin, as a share of the width, a label is still slid in; beyond it the label is wholly outside.</summary>
    public float Reach { get; init; } = 0.2f;

    protected override void OnLateFrame()
    {
        var anchor = Node.Parent?.ToWorldPoint(Offset) ?? Offset;
        var camera = Camera.Main;
        var seen = camera?.WorldToViewport(anchor) ?? default;
        var x = Math.Clamp(seen.X, Margin, 1f - Margin);
        if (camera is null || seen.Z <= camera.Near || x == seen.X || MathF.Abs(x - seen.X) > Reach)
        {
            Node.Position = anchor;
            return;
        }

        var pixels = camera.PixelSize;
        Node.Position = camera.ScreenToWorld(new Vector3(x * pixels.X, seen.Y * pixels.Y, seen.Z));
    }
}
