namespace Glamora.Engine.Ui;

/// <summary>Cuts its node and all below it to its rectangle, for drawing and for presses.</summary>
public sealed class Mask : UiComponent
{
    public float CornerRadius { get; set; }
}
