/*
 * Checks the built name pool and the controller that deals from it: no flag repeats within one
 * full round, and a flag can be looked up by its name.
 */
using Glamora.Content.Tables;

namespace Glamora.Tests.Game.Competition;

public class NamePoolTests
{
    [IsolatedFact]
    public void ADealUsesEveryFlagOnceWithOneOfItsNamesAndASavedFlagIsFoundByName()
    {
        var pool = NamePool.Build();
        var names = TestWorld.Spawn(new NameFlagController { NameFlagDictionary = pool });

        // One deal per pool entry, so 12 distinct flags mean that none came twice and none was
        // left out.
        var dealt = Enumerable.Range(0, pool.Count).Select(_ => names.GetRandomInfo()).ToList();

        Assert.Equal(12, dealt.Select(deal => deal.Flag).Distinct().Count());
        Assert.All(dealt, deal => Assert.Contains(deal.Name, pool[deal.Flag].Names));
        Assert.Same(NamePoolFlags.Lagoon, names.GetFlagByName("Lagoon"));
        Assert.Null(names.GetFlagByName("Nowhere"));
        Assert.All(pool.Values, list => Assert.Equal(6, list.Names.Distinct().Count()));
    }
}
