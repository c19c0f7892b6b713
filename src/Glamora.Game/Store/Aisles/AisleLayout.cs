namespace Glamora.Game.Store.Aisles;

/// <summary>
/// Which of a room's items are shown, in which order and on which rack. Every draw that must repeat with the level's seed
/// goes to the given generator, in a fixed order: the room's shuffle first, then each rack's shuffle in rack order.
/// </summary>
public static class AisleLayout
{
    /// <summary>Places between two pinned items, so that no two of them share a rack of five.</summary>
    public const int PinnedStride = 5;

    private static readonly Item[] PinnedHead = [Item.Harley5, Item.Witch5, Item.Mexican5, Item.Beach5];
    private static readonly Item[] PinnedLowerBody = [Item.Mexican2, Item.Wednesday2];

    /// <summary>Shown first on a rack that also has one of the pinned hats.</summary>
    public const Item SpacingPartner = Item.Scotish5;

    public static AislePlan Plan(
        OutfitSlotType slot,
        IReadOnlyList<ItemData> items,
        int itemPerAisle,
        int rowCount,
        int colCount,
        int maxAisleCount,
        IReadOnlyCollection<Subcategory>? levelSubcategories,
        IRandomProvider random)
    {
        var counter = Math.Min((items.Count + itemPerAisle - 1) / itemPerAisle, maxAisleCount);
        var kept = Keep(items, itemPerAisle * rowCount * colCount, levelSubcategories);
        kept.Shuffle(random);
        Pin(kept, PinnedFor(slot));

        var racks = new List<AislePlacement>();
        var sum = 0;
        for (var c = 0; c < colCount; c++)
        {
            for (var r = 0; r < rowCount; r++)
            {
                var count = Math.Max(0, Math.Min(itemPerAisle, kept.Count - sum));
                racks.Add(new AislePlacement(r, c, kept.GetRange(sum, count)));
                sum += count;
                if (counter == 1)
                {
                    return new AislePlan(racks, rowCount + colCount > maxAisleCount);
                }

                counter--;
            }
        }

        return new AislePlan(racks, rowCount + colCount > maxAisleCount);
    }

    /// <summary>The order one rack shows its items in; <paramref name="unseeded"/> draws the one place that is not seeded.</summary>
    public static List<ItemData> OrderRack(IReadOnlyList<ItemData> items, IRandomProvider random, Func<int, int, int> unseeded)
    {
        var order = items.ToList();
        order.Shuffle(random);
        var partner = order.Find(data => data.Item == SpacingPartner);
        var pinned = order.Find(data => PinnedHead.Contains(data.Item));
        if (partner is null || pinned is null)
        {
            return order;
        }

        order.Remove(partner);
        order.Remove(pinned);
        order.Insert(0, partner);

        // Third to fifth place; a shorter rack narrows that to what it has, and one of two puts it right after.
        var last = order.Count;
        order.Insert(last < 2 ? last : unseeded(2, Math.Min(4, last) + 1), pinned);
        return order;
    }

    public static IReadOnlyList<Item> PinnedFor(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.Head => PinnedHead,
        OutfitSlotType.LowerBody => PinnedLowerBody,
        _ => [],
    };

    // The level's category first, so its items win the grid's places; a category without subcategories moves nothing.
    private static List<ItemData> Keep(IReadOnlyList<ItemData> items, int capacity, IReadOnlyCollection<Subcategory>? levelSubcategories)
    {
        var kept = items.ToList();
        if (levelSubcategories is not null)
        {
            for (int j = 0, front = 0; j < kept.Count; j++)
            {
                if (levelSubcategories.Contains(kept[j].ItemSubcategory))
                {
                    (kept[front], kept[j]) = (kept[j], kept[front]);
                    front++;
                }
            }
        }

        return kept.Count > capacity ? kept.GetRange(0, capacity) : kept;
    }

    // The k-th pinned item goes to place 5k; one whose place lies past the end goes to the last place instead.
    private static void Pin(List<ItemData> kept, IReadOnlyList<Item> pinnedItems)
    {
        if (pinnedItems.Count == 0 || kept.Count == 0)
        {
            return;
        }

        var pinned = kept.FindAll(data => pinnedItems.Contains(data.Item));
        for (var k = 0; k < pinned.Count; k++)
        {
            var from = kept.IndexOf(pinned[k]);
            var to = Math.Min(PinnedStride * k, kept.Count - 1);
            (kept[from], kept[to]) = (kept[to], kept[from]);
        }
    }
}
