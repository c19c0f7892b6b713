namespace Glamora.Game.UiFramework.Navigation;

/// <summary>The views that a manager can open, by content type, in the order in which they were given.</summary>
public sealed class ContentDefinitionDictionary : Dictionary<string, ContentBase>
{
    public ContentDefinitionDictionary()
    {
    }

    /// <summary>Each view under its own content type.</summary>
    public ContentDefinitionDictionary(IEnumerable<ContentBase> views)
    {
        foreach (var view in views)
            Add(view.ContentType, view);
    }
}
