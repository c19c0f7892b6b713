namespace Glamora.Game.Store.Rooms;

/// <summary>How many of a store's items each of its rooms gets, in room order.</summary>
public static class StoreItemSplit
{
    /// <summary>The first room takes one rack load plus every load that does not fit one per room; the rest one load each.</summary>
    public static int[] Counts(int itemCount, int itemPerAisle, int roomCount)
    {
        var loads = (itemCount + itemPerAisle - 1) / itemPerAisle;
        var extra = Math.Max(0, loads - roomCount);
        var counts = new int[roomCount];
        var start = 0;
        for (var i = 0; i < roomCount; i++)
        {
            counts[i] = i == 0 ? Math.Min(itemPerAisle * (extra + 1), itemCount) : Math.Max(0, Math.Min(itemPerAisle, itemCount - start));
            start += counts[i];
        }

        return counts;
    }
}
