using Newtonsoft.Json;

namespace Glamora.Content.Tables;

/// <summary>
/// The built-in score sheet: how well each theme item passes in the themes of each category. An item scores 10 in its
/// own category; elsewhere 1 to 8, by how it would look there: a tennis skirt passes fairly well for a stroll, mummy
/// wrappings do not.
/// </summary>
public static class ScoreSheetTable
{
    /// <summary>How a piece's place in the outfit moves its scores: shoes and bottoms pass more easily for every day.</summary>
    /// <remarks>Columns: Sport, Fantastic, Traditional, Casual, Toy, Animal, Legendary, Popular.</remarks>
    private static readonly int[][] SuffixShift =
    [
        [0, 0, 0, 0, 0, 0, 0, 0],
        [0, 0, 0, 1, 0, 0, 0, 0],
        [1, -1, 0, 1, 0, 0, 0, 0],
        [0, 1, 0, 0, 0, 0, 0, 0],
        [0, 1, 0, -1, 0, 0, 0, 0],
    ];

    /// <summary>Rows that players know by heart, kept exactly as they are.</summary>
    private static readonly Dictionary<Item, int[]> FixedRows = new()
    {
        [Item.Basketball1] = [10, 4, 2, 6, 4, 3, 3, 3],
        [Item.Witch1] = [3, 10, 2, 4, 4, 3, 4, 5],
        [Item.Dog2] = [3, 4, 3, 2, 4, 10, 4, 3],
        [Item.Deadpool5] = [5, 6, 5, 5, 6, 5, 6, 10],
    };

    /// <summary>201 rows: the empty item, then five per theme prefix.</summary>
    public static ScoreSheet Build()
    {
        var sheet = new ScoreSheet { Row(Item.None, new int[8]) };
        foreach (var theme in ItemThemes.All)
        {
            for (var suffix = 1; suffix <= 5; suffix++)
            {
                var item = theme.ItemAt(suffix);
                sheet.Add(Row(item, FixedRows.GetValueOrDefault(item) ?? Cells(theme.Scores, SuffixShift[suffix - 1])));
            }
        }

        return sheet;
    }

    /// <summary>The sheet as the remote setting carries it.</summary>
    public static string Json() => JsonConvert.SerializeObject(Build());

    private static int[] Cells(int[] scores, int[] shift)
    {
        var cells = new int[scores.Length];
        for (var column = 0; column < scores.Length; column++)
            cells[column] = scores[column] == 10 ? 10 : Math.Clamp(scores[column] + shift[column], 1, 8);
        return cells;
    }

    private static ScoreSheet.Row Row(Item item, int[] cells) => new()
    {
        Sport = cells[0],
        Fantastic = cells[1],
        Traditional = cells[2],
        Casual = cells[3],
        Toy = cells[4],
        Animal = cells[5],
        Legendary = cells[6],
        Popular = cells[7],
        Id = item,
    };
}
