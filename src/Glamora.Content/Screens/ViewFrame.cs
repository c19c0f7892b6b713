namespace Glamora.Content.Screens;

/// <summary>
/// The node of a view: it fills its manager's canvas and starts hidden, since the managers show a view by activating it.
/// Its pivot is the centre, so that popups grow from the middle of the screen.
/// </summary>
public static class ViewFrame
{
    public static UiNode Around(string contentType, params Node[] content)
    {
        var frame = new UiNode(contentType).Filling();
        foreach (var child in content)
            frame.AddChild(child);
        frame.Active = false;
        return frame;
    }
}
