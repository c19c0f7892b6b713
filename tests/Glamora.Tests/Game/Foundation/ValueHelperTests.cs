/*
 * Pins down the edge results of small value, enum and list helpers by comparing them with
 * literals. Most cases are pure calls; the shuffle case runs isolated and passes in its own
 * counting random source, so both the resulting order and the number of draws can be compared.
 */
namespace Glamora.Tests.Game.Foundation;

public class ValueHelperTests
{
    [Flags]
    private enum Paint
    {
        None = 0,
        Red = 1,
        Green = 2,
        Blue = 4,
    }

    /// <summary>
    /// The first text holds both "rewarded" and "interstitial" and must give Interstitial, so the
    /// order in which words are matched matters.
    /// </summary>
    [Theory]
    [InlineData("ad_rewarded_interstitial", AdFormat.Interstitial)]
    [InlineData("Banner_top", AdFormat.None)]
    [InlineData("main_banner", AdFormat.Banner)]
    [InlineData("rewarded_video", AdFormat.RewardedVideo)]
    public void AnAdUnitsWordingNamesItsFormat(string text, AdFormat format) => Assert.Equal(format, text.ToAdFormat());

    [Fact]
    public void SmallValueHelpersKeepTheirEdges()
    {
        // Zero maps to DateTime.MinValue rather than to 1970, while 1000 is one second past the
        // epoch: the unit is milliseconds.
        Assert.Equal((DateTime.MinValue, new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc)), (0L.FromUnixTimestamp(), 1000L.FromUnixTimestamp()));
        // Bounds may come in either order: 5 stays 5 within (10, 0) as within (0, 10).
        Assert.Equal((5f, 5f, 10f, 0f), (5f.Clamp(10, 0), 5f.Clamp(0, 10), 15f.Clamp(10, 0), (-1f).Clamp(10, 0)));
        Assert.True(float.IsNaN(float.NaN.Clamp(0, 1)));
        Assert.True(" \t ".IsNullOrWhitespace() && ((string?)null).IsNullOrWhitespace() && !" a ".IsNullOrWhitespace());
        Assert.Equal((new Vector3(1, 5, 3), new Vector3(1, 1.5f, 3)), (new Vector3(1, 2, 3).WithY(5), new Vector3(1, 2, 3).MinusY(0.5f)));
    }

    [Fact]
    public void FlagsAreWalkedInValueOrder()
    {
        // The zero member None is expected too, since a value of 0 is contained in any
        // combination.
        Assert.Equal([Paint.None, Paint.Red, Paint.Blue], EnumHelper.GetFlags(Paint.Red | Paint.Blue));
        Assert.Equal([Paint.None, Paint.Green], EnumHelper.GetMutual(Paint.Red | Paint.Green, Paint.Green | Paint.Blue));
        Assert.Equal(Subcategory.Tennis, EnumHelper.ParseEnum<Subcategory>("tennis"));
    }

    [IsolatedFact]
    public void ASeededShuffleDrawsOnceLessThanTheListHoldsAndRepeatsItself()
    {
        var first = new CountingRandom(7);
        var second = new CountingRandom(7);
        List<int> a = [1, 2, 3, 4, 5], b = [1, 2, 3, 4, 5], one = [9];

        a.Shuffle(first);
        b.Shuffle(second);
        one.Shuffle(first);

        Assert.Equal(a, b);
        // Five items take four draws. The count is read after the one-item list used the same
        // source, so that shuffle must draw nothing.
        Assert.Equal(4, first.Draws);
        Assert.Equal(["b", "c"], new[] { "a", "b", "c", "d", "e" }.Subset(1, 3));
        var array = new[] { 'a', 'b', 'c', 'd' };
        // The item at index 3 moves to index 1 and those between shift right: abcd becomes adbc.
        array.ShiftElement(3, 1);
        Assert.Equal("adbc", new string(array));
        Assert.Equal(9, one.GetRandomElement(_ => false));
    }

    private sealed class CountingRandom(int seed) : IRandomProvider
    {
        private readonly Random _random = new(seed);

        public int Draws { get; private set; }

        public int GetRandomInt(int low, int high)
        {
            Draws++;
            return _random.Next(low, high);
        }

        public void InitState(uint seed) => throw new NotSupportedException();
    }
}
