namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears every move of a drag that began on its node or on a descendant.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
