/*
 * Holds one boolean and raises Changed only when it really differs, whether a click or code sets
 * it.
 */
namespace Glamora.Engine.Ui.Controls;

/// <summary>An on/off control that flips when clicked.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Exclusive or with false keeps the state, so an unusable toggle ignores clicks.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;
}
