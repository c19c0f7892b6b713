namespace Glamora.Content.Gallery;

/// <summary>A sheet for each category: every theme in it worn as a whole outfit, from the front above and from the back below.</summary>
public static class CategorySheets
{
    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        .. GalleryThemes.Categories.Select(category => new GallerySheet(
            $"category-{category.ToString().ToLowerInvariant()}",
            () => Build(category))
        {
            Width = Width(category),
            Height = Height,
        }),
    ];

    private const int Height = 1200;

    /// <summary>Two hundred pixels a theme, and never narrower than five themes need.</summary>
    private static int Width(Category category) => 200 * Math.Max(ThemesOf(category).Count, 5);

    private static List<GalleryThemes.Theme> ThemesOf(Category category) =>
        [.. GalleryThemes.All.Where(theme => theme.Category == category)];

    private static Node Build(Category category)
    {
        var themes = ThemesOf(category);
        Node[] Row(float turn) => [.. themes.Select((theme, i) => GalleryDolls.Dressed((i * 3 + (int)category) % DollCast.All.Count, theme.Looks, turn))];

        // The camera stands back far enough for the tighter of the two limits: the outfits across or the two rows down.
        var across = Math.Max(themes.Count, 5) * 0.78f * Height / Width(category);
        var view = Math.Max(across, 4.1f) + 0.2f;
        var distance = view / 2 / MathF.Tan(float.DegreesToRadians(15));
        return GalleryGrid.Build([Row(0), Row(180)], 0.78f, 2.1f, distance, 30, 1.9f);
    }
}
