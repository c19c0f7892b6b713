/*
 * Maps a pointer's place on the bar to a value between Min and Max, and shows that value through a
 * fill and a handle. Presses and drags share one path into the Value setter, which clamps, redraws
 * and then notifies.
 */
namespace Glamora.Engine.Ui.Controls;

/// <summary>A value along a bar. When it is not interactable it serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    public Image? Fill { get; init; }

    /// <summary>Is anchored at the value's place along its parent.</summary>
    public UiNode? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            // Math.Clamp throws when its bounds are crossed, so a Max below Min counts as Min.
            field = Math.Clamp(value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            // Adding the pivot turns a pivot-based position into a share from the left: 50 / 200 +
            // 0.5 = 0.75. Beyond the ends the setter clamps.
            Value = float.Lerp(Min, Max, Rect.ToLocal(pointer.Position).X / Rect.Size.X + Rect.Pivot.X);
        }
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        // An empty range shows as 0 instead of dividing by zero.
        var share = Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0f, 1f) : 0f;
        Fill?.FillAmount = share;
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
        }
    }
}
