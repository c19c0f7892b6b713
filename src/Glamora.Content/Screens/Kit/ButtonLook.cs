namespace Glamora.Content.Screens.Kit;

/// <summary>Makes a kit control answer a press: its face sinks a little while held and greys while it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    private const float PressedScale = 0.92f;

    /// <summary>Scales to the target in about a tenth of a second.</summary>
    private const float Speed = 30f;

    public required Control Control { get; init; }

    /// <summary>The child that carries everything that is seen.</summary>
    public required UiNode Face { get; init; }

    protected override void OnLateFrame()
    {
        var target = Control.IsPressed ? PressedScale : 1f;
        var scale = Face.LocalScale.X;
        if (scale != target)
        {
            var step = 1f - MathF.Exp(-Speed * Clock.RealDeltaTime);
            scale = MathF.Abs(target - scale) < 0.004f ? target : float.Lerp(scale, target, step);
            Face.LocalScale = new Vector3(scale, scale, 1f);
        }

        var fade = Face.Get<FadeGroup>();
        if (fade is not null)
        {
            fade.Alpha = Control.Interactable ? 1f : 0.55f;
        }
    }
}
