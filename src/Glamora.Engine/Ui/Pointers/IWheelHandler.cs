namespace Glamora.Engine.Ui.Pointers;

/// <summary>Hears the wheel turn over its node or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
