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
}
