/*
 * Pins the number sequence of the generator that levels share, so a change to its arithmetic,
 * which would alter what a seed produces, fails here.
 */
namespace Glamora.Tests.Game.Outfits;

public class SeededRandomTests
{
    [IsolatedFact]
    public void TheLevelsGeneratorRepeatsItsSequenceForASeed()
    {
        var random = LevelBehaviour.RandomProvider;

        random.InitState(12345);
        Assert.Equal([77, 39, 65, 45, 16], Enumerable.Range(0, 5).Select(_ => random.GetRandomInt(0, 100)));
        random.InitState(7);
        Assert.Equal([-5, -4, 4], Enumerable.Range(0, 3).Select(_ => random.GetRandomInt(-5, 5)));
        // An empty range gives back its lower bound instead of failing.
        Assert.Equal(3, random.GetRandomInt(3, 3));

        // A zero seed stays zero, so every draw is the lowest.
        random.InitState(0);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Equal(10, random.GetRandomInt(10, 20)));
    }
}
