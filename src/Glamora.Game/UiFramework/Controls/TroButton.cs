namespace Glamora.Game.UiFramework.Controls;

/// <summary>A button that shrinks while pressed and clicks only once it has grown back after the release.</summary>
public class TroButton : Button
{
    private const float PressedScale = 0.9f;
    private const float ScaleSeconds = 0.2f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Node.TweenScale(PressedScale, ScaleSeconds);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        var grow = Node.TweenScale(1f, ScaleSeconds);

        // A press that a scroll view took over is no click.
        if (!pointer.IsCancelled)
            grow.Then(() => base.OnPointerClick(pointer));
    }

    /// <summary>The click comes from the release instead.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
    }
}
