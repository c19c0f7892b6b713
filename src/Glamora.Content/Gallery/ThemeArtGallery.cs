/*
 * Lays the content tables out as four gallery pages. Each page method turns table rows into
 * fixed-size cells through Cell or Row, with Picture for the art, and Page sets them in a centred
 * grid over the backdrop. The tables are read when a sheet is built, so a new row appears without
 * a change here.
 */
using Glamora.Content.Art;
using Glamora.Content.Tables;

namespace Glamora.Content.Gallery;

/// <summary>Pages of the themes' art: every badge with its title, the riddles, the category cards and the outfit pictures.</summary>
public static class ThemeArtGallery
{
    /// <summary>
    /// Sizes must hold what the pages put in them: a badge cell's 72 picture, 4 gap and 22 label
    /// come to 98 of its 100.
    /// </summary>
    private static readonly Vector2 BadgeCell = new(186, 100), RiddleCell = new(460, 84), CardCell = new(340, 250);

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("theme-badges", Badges) { Width = 1800, Height = 960 },
        new("theme-riddles", Riddles) { Width = 1600, Height = 960 },
        new("category-cards", Cards) { Width = 1440, Height = 960 },
        new("outfit-pictures", Pictures) { Width = 1440, Height = 960 },
    ];

    private static Node Badges() => Page("Badges", 8, [.. ThemeTable.Build().Data.Select(row => Cell(BadgeCell,
        Picture(row.Icon!, 72, 72),
        Widgets.Label(row.Title, 17f).Sized(BadgeCell.X, 22)))]);

    /// <summary>
    /// The text is 84 narrower than the row, for the 64 picture, the 12 gap and 8 to spare. A
    /// riddle's subcategory must have a row in the theme table, or reading its title throws.
    /// </summary>
    private static Node Riddles() => Page("Riddles", 3, [.. ThemeTable.BuildRiddles().Data.Select(row => Row(RiddleCell,
        Picture(row.Icon!, 64, 64),
        Widgets.Column(2f,
            Widgets.Label(row.Title, 18f).Sized(RiddleCell.X - 84, 26),
            Widgets.Label(ThemeTable.Build().Get(row.Subcategory)!.Title, 14f).Sized(RiddleCell.X - 84, 18))))]);

    private static Node Cards() => Page("Cards", 4, [.. CatalogueTable.Build().CategoryData.Select(entry => Cell(CardCell,
        Widgets.Row(12f, Picture(Sprite.FromTexture(entry.Sprite!), 150, 150), Picture(Sprite.FromTexture(entry.DisabledSprite!), 150, 150)),
        Widgets.Label(entry.Title, 22f).Sized(CardCell.X, 28),
        Widgets.Label(entry.Description, 15f).Sized(CardCell.X, 20)))]);

    /// <summary>
    /// Themes without an outfit picture are left out by the filter, which is what makes the later
    /// null-forgiving lookup hold.
    /// </summary>
    private static Node Pictures() => Page("Pictures", 10, [.. ThemeTable.Build().Data
        .Where(row => OutfitPictures.For(row.Subcategory) is not null)
        .Select(row => Cell(new Vector2(130, 204),
            Picture(OutfitPictures.For(row.Subcategory)!, 120, 160),
            Widgets.Label(row.Title, 14f).Sized(130, 20)))]);

    private static Node Page(string name, int columns, Node[] cells) =>
        Widgets.Screen(name, Screens.Backdrop.Fill(), Widgets.Grid(columns, 6f, cells).Pinned(Place.Centre));

    private static UiNode Cell(Vector2 size, params Node[] children) =>
        Widgets.Column(4f, children).Sized(size.X, size.Y);

    private static UiNode Row(Vector2 size, params Node[] children) =>
        Widgets.Surface(Palette.Paper, Widgets.Row(12f, children)).Sized(size.X, size.Y);

    /// <summary>
    /// Contain fits the whole sprite inside the given box in its own proportions, so art of another
    /// shape leaves margins instead of stretching.
    /// </summary>
    private static UiNode Picture(Sprite sprite, float width, float height) =>
        new UiNode("Picture") { Size = new Vector2(width, height) }.Having(new Image { Sprite = sprite, Fit = PictureFit.Contain });
}
