namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears a press turn into a drag. Its node must also have a drag handler.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
