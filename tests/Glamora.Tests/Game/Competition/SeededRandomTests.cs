/*
 * Pins down the number sequence that levels are built from, both on a generator of its own and on
 * the one shared by all levels. Seed 12345 is used throughout, so the tests can compare against
 * the same known draws.
 */
namespace Glamora.Tests.Game.Competition;

public class SeededRandomTests
{
    [Fact]
    public void ASeedGivesTheSameDrawsEveryTime()
    {
        // Saved levels rebuild their stores from these draws, so the sequence may never change.
        var generator = new XorShift(12345);
        int[] draws = [.. Enumerable.Range(0, 6).Select(_ => generator.Next(0, 100))];
        Assert.Equal([77, 39, 65, 45, 16, 76], draws);
    }

    [Fact]
    public void AnEmptyRangeGivesItsLowerEndAndStillAdvances()
    {
        var generator = new XorShift(12345);
        Assert.Equal(5, generator.Next(5, 5));
        // The seed's first draw would be 77; getting the second, 39, shows that the empty range
        // used one up.
        Assert.Equal(39, generator.Next(0, 100));
    }

    [IsolatedFact]
    public void EveryLevelDrawsFromOneSharedGenerator()
    {
        LevelBehaviour.RandomProvider.InitState(12345);
        Assert.Equal(77, LevelBehaviour.RandomProvider.GetRandomInt(0, 100));
        Assert.Equal(39, LevelBehaviour.RandomProvider.GetRandomInt(0, 100));
    }
}
