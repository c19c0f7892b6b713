using Glamora.Content.Tables;

namespace Glamora.Content.Gallery;

/// <summary>Every theme that has clothes, with the looks of its five items in slot order, grouped by category.</summary>
public static class GalleryThemes
{
    public sealed record Theme(Category Category, string Name, IReadOnlyList<ItemDesign> Looks, ItemDesign? Premium);

    public static IReadOnlyList<Theme> All { get; } =
    [
        .. ItemThemes.All.Select(theme => new Theme(
            theme.Category,
            theme.Prefix,
            [.. Enumerable.Range(1, 5).Select(suffix => ItemDesigns.Look(theme.ItemAt(suffix))).OfType<ItemDesign>()],
            ItemDesigns.Look(theme.Premium))),
        .. "ABCDEFGH".Select(letter => new Theme(
            Category.FreeStyle,
            $"Freestyle{letter}",
            [.. Enumerable.Range(1, 5).Select(suffix => ItemDesigns.Look(Enum.Parse<Item>($"Freestyle{letter}{suffix}"))).OfType<ItemDesign>()],
            null)),
    ];

    /// <summary>The categories in the order of the score sheet's columns, the free-style sets last.</summary>
    public static IReadOnlyList<Category> Categories { get; } =
    [
        Category.Sport, Category.Fantastic, Category.Traditional, Category.Casual, Category.Toy, Category.Animal,
        Category.Legendary, Category.Popular, Category.FreeStyle,
    ];

    /// <summary>Each look of one outfit slot, theme by theme, the premium accessories after the standard ones.</summary>
    public static IReadOnlyList<ItemDesign> OfSlot(OutfitSlotType slot) =>
    [
        .. All.SelectMany(theme => theme.Looks).Where(look => ItemKinds.SlotOf(look.Item) == slot),
        .. slot == OutfitSlotType.Accessory ? All.Select(theme => theme.Premium).OfType<ItemDesign>() : [],
    ];
}
