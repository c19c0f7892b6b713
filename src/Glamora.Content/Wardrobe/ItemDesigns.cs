/*
 * Gathers the designs of the listed themes into one list and answers lookups by item from a
 * dictionary built once, when the class is first used. The list fills first, then the static
 * constructor derives both the dictionary and the list of fabrics from it. WardrobeLooks and
 * Dresser fetch designs through the lookup and take null to mean that the item has none.
 */
namespace Glamora.Content.Wardrobe;

/// <summary>Every item's look, theme by theme.</summary>
public static class ItemDesigns
{
    private static readonly Dictionary<Item, ItemDesign> ByItem = [];

    /// <summary>
    /// Static property initialisers run before this body, so All is already complete here.
    /// </summary>
    static ItemDesigns()
    {
        // The indexer overwrites: if two looks name the same item, the later one in All wins the
        // lookup, while both stay in All.
        foreach (var look in All)
            ByItem[look.Item] = look;
        // Filtering keeps the order of All, so moving a theme up or down there also shifts the
        // positions of fabrics here.
        Fabrics = [.. All.Where(look => look.Fabric is not null)];
    }

    public static IReadOnlyList<ItemDesign> All { get; } =
    [
        .. Themes.ChristmasLooks.All, .. Themes.BasketballLooks.All, .. Themes.FootballLooks.All, .. Themes.TennisLooks.All,
        .. Themes.AmericanFootballLooks.All, .. Themes.BoxingLooks.All,
        .. Themes.WitchLooks.All,
        .. Themes.SpiderGirlLooks.All,
        .. Themes.BatGirlLooks.All,
        .. Themes.SuperGirlLooks.All,
        .. Themes.HarleyLooks.All,
        .. Themes.WednesdayLooks.All,
        .. Themes.JapaneseLooks.All,
        .. Themes.ScotishLooks.All,
        .. Themes.MexicanLooks.All,
        .. Themes.IndianLooks.All,
        .. Themes.OfficeLooks.All,
        .. Themes.SchoolLooks.All,
        .. Themes.SleepLooks.All,
        .. Themes.BeachLooks.All,
        .. Themes.JesseLooks.All,
        .. Themes.BarbeLooks.All,
        .. Themes.MinionLooks.All,
        .. Themes.BooLooks.All,
        .. Themes.CatLooks.All,
        .. Themes.DogLooks.All,
        .. Themes.ElephantLooks.All,
        .. Themes.BeeLooks.All,
        .. Themes.MonkeyLooks.All,
        .. Themes.MummyLooks.All, .. Themes.HalloweenLooks.All, .. Themes.ZombieLooks.All, .. Themes.AngelLooks.All,
        .. Themes.CookieLooks.All, .. Themes.HarryPotterLooks.All, .. Themes.ElsaLooks.All, .. Themes.RainbowLooks.All,
        .. Themes.PikachuLooks.All, .. Themes.LyravaLooks.All, .. Themes.DeadpoolLooks.All,
        .. Themes.MostUnmatchedLooks.All,
        .. Themes.MakeYourStyleLooks.All,
        .. Themes.FirstDateLooks.All,
        .. Themes.GraduationLooks.All,
        .. Themes.ShoppingLooks.All,
        .. Themes.WeddingLooks.All,
        .. Themes.BirthdayLooks.All,
        .. Themes.VideoStarLooks.All,
    ];

    /// <summary>The looks that have a fabric, in atlas order.</summary>
    public static IReadOnlyList<ItemDesign> Fabrics { get; }

    public static ItemDesign? Look(Item item) => ByItem.GetValueOrDefault(item);
}
