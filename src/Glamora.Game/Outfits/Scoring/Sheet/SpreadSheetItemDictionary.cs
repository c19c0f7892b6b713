namespace Glamora.Game.Outfits.Scoring.Sheet;

/// <summary>The score sheet by item.</summary>
public sealed class SpreadSheetItemDictionary() : Dictionary<Item, SpreadSheetCategoryDictionary>
{
    public SpreadSheetItemDictionary(ScoreSheet sheet)
        : this() => sheet.ForEach(Add);

    /// <summary>Adds a row, unless it names no item or its item has one already.</summary>
    public void Add(ScoreSheet.Row? row)
    {
        if (row?.Id is not { } item || !Enum.IsDefined(item))
        {
            return;
        }

        TryAdd(item, new SpreadSheetCategoryDictionary
        {
            [Category.Casual] = row.Casual,
            [Category.Fantastic] = row.Fantastic,
            [Category.Sport] = row.Sport,
            [Category.Traditional] = row.Traditional,
            [Category.Toy] = row.Toy,
            [Category.Animal] = row.Animal,
            [Category.Legendary] = row.Legendary,
            [Category.Popular] = row.Popular,
        });
    }
}
