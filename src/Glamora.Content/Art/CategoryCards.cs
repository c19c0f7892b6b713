namespace Glamora.Content.Art;

/// <summary>
/// The picture on each category's menu card: three of its themes' badges on the category's colour, and the same greyed
/// under a padlock while the card is locked.
/// </summary>
public static class CategoryCards
{
    public const int Size = 256;

    private static readonly Dictionary<(Category, bool), Texture> Loaded = [];

    public static Texture Picture(Category category) => Load(category, locked: false);

    public static Texture LockedPicture(Category category) => Load(category, locked: true);

    /// <summary>The file name of a category's pictures: "free-style" gives "free-style.svg" and "free-style-locked.svg".</summary>
    public static string NameOf(Category category) => category == Category.FreeStyle ? "free-style" : category.ToString().ToLowerInvariant();

    private static Texture Load(Category category, bool locked)
    {
        if (Loaded.TryGetValue((category, locked), out var texture))
            return texture;
        var path = $"Categories/{NameOf(category)}{(locked ? "-locked" : "")}.svg";
        return Loaded[(category, locked)] = Texture.FromSvg(() => ArtFile.Read(path), Size, Size);
    }
}
