using Glamora.Playtest.Robustness;

namespace Glamora.Tests.Robustness;

public class RubbishSliceTests
{
    /// <summary>Runs that take the slices 1/N to N/N share out every case once between them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void TheSlicesShareOutEveryCaseOnce(int n)
    {
        var cases = Enumerable.Range(0, 481).ToList();
        var taken = new List<int>();
        for (var k = 1; k <= n; k++)
        {
            Assert.True(RubbishCommand.Slice.TryParse($"{k}/{n}", out var slice));
            taken.AddRange(cases.Where((_, index) => slice.Holds(index)));
        }

        Assert.Equal(cases, taken.Order());
    }

    [Theory]
    [InlineData("0/3")]
    [InlineData("4/3")]
    [InlineData("3")]
    [InlineData("-1/3")]
    [InlineData("a/b")]
    public void ASliceOutsideItsCountIsRefused(string text) => Assert.False(RubbishCommand.Slice.TryParse(text, out _));

    /// <summary>A case counts as done only where an earlier run told its outcome; a longer key of the same start is another case.</summary>
    [Fact]
    public void ACaseIsDoneWhereItsOutcomeWasTold()
    {
        string[] told = ["stored LevelSeed negative (-2147483648): a stage was finished", "3 starts with rubbish, 0 faults; replay with --seed 7"];

        Assert.True(RubbishCommand.Told(told, new RubbishCase(false, "LevelSeed", "negative", int.MinValue)));
        Assert.False(RubbishCommand.Told(told, new RubbishCase(false, "LevelSeed", "huge", int.MaxValue)));
        Assert.False(RubbishCommand.Told(told, new RubbishCase(false, "Level", "negative", int.MinValue)));
        Assert.False(RubbishCommand.Told(told, new RubbishCase(true, "LevelSeed", "negative", int.MinValue)));
    }
}
