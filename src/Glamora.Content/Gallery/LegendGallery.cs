using Glamora.Content.Wardrobe.Themes;

namespace Glamora.Content.Gallery;

/// <summary>The legendary and popular costume themes, each as a full outfit from the front and the back.</summary>
public static class LegendGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        .. Pages("mummy", 0, MummyLooks.All),
        .. Pages("halloween", 1, HalloweenLooks.All),
        .. Pages("zombie", 2, ZombieLooks.All),
        .. Pages("angel", 3, AngelLooks.All),
        .. Pages("cookie", 4, CookieLooks.All),
        .. Pages("wizard-school", 5, HarryPotterLooks.All),
        .. Pages("ice-queen", 6, ElsaLooks.All),
        .. Pages("rainbow", 7, RainbowLooks.All),
        .. Pages("spark-fox", 0, PikachuLooks.All),
        .. Pages("pop-star", 1, LyravaLooks.All),
        .. Pages("ninja", 2, DeadpoolLooks.All),
        new("legend-mixed", static () => DollGallery.Row(
        [
            Dressed(0, [ElsaLooks.Bodice, RainbowLooks.Tutu, MummyLooks.Feet, AngelLooks.Wings, HalloweenLooks.PumpkinHat], 0),
            Dressed(3, [DeadpoolLooks.Jacket, AngelLooks.Skirt, LyravaLooks.Platforms, CookieLooks.BigCookie, PikachuLooks.Ears], 0),
            Dressed(5, [LyravaLooks.Jacket, HalloweenLooks.Shorts, ZombieLooks.Trainers, DeadpoolLooks.Sword, ElsaLooks.Tiara], 0),
            Dressed(7, [MummyLooks.Wrapped, ElsaLooks.Skirt, CookieLooks.Shoes, PikachuLooks.Tail, DeadpoolLooks.Hood], 0),
            Dressed(2, [PikachuLooks.Hoodie, DeadpoolLooks.Trousers, AngelLooks.Sandals, LyravaLooks.Boa, CookieLooks.BakerHat], 0),
            Dressed(1, [HarryPotterLooks.Robes, PikachuLooks.Shorts, HalloweenLooks.Boots, MummyLooks.Armlets, RainbowLooks.CloudBand], 0),
        ], 0.7f, 0.95f, 4.6f, 0.85f)) { Width = 960, Height = 540 },
        new("legend-mixed-back", static () => DollGallery.Row(
        [
            Dressed(0, [ElsaLooks.Bodice, RainbowLooks.Tutu, MummyLooks.Feet, AngelLooks.Wings, HalloweenLooks.PumpkinHat], 180),
            Dressed(3, [DeadpoolLooks.Jacket, AngelLooks.Skirt, LyravaLooks.Platforms, ElsaLooks.Cape, PikachuLooks.Ears], 180),
            Dressed(5, [LyravaLooks.Jacket, HalloweenLooks.Shorts, ZombieLooks.Trainers, DeadpoolLooks.Sword, ElsaLooks.Tiara], 180),
            Dressed(7, [MummyLooks.Wrapped, ElsaLooks.Skirt, CookieLooks.Shoes, PikachuLooks.Tail, DeadpoolLooks.Hood], 180),
            Dressed(2, [PikachuLooks.Hoodie, DeadpoolLooks.Trousers, AngelLooks.Sandals, RainbowLooks.Arch, ZombieLooks.Tousled], 180),
            Dressed(1, [HarryPotterLooks.Robes, PikachuLooks.Shorts, HalloweenLooks.Boots, MummyLooks.Armlets, AngelLooks.Halo], 180),
        ], 0.7f, 0.95f, 4.6f, 0.85f)) { Width = 960, Height = 540 },
    ];

    private static IEnumerable<GallerySheet> Pages(string theme, int cast, IReadOnlyList<ItemDesign> looks) =>
    [
        new($"{theme}-front", () => DollGallery.Row([Dressed(cast, looks.Take(5), 0)], 1, 1.1f, 4.6f, 0.92f)),
        new($"{theme}-back", () => DollGallery.Row([Dressed(cast, looks.Take(5), 180)], 1, 1.1f, 4.6f, 0.92f)),
    ];

    private static Node Dressed(int cast, IEnumerable<ItemDesign> looks, float turn)
    {
        var rig = DollModel.Build(DollCast.All[cast]);
        rig.Pose(DollPose.Rest);
        foreach (var look in looks)
            rig.Wear(look);
        rig.Root.LocalRotation = Rotations.Euler(0, turn, 0);
        return rig.Root;
    }
}
