/*
 * Passes the index given to Initialize to the listeners of the static SelectedNewColor on a click,
 * so one subscription covers every swatch.
 */
namespace Glamora.Game.Store.HairDresser;

/// <summary>One swatch of the hair colour popup.</summary>
public sealed class HairColorElement : Component
{
    private int _colorType;

    public static event Action<int>? SelectedNewColor;

    public required Image ColorImage { get; init; }

    public required Button Button { get; init; }

    /// <summary>The colour's index in the hair colour list.</summary>
    public int ColorType => _colorType;

    /// <summary>
    /// Must run before the first click: until then _colorType is 0, and a click would report the
    /// first colour.
    /// </summary>
    public void Initialize(int colorIndex, Color color)
    {
        _colorType = colorIndex;
        ColorImage.Color = color;
    }

    public void OnClickButtonEvent()
    {
        HapticController.InstanceOrNull?.StartSoftHaptic();
        SelectedNewColor?.Invoke(_colorType);
    }

    protected override void OnCreated() => Button.Clicked += OnClickButtonEvent;

    protected override void OnDestroyed() => Button.Clicked -= OnClickButtonEvent;
}
