namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears a press on its node or on a descendant without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
