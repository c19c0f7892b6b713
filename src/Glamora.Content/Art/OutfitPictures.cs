using Glamora.Content.Tables;

namespace Glamora.Content.Art;

/// <summary>
/// A picture of each theme's full outfit, shown while a rival waits for her rating: a girl of the cast in the theme's
/// five items, photographed on the first frame that the picture is asked for and kept for the rest of the run.
/// </summary>
public static class OutfitPictures
{
    public const int Width = 192, Height = 256;

    private static readonly Dictionary<Subcategory, Sprite> Taken = [];

    /// <summary>The picture of a theme's outfit, or null for a theme without items of its own. It is blank until drawn.</summary>
    public static Sprite? For(Subcategory theme)
    {
        if (Taken.TryGetValue(theme, out var sprite))
            return sprite;
        var items = ItemThemes.All.FirstOrDefault(set => set.Theme == theme);
        if (items is null)
            return null;

        var picture = new RenderTexture(Width, Height) { AlwaysSmooth = true };
        var place = Taken.Count;
        World.Keep(OutfitPhotoBooth.Build(picture, Enumerable.Range(1, 5).Select(items.ItemAt), place));
        return Taken[theme] = Sprite.FromTexture(picture);
    }
}
