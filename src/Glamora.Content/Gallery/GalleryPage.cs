namespace Glamora.Content.Gallery;

/// <summary>
/// A page of the gallery while it is in the world. Closing it takes away what the page left behind as well as the page:
/// the managers that it kept for itself and the cards that they hold open, so that the next page starts as clean as this one.
/// </summary>
public sealed class GalleryPage : IDisposable
{
    private readonly HashSet<Node> _before;

    private GalleryPage(GallerySheet sheet)
    {
        _before = [.. World.Roots];
        Root = World.Add(sheet.Build());
    }

    public Node Root { get; }

    public static GalleryPage Open(GallerySheet sheet) => new(sheet);

    /// <summary>Destroys the page and every tree that came into the world with it; they go at the end of the frame.</summary>
    public void Dispose()
    {
        foreach (var root in World.Roots.Where(root => !_before.Contains(root)).ToList())
            root.Destroy();
    }
}
