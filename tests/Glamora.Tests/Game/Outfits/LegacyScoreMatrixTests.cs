/*
 * Checks the older score table's path from text to a matrix of themes by items, then to item
 * records. Initialize loads on a worker and reports through its callback, so the test waits before
 * it reads the matrix. The conversion must precede ClearMatrix, which wipes the cells it reads.
 */
namespace Glamora.Tests.Game.Outfits;

public class LegacyScoreMatrixTests
{
    [IsolatedFact]
    public void TheOlderTableTurnsIntoAMatrixOfThemesByItemsAndBack()
    {
        var matrix = new ScoringMatrixData { Columns = 21, Rows = 101 };
        var data = TestWorld.Spawn(new ScoringData { ScoringMatrixData = matrix });
        var completed = 0;
        var loaded = new TaskCompletionSource();

        // The table is read on a worker, which calls back there.
        data.Initialize(() =>
        {
            Interlocked.Increment(ref completed);
            loaded.SetResult();
        });
        Assert.True(loaded.Task.Wait(TimeSpan.FromSeconds(20)));
        // A second call on loaded data must not report again; the count of 1 at the end checks
        // this.
        data.Initialize(() => Interlocked.Increment(ref completed));

        Assert.Equal(10, matrix.Matrix[(int)Subcategory.Basketball, (int)Item.Basketball1]);
        Assert.Equal(10, matrix.Matrix[(int)Subcategory.Beach, (int)Item.Beach5]);
        Assert.All(Enumerable.Range(0, 21), theme => Assert.Equal(0, matrix.Matrix[theme, 0]));
        Assert.Contains("\"Basketball1\"", ScoringData.RemoteScoringData.Value);

        data.ConvertMatrixToData();
        Assert.Equal(101, data.ItemData!.Count);
        Assert.All(data.ItemData, record => Assert.Equal(21, record.ScoreData.Count));
        // With 101 rows counted from the empty item at 0, record 100 is the last one.
        Assert.Equal((Item.Beach5, Subcategory.Beach, 10), (data.ItemData[100].Item, data.ItemData[100].ScoreData[19].Subcategory, data.ItemData[100].ScoreData[19].Score));

        matrix.ClearMatrix();
        matrix.InitializeMatrix();
        Assert.All(matrix.Matrix.Cast<int>(), cell => Assert.Equal(0, cell));
        Assert.Equal(1, completed);
    }
}
