namespace Glamora.Tests.Game.Characters;

public class ShoppingTests
{
    private const float RoundSeconds = 200;

    /// <summary>Game seconds that a rival may stand on one spot: trying an item on takes 2.5, a seat at the salon a little more.</summary>
    private const float LongestRest = 8;

    [IsolatedTheory]
    [InlineData(1, null)]
    [InlineData(7, null)]
    [InlineData(23, null)]
    [InlineData(42, null)]
    [InlineData(555, null)]
    [InlineData(3001, OutfitSlotType.Head)]
    [InlineData(101, OutfitSlotType.Shoes)]
    [InlineData(977, OutfitSlotType.Accessory)]
    public void EveryRivalShopsTheWholeRoundVisitsTheSalonAndEndsItInFiveItems(int seed, OutfitSlotType? bare)
    {
        Rng.Seed(seed);
        var (_, rivals) = ShoppingFixture.Start(bare);
        var seated = 0;
        foreach (var rival in rivals)
            rival.StateController.StateChanged += state => seated += state is AIHairDressState ? 1 : 0;
        var longest = Shop(rivals);

        // Hair items send some of them to the salon, from which they come back to shop.
        Assert.True(bare == OutfitSlotType.Head || seated > 0, "nobody had her hair done");
        for (var i = 0; i < rivals.Count; i++)
        {
            var worn = rivals[i].OutfitController.OutfitData.OutfitSlots;
            Assert.True(longest[i] <= LongestRest, $"{rivals[i].CharacterId} stood still for {longest[i]} s");
            Assert.Equal(5, rivals[i].FinalOutfit.Count);
            var missing = worn.Where(slot => slot.Value == Item.None && slot.Key != bare).Select(slot => slot.Key);
            Assert.True(!missing.Any(), $"{rivals[i].CharacterId} has nothing on her {string.Join(", ", missing)}");
        }
    }

    [IsolatedFact]
    public void ARackThatNobodyCanReachHoldsARivalUpForHalfAMinuteAtMost()
    {
        Rng.Seed(5);
        var (_, rivals) = ShoppingFixture.Start(walledOff: true);
        var longest = Shop(rivals);
        for (var i = 0; i < rivals.Count; i++)
            Assert.True(longest[i] <= 32, $"{rivals[i].CharacterId} stood still for {longest[i]} s");
    }

    /// <summary>Plays the round and answers, for each rival, the longest time that she stood on one spot.</summary>
    private static float[] Shop(List<OpponentBehaviour> rivals)
    {
        var still = new float[rivals.Count];
        var last = rivals.Select(rival => rival.Node.Position).ToArray();
        var longest = new float[rivals.Count];
        for (var t = 0f; t < RoundSeconds; t += 0.5f)
        {
            TestWorld.Seconds(0.5);
            for (var i = 0; i < rivals.Count; i++)
            {
                var at = rivals[i].Node.Position;
                still[i] = Vector3.Distance(at, last[i]) < 0.05f ? still[i] + 0.5f : 0;
                longest[i] = MathF.Max(longest[i], still[i]);
                last[i] = at;
            }
        }

        return longest;
    }
}
