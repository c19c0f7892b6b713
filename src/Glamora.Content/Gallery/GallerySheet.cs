namespace Glamora.Content.Gallery;

/// <summary>
/// One page of the content gallery: a tree with its own cameras and canvases, drawn at the given size and saved as a
/// picture, so that art can be judged without playing to it.
/// </summary>
public sealed record GallerySheet(string Name, Func<Node> Build)
{
    public int Width { get; init; } = Display.DesignWidth;
    public int Height { get; init; } = Display.DesignHeight;

    /// <summary>Game seconds to run before the picture is taken, so that tweens and idles can settle.</summary>
    public float SettleSeconds { get; init; } = 0.5f;
}
