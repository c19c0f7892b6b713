/*
 * Checks the pictures and texts of the theme, riddle and category tables as they are built,
 * without running the game's world.
 */
using Glamora.Content.Art;
using Glamora.Content.Tables;

namespace Glamora.Tests.Content.Art;

public class ThemeArtTests
{
    [Fact]
    public void EveryThemeHasItsOwnBadgeThatDraws()
    {
        var rows = ThemeTable.Build().Data;
        Assert.All(rows, row => Assert.NotNull(row.Icon));
        // Two themes that share a badge name make the distinct count smaller than the row count.
        Assert.Equal(rows.Count, ThemeIcons.Names.Values.Distinct().Count());
        foreach (var sprite in rows.Select(row => row.Icon!).Append(ThemeIcons.Riddle))
            Assert.Equal(new Vector2(128, 128), sprite.Size);
    }

    [Fact]
    public void ARiddleKeepsItsThemesKeyButHidesItsTitleAndBadge()
    {
        var shown = ThemeTable.Build();
        var riddles = ThemeTable.BuildRiddles().Data;
        var category = CatalogueTable.Build().CategoryData.Single(entry => entry.Category == Category.Riddle);
        // Both sides are sorted, so order is free, but a missing, extra or repeated riddle fails.
        Assert.Equal(category.Subcategories.Order(), riddles.Select(row => row.Subcategory).Order());
        Assert.All(riddles, row =>
        {
            // Each riddle is compared with the ordinary theme of the same subcategory: the remote
            // key must match, while the ordinary title may not appear anywhere in the riddle's,
            // whatever its case.
            var plain = shown.Get(row.Subcategory)!;
            Assert.Equal(plain.RemoteKey, row.RemoteKey);
            Assert.DoesNotContain(plain.Title, row.Title, StringComparison.OrdinalIgnoreCase);
            Assert.Same(ThemeIcons.Riddle, row.Icon);
        });
    }

    [Fact]
    public void EveryCategoryCardHasAPictureAndADifferentOneWhileLocked()
    {
        foreach (var entry in CatalogueTable.Build().CategoryData)
        {
            Assert.False(string.IsNullOrWhiteSpace(entry.Title));
            Assert.False(string.IsNullOrWhiteSpace(entry.Description));
            var (open, locked) = (entry.Sprite!, entry.DisabledSprite!);
            // Different instances could still hold the same image, so a pixel is compared below as
            // well.
            Assert.NotSame(open, locked);

            // The middle of the card shows the first theme's badge when open, and the padlock's gold when locked.
            Assert.Equal(CategoryCards.Size, open.Image.Width);
            Assert.NotEqual(open.PixelAt(104, 176), locked.PixelAt(104, 176));
        }
    }
}
