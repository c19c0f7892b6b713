namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears a press that began and ended on its node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
