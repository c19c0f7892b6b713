/*
 * Lights a warning or an error sign when TweenLogHandler raises one of its two events. It listens
 * from OnEnabled to OnDisabled; the events are static, so a handler left attached would keep this
 * component reachable. Each handler enables the shared canvas first, and both signs can be lit
 * together.
 */
namespace Glamora.Game.Debug.Aids;

/// <summary>A warning or an error sign in a corner of the screen when the tweens report trouble.</summary>
public sealed class TweenLogHandlerViewElement : Component
{
    public required Canvas Canvas { get; init; }

    public required Image WarningImage { get; init; }

    public required Image ErrorImage { get; init; }

    protected override void OnEnabled()
    {
        TweenLogHandler.OnTweenLogIntercepted += EnableWarningElement;
        TweenLogHandler.OnExceptionIntercepted += EnableErrorElement;
    }

    protected override void OnDisabled()
    {
        TweenLogHandler.OnTweenLogIntercepted -= EnableWarningElement;
        TweenLogHandler.OnExceptionIntercepted -= EnableErrorElement;
    }

    private void EnableWarningElement(string text)
    {
        Canvas.Enabled = true;
        WarningImage.Node.Active = true;
    }

    private void EnableErrorElement(string text)
    {
        Canvas.Enabled = true;
        ErrorImage.Node.Active = true;
    }
}
