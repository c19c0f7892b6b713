/*
 * Joins the looks of six themes into one list at first use, then indexes them by item, so that a
 * lookup gives null for an item none of them covers.
 */
namespace Glamora.Content.Wardrobe;

/// <summary>Every item's look, theme by theme.</summary>
public static class ItemLooks
{
    private static readonly Dictionary<Item, ItemLook> ByItem = [];

    static ItemLooks()
    {
        // For a repeated item the last look wins here, though All keeps both.
        foreach (var look in All)
            ByItem[look.Item] = look;
        Fabrics = [.. All.Where(look => look.Fabric is not null)];
    }

    public static IReadOnlyList<ItemLook> All { get; } =
    [
        .. Themes.ChristmasLooks.All, .. Themes.BasketballLooks.All, .. Themes.FootballLooks.All, .. Themes.TennisLooks.All,
        .. Themes.AmericanFootballLooks.All, .. Themes.BoxingLooks.All,
    ];

    /// <summary>The looks that have a fabric, in atlas order.</summary>
    public static IReadOnlyList<ItemLook> Fabrics { get; }

    public static ItemLook? Look(Item item) => ByItem.GetValueOrDefault(item);
}
