/*
 * Lists gallery pages for the free-style sets from one table: front and back pages of each set, a
 * row of accessories on mannequins and a row of running girls. Dolls come from GalleryDolls and
 * mannequins from Mannequins, made when a sheet is built.
 */
using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>The free-style sets, each worn whole from the front and the back, and their accessories on the mannequin.</summary>
public static class FreeStyleGallery
{
    /// <summary>
    /// Must stay above Sheets, whose initialiser reads it at once. Each set needs at least four
    /// looks, as the accessories page takes Looks[3].
    /// </summary>
    private static readonly (string Name, int Cast, IReadOnlyList<ItemDesign> Looks)[] Sets =
    [
        ("most-unmatched", 0, MostUnmatchedLooks.All), ("make-your-style", 1, MakeYourStyleLooks.All),
        ("first-date", 2, FirstDateLooks.All), ("graduation", 3, GraduationLooks.All),
        ("shopping", 4, ShoppingLooks.All), ("wedding", 5, WeddingLooks.All),
        ("birthday", 6, BirthdayLooks.All), ("video-star", 7, VideoStarLooks.All),
    ];

    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Sets.SelectMany(set => (GallerySheet[])
        [
            new($"{set.Name}-front", () => DollGallery.Row([GalleryDolls.Dressed(set.Cast, set.Looks)], 1, 1.1f, 4.6f, 0.92f)),
            new($"{set.Name}-back", () => DollGallery.Row([GalleryDolls.Dressed(set.Cast, set.Looks, 180)], 1, 1.1f, 4.6f, 0.92f)),
        ]),
        new("free-style-accessories", static () => DollGallery.Row(
            [.. Sets.Select(set => Mannequins.Build(set.Looks[3].Mannequin, set.Looks[3]).Root)], 0.55f, 2.2f, 4.4f, 0.75f))
        {
            Width = 1440,
            Height = 540,
        },
        new("free-style-running", static () => DollGallery.Row(
            [.. Sets.Take(5).Select((set, i) => GalleryDolls.Running(set.Cast, 0.15f * i, set.Looks))], 0.75f, 1.0f, 5.4f, 0.85f, 70))
        {
            // The first five sets run, at shares 0 to 0.6. The turn of 70 goes to Row, since
            // Running takes none.
            Width = 960,
            Height = 540,
        },
    ];
}
