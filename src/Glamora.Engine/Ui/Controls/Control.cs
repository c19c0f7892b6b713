namespace Glamora.Engine.Ui.Controls;

/// <summary>Something that the player presses. It swallows presses even while it is not interactable.</summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Held down by the pointer; for the look of the control.</summary>
    public bool IsPressed { get; protected set; }

    /// <summary>Interactable, enabled, showing and in no locked group.</summary>
    public bool IsUsable => Interactable && Enabled && Node.ActiveInWorld && !FadeGroup.Locks(Node);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
