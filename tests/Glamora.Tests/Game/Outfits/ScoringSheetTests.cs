/*
 * Checks how a score sheet takes over imported rows and what it falls back on. Each test spawns a
 * sheet on the built-in table, loads it through an importer and waits for Initialized before
 * reading scores. The two nested importers stand for a source that throws and one that never
 * answers; in both cases scoring must still start.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Outfits;

public class ScoringSheetTests
{
    private static ScoringSheetData Sheet() => TestWorld.Spawn(new ScoringSheetData(ScoreSheetTable.Build()));

    private static void Import(ScoringSheetData sheet, string json)
    {
        sheet.Load(new JsonStringSheetImporter(new Dictionary<string, string> { ["Scores"] = json }));
        TestWorld.Until(() => sheet.Initialized);
        TestWorld.Frames();
    }

    /// <summary>
    /// An empty import leaves the 201 built-in rows standing; the second text has four rows but
    /// yields two, because one repeats Tennis1 and one names no item.
    /// </summary>
    [IsolatedTheory]
    [InlineData("[]", 201)]
    [InlineData("""[{"Id":"Tennis1","Casual":1},{"Id":"Tennis1","Casual":8},{"Id":"NoSuchItem","Casual":3},{"Id":"Boxer1","Sport":"x","Casual":4}]""", 2)]
    public void AnImportReplacesTheSheetOnlyWithRowsThatNameItems(string json, int rows)
    {
        var sheet = Sheet();
        Import(sheet, json);

        Assert.Equal(rows, sheet.ItemScores.Count);
        if (rows == 2)
        {
            // The first Tennis1 row wins, giving 1 rather than 8. The unreadable "x" scores 0
            // without costing Boxer1 its Casual 4.
            Assert.Equal((1, 0, 4), (sheet.ItemScores[Item.Tennis1][Category.Casual], sheet.ItemScores[Item.Boxer1][Category.Sport], sheet.ItemScores[Item.Boxer1][Category.Casual]));
            Assert.True(TestWorld.HasLogged("spreadsheet import successful"));
        }
    }

    [IsolatedFact]
    public void ARowTheRemoteSheetLacksComesFromTheBuiltInOneAndIsReportedOnce()
    {
        var sheet = Sheet();
        Import(sheet, """[{"Id":"None"},{"Id":"Basketball1","Casual":1}]""");

        Assert.Equal(1, sheet.GetScore(Item.Basketball1, Category.Casual));
        Assert.Equal(7, sheet.GetScore(Item.Tennis2, Category.Casual));
        // Asked twice on purpose, so that the single log line below proves the report is not
        // repeated.
        Assert.Equal(7, sheet.GetScore(Item.Tennis2, Category.Casual));
        Assert.Equal(0, sheet.GetScore(Item.VIPTennis, Category.Casual));
        Assert.Single(TestWorld.Logged, line => line.Text.Contains("no row for Tennis2"));
    }

    [IsolatedFact]
    public void AnImportThatBreaksOrHangsStillLetsScoringStart()
    {
        var sheet = Sheet();
        sheet.Load(new Broken());
        TestWorld.Until(() => sheet.Initialized);
        Assert.True(TestWorld.HasLogged("spreadsheet import failed"));
        Assert.Equal(201, sheet.ItemScores.Count);

        var stuck = Sheet();
        stuck.Load(new Stuck());
        // 2.9 and then 0.2 seconds bracket the timeout: still waiting at 2.9, started by 3.1.
        TestWorld.Seconds(2.9);
        Assert.False(stuck.Initialized);
        TestWorld.Seconds(0.2);
        Assert.True(stuck.Initialized);
        Assert.True(TestWorld.HasLogged("score sheet timeout"));
    }

    private sealed class Broken : ISheetImporter
    {
        /// <summary>
        /// Throws before any task exists, so guarding only the await would not catch it.
        /// </summary>
        public Task<bool> Import(SheetContainer container) => throw new IOException("the sheet went away");
    }

    private sealed class Stuck : ISheetImporter
    {
        public Task<bool> Import(SheetContainer container) => new TaskCompletionSource<bool>().Task;
    }
}
