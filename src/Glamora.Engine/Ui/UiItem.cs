namespace Glamora.Engine.Ui;

/// <summary>A text or control that a player can see on the screen.</summary>
/// <param name="Text">The words without tags; for a control, those of its labels.</param>
/// <param name="Area">In screen pixels, y up.</param>
/// <param name="IsReachable">A tap at the centre gets to it (for a text: to the control that it is on), and that is usable.</param>
public sealed record UiItem(Node Node, string Text, Rect Area, bool IsControl, bool IsReachable)
{
    public string Name => Node.Name;
}
