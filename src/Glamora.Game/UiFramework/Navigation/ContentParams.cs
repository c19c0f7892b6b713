namespace Glamora.Game.UiFramework.Navigation;

/// <summary>A request to open a view: which one, and whom to tell when it has opened and closed.</summary>
public class ContentParams
{
    public ContentParams()
    {
    }

    public ContentParams(string contentType) => ContentType = contentType;

    public string ContentType { get; set; } = "";

    /// <summary>Called with the view's success flag after it has closed.</summary>
    public Action<bool>? CloseCallback { get; set; }

    public Action? OpenCallback { get; set; }
}
