namespace Glamora.Content.Screens.Tutorial;

/// <summary>
/// The hand of the tutorial's overlays. It stays on the overlays' canvas, so that it is drawn over the HUD, and stands
/// just below the control it points at, its finger on the control's lower edge, following it as it moves.
/// </summary>
public sealed class PointingHand : TutorialHandElement
{
    /// <summary>Design pixels that the finger reaches up into the control.</summary>
    private const float Overlap = 12f;

    private UiNode? _target;

    protected override void OnAwake()
    {
        if (Node is UiNode hand)
        {
            hand.Pivot = new Vector2(HandPicture.Tip.X, 1f - HandPicture.Tip.Y);
        }
    }

    protected override void SetHandPosition(Node target)
    {
        _target = target as UiNode;
        Follow();
    }

    public override void Stop(bool setActive)
    {
        base.Stop(setActive);
        _target = null;
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_target is not { } target || !target.IsAlive() || Node is not UiNode hand)
        {
            return;
        }

        // Both canvases are screens, so their world units are the screen's pixels.
        var area = target.ScreenRect;
        // In floats: the sizes are whole pixels, and a window under 960 high would give the finger no reach at all.
        var scale = (float)Display.Height / Display.DesignHeight;
        hand.Position = new Vector3(area.Center.X, area.Min.Y + (Overlap * scale), hand.Position.Z);
    }
}
