namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears the end of a drag. Its node must also have a drag handler.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
