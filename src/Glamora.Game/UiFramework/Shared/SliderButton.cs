namespace Glamora.Game.UiFramework.Shared;

/// <summary>
/// An on/off switch whose knob slides and whose track fills. Every state it draws, also the instant one of a popup's
/// preparation, raises <see cref="OnClick"/> and then <see cref="OnEnable"/> or <see cref="OnDisable"/>.
/// </summary>
public sealed class SliderButton : UiComponent, IPointerClickHandler
{
    private const float KnobSeconds = 0.5f;
    private const float FillSeconds = 0.58f;

    /// <summary>Its fill shows the state: 1 on, 0 off.</summary>
    public required Image ActiveImage { get; init; }

    /// <summary>Its x is the knob's place when on.</summary>
    public required Node EnabledPosition { get; init; }

    public required Node DisabledPosition { get; init; }

    /// <summary>The knob as drawn when on; only the current state's knob is shown.</summary>
    public required Node EnabledKnob { get; init; }

    public required Node DisabledKnob { get; init; }

    /// <summary>The logical state; drawing it is <see cref="SetState"/>'s.</summary>
    public bool IsEnabled { get; private set; } = true;

    public event Action? OnClick;

    public event Action? OnEnable;

    public event Action? OnDisable;

    public void OnPointerClick(PointerEvent pointer)
    {
        IsEnabled = !IsEnabled;
        SetState(IsEnabled);
    }

    public void Initialize(bool isEnabled = true)
    {
        IsEnabled = isEnabled;
        SetState(isEnabled, instant: true);
    }

    public void SetState(bool isEnabled, bool instant = false)
    {
        IsOpened(isEnabled);
        var x = (isEnabled ? EnabledPosition : DisabledPosition).Position.X;
        var fill = isEnabled ? 1f : 0f;
        if (instant)
        {
            EnabledKnob.Position = EnabledKnob.Position with { X = x };
            DisabledKnob.Position = DisabledKnob.Position with { X = x };
            ActiveImage.FillAmount = fill;
            return;
        }

        EnabledKnob.TweenX(x, KnobSeconds);
        DisabledKnob.TweenX(x, KnobSeconds);
        Tween.To(() => ActiveImage.FillAmount, fill, FillSeconds, value => ActiveImage.FillAmount = value).For(ActiveImage);
    }

    public void IsOpened(bool status)
    {
        EnabledKnob.Active = status;
        DisabledKnob.Active = !status;
        OnClick?.Invoke();
        if (status)
            OnEnable?.Invoke();
        else
            OnDisable?.Invoke();
    }
}
