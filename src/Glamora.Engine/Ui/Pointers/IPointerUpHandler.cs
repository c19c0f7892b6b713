namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears the end of a press that went to its node, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
