using Glamora.Content.Wardrobe.Themes;
using static Glamora.Content.Gallery.GalleryDolls;
using static Glamora.Content.Gallery.GallerySheets;

namespace Glamora.Content.Gallery;

/// <summary>The legendary and popular costume themes, each as a full outfit, and the same costumes mixed.</summary>
public static class LegendGallery
{
    /// <summary>Built when first asked for, as the pages come from the gallery's own page makers.</summary>
    public static IReadOnlyList<GallerySheet> Sheets => field ??=
    [
        .. ThemePages("mummy", 0, MummyLooks.All),
        .. ThemePages("halloween", 1, HalloweenLooks.All),
        .. ThemePages("zombie", 2, ZombieLooks.All),
        .. ThemePages("angel", 3, AngelLooks.All),
        .. ThemePages("cookie", 4, CookieLooks.All),
        .. ThemePages("wizard-school", 5, HarryPotterLooks.All),
        .. ThemePages("ice-queen", 6, ElsaLooks.All),
        .. ThemePages("rainbow", 7, RainbowLooks.All),
        .. ThemePages("spark-fox", 0, PikachuLooks.All),
        .. ThemePages("pop-star", 1, LyravaLooks.All),
        .. ThemePages("ninja", 2, DeadpoolLooks.All),
        Mixed("legend-mixed", 0, CookieLooks.BigCookie, LyravaLooks.Boa),
        Mixed("legend-mixed-back", 180, ElsaLooks.Cape, RainbowLooks.Arch),
    ];

    /// <summary>
    /// Six girls in costumes of mixed themes, to see that wide skirts, capes, tails and wings stay clear of each other;
    /// the second and fifth girls carry the accessory given, as the page's view shows it best.
    /// </summary>
    private static GallerySheet Mixed(string name, float turn, ItemDesign second, ItemDesign fifth) =>
        new(name, () => DollGallery.Row(
        [
            Dressed(0, [ElsaLooks.Bodice, RainbowLooks.Tutu, MummyLooks.Feet, AngelLooks.Wings, HalloweenLooks.PumpkinHat], turn),
            Dressed(3, [DeadpoolLooks.Jacket, AngelLooks.Skirt, LyravaLooks.Platforms, second, PikachuLooks.Ears], turn),
            Dressed(5, [LyravaLooks.Jacket, HalloweenLooks.Shorts, ZombieLooks.Trainers, DeadpoolLooks.Sword, ElsaLooks.Tiara], turn),
            Dressed(7, [MummyLooks.Wrapped, ElsaLooks.Skirt, CookieLooks.Shoes, PikachuLooks.Tail, DeadpoolLooks.Hood], turn),
            Dressed(2, [PikachuLooks.Hoodie, DeadpoolLooks.Trousers, AngelLooks.Sandals, fifth, CookieLooks.BakerHat], turn),
            Dressed(1, [HarryPotterLooks.Robes, PikachuLooks.Shorts, HalloweenLooks.Boots, MummyLooks.Armlets, RainbowLooks.CloudBand], turn),
        ], 0.7f, 0.95f, 4.6f, 0.85f))
        { Width = 960, Height = 540 };
}
