namespace Glamora.Content.Tables;

/// <summary>
/// Every item of the game: the empty item, five for each theme with items, a premium variant of each theme's accessory,
/// and eight free-style sets. Looks come from the wardrobe; an item without one shows nothing but its theme's name.
/// </summary>
public sealed class ItemTable
{
    /// <summary>The free-style sets and the themes they are shelved under.</summary>
    private static readonly (char Letter, Subcategory Theme)[] FreeStyleSets =
    [
        ('A', Subcategory.FreestyleMostUnmatched), ('B', Subcategory.FreestyleMakeYourStyle),
        ('C', Subcategory.FreestyleFirstDate), ('D', Subcategory.FreestyleGraduation),
        ('E', Subcategory.FreestyleShopping), ('F', Subcategory.FreestyleWedding),
        ('G', Subcategory.FreestyleBirthday), ('H', Subcategory.FreestyleTokTiker),
    ];

    /// <summary>
    /// Look-alikes that would confuse a shopper in one store; each of a pair drives the other out. A pair never lies inside one
    /// category nor between two riddles, since a level keeps every item of its own themes.
    /// </summary>
    private static readonly (Item, Item)[] LookAlikes =
    [
        (Item.Witch5, Item.Halloween5), (Item.Cat5, Item.Halloween2), (Item.SuperGirl4, Item.Elsa4),
    ];

    private ItemTable(Func<Item, ItemLook?> looks)
    {
        var none = new ItemData { Name = "None", Item = Item.None };
        Main.Add(none);
        foreach (var theme in ItemThemes.All)
        {
            var items = Enumerable.Range(1, 5).Select(suffix => Create(theme, suffix, looks)).ToList();
            (theme.Category == Category.Legendary ? Legendary : Main).AddRange(items);
            Premiums.Add(CreatePremium(theme, items[3], looks));
        }

        Main.AddRange(Premiums);
        foreach (var (letter, theme) in FreeStyleSets)
            FreeStyle.AddRange(Enumerable.Range(1, 5).Select(suffix => CreateFreeStyle(letter, suffix, theme, looks)));

        var all = All.ToDictionary(data => data.Item);
        foreach (var (one, other) in LookAlikes)
        {
            all[one].ConflictedSubcategories.Add(all[other]);
            all[other].ConflictedSubcategories.Add(all[one]);
        }
    }

    /// <summary>The empty item, the standard items outside the legendary themes and every premium item.</summary>
    public List<ItemData> Main { get; } = [];

    /// <summary>The legendary themes' standard items, which only legendary levels add.</summary>
    public List<ItemData> Legendary { get; } = [];

    /// <summary>The free-style items, which only free-style levels add.</summary>
    public List<ItemData> FreeStyle { get; } = [];

    public List<VIPItemData> Premiums { get; } = [];

    public IEnumerable<ItemData> All => Main.Concat(Legendary).Concat(FreeStyle);

    /// <param name="looks">The look of an item, or null for one that has none yet; the wardrobe's by default.</param>
    public static ItemTable Build(Func<Item, ItemLook?>? looks = null) => new(looks ?? WardrobeLooks.Look);

    private static ItemData Create(ItemTheme theme, int suffix, Func<Item, ItemLook?> looks)
    {
        var item = theme.ItemAt(suffix);
        var data = new ItemData
        {
            Name = item.ToString(),
            Item = item,
            ItemCategory = theme.Category,
            ItemSubcategory = theme.Theme,
            ItemSetType = ItemSetType.SetType1,
        };
        Shape(data, suffix, theme.AccessoryPoints, theme.AccessoryPose, theme.Skirt, theme.Hair, theme.Hat);
        if (looks(item) is { } look)
            data.Wear(look);
        return data;
    }

    private static VIPItemData CreatePremium(ItemTheme theme, ItemData accessory, Func<Item, ItemLook?> looks)
    {
        var premium = new VIPItemData { Name = theme.Premium.ToString(), Item = theme.Premium };
        premium.Copy(accessory);
        if (looks(theme.Premium) is { } look)
            premium.Wear(look);
        return premium;
    }

    private static ItemData CreateFreeStyle(char letter, int suffix, Subcategory theme, Func<Item, ItemLook?> looks)
    {
        var item = Enum.Parse<Item>($"Freestyle{letter}{suffix}");
        var data = new ItemData
        {
            Name = item.ToString(),
            Item = item,
            ItemCategory = Category.FreeStyle,
            ItemSubcategory = theme,
            ItemSetType = ItemSetType.SetType1,
        };
        Shape(data, suffix, [AccessorySlotType.LeftHand], MannequinType.FullBodyHoldingItem, skirt: letter is 'C' or 'F', hair: true, hat: letter is 'D' or 'F');
        if (looks(item) is { } look)
            data.Wear(look);
        return data;
    }

    /// <summary>The slots, flags and mannequin pose that follow from an item's place in its set.</summary>
    private static void Shape(ItemData data, int suffix, AccessorySlotType[] accessoryPoints, MannequinType accessoryPose, bool skirt, bool hair, bool hat)
    {
        switch (suffix)
        {
            case 1:
                data.RequiredOutfitSlots = [OutfitSlotType.UpperBody];
                data.RequiredMannequinType = MannequinType.UpperBody;
                break;
            case 2:
                data.RequiredOutfitSlots = [OutfitSlotType.LowerBody];
                data.RequiredAccessorySlots = skirt ? [AccessorySlotType.Hips] : [];
                data.IsSkirt = skirt;
                data.RequiredMannequinType = MannequinType.LowerBody;
                break;
            case 3:
                data.RequiredOutfitSlots = [OutfitSlotType.Shoes];
                data.RequiredAccessorySlots = [AccessorySlotType.LeftShoe, AccessorySlotType.RightShoe];
                data.RequiredMannequinType = MannequinType.Shoes;
                break;
            case 4:
                data.RequiredOutfitSlots = [OutfitSlotType.Accessory];
                data.RequiredAccessorySlots = [.. accessoryPoints];

                // Wings, capes and bags stand between the hair dresser and the hair.
                data.HideInHairDresser = accessoryPoints.Contains(AccessorySlotType.Back);
                data.RequiredMannequinType = accessoryPose;
                break;
            default:
                data.RequiredOutfitSlots = [OutfitSlotType.Head];
                data.RequiredAccessorySlots = [.. hair ? [AccessorySlotType.Hair] : Array.Empty<AccessorySlotType>(), .. hat ? [AccessorySlotType.Hat] : Array.Empty<AccessorySlotType>()];
                data.RequiredMannequinType = MannequinType.Head;
                break;
        }
    }
}
