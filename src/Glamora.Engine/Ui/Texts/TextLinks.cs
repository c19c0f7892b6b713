namespace Glamora.Engine.Ui.Texts;

/// <summary>Tells which link of its node's text was tapped. The text must take hits.</summary>
public sealed class TextLinks : UiComponent, IPointerClickHandler
{
    /// <summary>Hears the identifier of the link, as in <c>&lt;link=rules&gt;</c>.</summary>
    public event Action<string>? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Get<Text>()?.LinkAt(pointer.Position) is { } link)
        {
            Clicked?.Invoke(link);
        }
    }
}
