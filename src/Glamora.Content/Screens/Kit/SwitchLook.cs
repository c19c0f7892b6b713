namespace Glamora.Content.Screens.Kit;

/// <summary>Slides a switch's knob to its side and colours its track: green for on, lilac grey for off.</summary>
public sealed class SwitchLook : Component
{
    private const float Speed = 18f;

    public required Toggle Toggle { get; init; }

    public required UiNode Knob { get; init; }

    public required Image Track { get; init; }

    public required Sprite On { get; init; }

    public required Sprite Off { get; init; }

    /// <summary>Shows the switch's state at once, without sliding.</summary>
    public void Snap() => Show(Toggle.IsOn ? 1f : 0f);

    protected override void OnEnabled() => Snap();

    protected override void OnLateFrame()
    {
        var target = Toggle.IsOn ? 1f : 0f;
        var place = Knob.AnchorMin.X;
        if (place != target)
        {
            var step = 1f - MathF.Exp(-Speed * Clock.RealDeltaTime);
            Show(MathF.Abs(target - place) < 0.01f ? target : float.Lerp(place, target, step));
        }
    }

    private void Show(float place)
    {
        Knob.AnchorMin = Knob.AnchorMax = Knob.Pivot = new Vector2(place, 0.5f);
        Track.Sprite = place >= 0.5f ? On : Off;
    }
}
