namespace Glamora.Game.Menus.Decks;

/// <summary>The order of a deck: the items she owns in the order she claimed them, then the others in catalogue order.</summary>
public static class DeckOrder
{
    /// <summary>Claims of items that the catalogue no longer has are left out.</summary>
    public static List<TItem> Sort<TItem>(IEnumerable<ClaimedItemDatum> owned, Func<int, TItem?> lookup, IReadOnlyList<TItem> catalogue)
        where TItem : DeckItem
    {
        var sorted = new List<TItem>();
        foreach (var record in owned)
        {
            if (lookup(record.ClaimedID) is { } item && !sorted.Contains(item))
                sorted.Add(item);
        }

        foreach (var item in catalogue)
        {
            if (!sorted.Contains(item))
                sorted.Add(item);
        }

        return sorted;
    }
}
