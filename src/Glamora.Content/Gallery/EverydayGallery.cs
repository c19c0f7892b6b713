/*
 * Lists gallery pages that put wardrobe themes on girls of the cast, so that the fit can be judged
 * from both sides. Pages turns one theme into two named sheets, and the list ends with a row of
 * outfits mixed across themes. A sheet carries a function, so GalleryDolls makes the dolls and
 * DollGallery sets them out when the sheet's Build is called, not when the list is made.
 */
using Glamora.Content.Wardrobe.Themes;
using static Glamora.Content.Gallery.GalleryDolls;

namespace Glamora.Content.Gallery;

/// <summary>
/// The everyday, toy and animal themes, each as a full outfit from the front and from the back, and a row of them mixed
/// (never two things at one attach point) to see that nothing pokes through.
/// </summary>
public static class EverydayGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Pages("office", 2, OfficeLooks.All),
        .. Pages("school", 0, SchoolLooks.All),
        .. Pages("sleep", 5, SleepLooks.All),
        .. Pages("beach", 3, BeachLooks.All),
        .. Pages("cowgirl", 4, JesseLooks.All),
        .. Pages("fashion-doll", 1, BarbeLooks.All),
        .. Pages("wind-up-robot", 6, MinionLooks.All),
        .. Pages("cuddly-monster", 7, BooLooks.All),
        .. Pages("cat", 0, CatLooks.All),
        .. Pages("dog", 3, DogLooks.All),
        .. Pages("elephant", 5, ElephantLooks.All),
        .. Pages("bee", 2, BeeLooks.All),
        .. Pages("monkey", 4, MonkeyLooks.All),
        new("everyday-mixed", static () => DollGallery.Row(
        [
            Dressed(1, [JesseLooks.Shirt, BarbeLooks.Skirt, CatLooks.PawSlippers, SleepLooks.Teddy, BeachLooks.SunHat], 160),
            Dressed(5, [SchoolLooks.Blouse, BeeLooks.Shorts, JesseLooks.Boots, SchoolLooks.Backpack, ElephantLooks.Hood], 0),
            Dressed(3, [MinionLooks.Body, JesseLooks.Jeans, BarbeLooks.Heels, MonkeyLooks.Tail, DogLooks.Ears], 200),
            Dressed(7, [ElephantLooks.Top, OfficeLooks.Trousers, SleepLooks.Slippers, BeachLooks.Sunglasses, JesseLooks.Hat], 0),
            Dressed(0, [DogLooks.Top, ChristmasLooks.Skirt, BooLooks.Feet, BeeLooks.Wings, MinionLooks.Cap], 150),
        ], 0.75f, 1.2f, 7.5f, 0.9f)) { Width = 960, Height = 540 },
    ];

    /// <summary>
    /// The number given as cast indexes DollCast.All, so a wrong one fails when the page is built.
    /// Looks past the fifth are left out. A turn of 0 shows the front and 180 the back: "office"
    /// gives office-front and office-back.
    /// </summary>
    private static IEnumerable<GallerySheet> Pages(string theme, int cast, IReadOnlyList<ItemDesign> looks) =>
    [
        new($"{theme}-front", () => DollGallery.Row([Dressed(cast, looks.Take(5), 0)], 1, 1.1f, 4.6f, 0.92f)),
        new($"{theme}-back", () => DollGallery.Row([Dressed(cast, looks.Take(5), 180)], 1, 1.1f, 4.6f, 0.92f)),
    ];
}
