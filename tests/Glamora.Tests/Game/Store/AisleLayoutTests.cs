/*
 * Checks the planning of racks and the order of items on a rack, using plain lists and a seeded
 * generator without a scene. Plan splits the items over racks, and OrderRack then arranges one
 * rack, asking a callback where the pinned hat goes. Because both draw from the generator they are
 * given, a seed must fix the whole result.
 */
using Glamora.Game.Competition.Levels;

namespace Glamora.Tests.Game.Store;

public class AisleLayoutTests
{
    /// <summary>
    /// The columns are item count, rows, columns, most racks with items, and the expected load of
    /// each rack. Thirty items at five a rack fill four racks, leaving ten without a place; zero
    /// items still plan four empty racks.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 2, 4, new[] { 5, 2 })]
    [InlineData(3, 2, 2, 4, new[] { 3 })]
    [InlineData(30, 2, 2, 4, new[] { 5, 5, 5, 5 })]
    [InlineData(0, 2, 2, 4, new[] { 0, 0, 0, 0 })]
    [InlineData(30, 3, 2, 4, new[] { 5, 5, 5, 5 })]
    public void RacksFillColumnByColumnUpToTheMostThatGetItems(int count, int rows, int cols, int max, int[] expected)
    {
        var plan = AisleLayout.Plan(OutfitSlotType.UpperBody, Items(count), 5, rows, cols, max, null, new Seeded(3));
        Assert.Equal(expected, plan.Racks.Select(rack => rack.Items.Count));
        // Only the 3 x 2 case sets the flag, as 3 + 2 exceeds 4 while 2 + 2 does not.
        Assert.Equal(rows + cols > max, plan.ShiftLastRack);
        // Rows advance first: with two rows, rack 3 stands at row 1, column 1.
        Assert.Equal(plan.Racks.Select((_, i) => (i % rows, i / rows)), plan.Racks.Select(rack => (rack.Row, rack.Column)));
    }

    [Fact]
    public void TheSameSeedGivesTheSameRacksAndTheLevelsCategoryWinsThePlaces()
    {
        Subcategory[] theme = [Subcategory.Tennis];
        var items = Items(30);
        // The themed items are scattered through the list, and there are 20 places for 30 items,
        // so finding all five shows that theme outranks chance.
        foreach (var i in new[] { 3, 11, 19, 24, 29 })
            items[i].ItemSubcategory = Subcategory.Tennis;

        string Build(uint seed)
        {
            var random = new Seeded(seed);
            var plan = AisleLayout.Plan(OutfitSlotType.UpperBody, items, 5, 2, 2, 4, theme, random);
            // The callback returns the lowest place, so variation between builds comes from the
            // seeded generator alone.
            var shown = plan.Racks.Select(rack => AisleLayout.OrderRack(rack.Items, random, (low, _) => low)).ToList();
            Assert.Equal(5, shown.SelectMany(rack => rack).Count(data => data.ItemSubcategory == Subcategory.Tennis));
            return string.Join("|", shown.Select(rack => string.Join(",", rack.Select(data => data.Item))));
        }

        Assert.Equal(Build(7), Build(7));
        Assert.NotEqual(Build(7), Build(8));
    }

    [Theory]
    [InlineData(6, new[] { Item.Harley5, Item.Beach5 })]
    [InlineData(20, new[] { Item.Harley5, Item.Witch5, Item.Mexican5, Item.Beach5 })]
    [InlineData(8, new[] { Item.Harley5, Item.Witch5, Item.Beach5 })]
    public void PinnedHatsStandOnDifferentRacksWhileThereArePlacesForThem(int count, Item[] pinned)
    {
        // Many seeds are tried because a single lucky shuffle could spread the hats by chance.
        for (uint seed = 1; seed < 40; seed++)
        {
            var items = Items(count - pinned.Length).Concat(pinned.Select(item => Data(item))).ToList();
            var plan = AisleLayout.Plan(OutfitSlotType.Head, items, 5, 2, 2, 4, null, new Seeded(seed));
            var racks = plan.Racks.Select(rack => rack.Items.Count(data => pinned.Contains(data.Item))).ToList();
            Assert.Equal(count, plan.Racks.Sum(rack => rack.Items.Count));
            // Together with the check below this fixes the spread. Eight items with three pinned
            // fill two racks: the first holds exactly one pinned hat, so the second holds two.
            Assert.Equal(pinned.Length, racks.Sum());

            // Past the last rack's start, the rest share the last place's rack.
            Assert.All(racks.Take(Math.Min(pinned.Length, (count + 4) / 5) - 1), onRack => Assert.Equal(1, onRack));
        }
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(5, 4)]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    public void TheSpacingPartnerGoesFirstAndThePinnedHatNeverSecondOnALongRack(int count, int drawn)
    {
        var items = Items(count - 2).Append(Data(Item.Witch5)).Append(Data(Item.Scotish5)).ToList();
        var asked = (0, 0);
        var order = AisleLayout.OrderRack(items, new Seeded(5), (low, high) =>
        {
            asked = (low, high);
            // The upper bound is exclusive, so a draw of 4 on a rack of five stays 4, the last
            // index.
            return Math.Clamp(drawn, low, high - 1);
        });

        Assert.Equal(Item.Scotish5, order[0].Item);
        Assert.Equal(count, order.Count);
        var place = order.FindIndex(data => data.Item == Item.Witch5);
        // Index 1 is allowed only on a rack of two, where the partner has taken index 0. With
        // three items the range narrows to index 2 alone.
        Assert.Equal(count >= 3 ? Math.Clamp(drawn, 2, count - 1) : 1, place);
        if (count >= 5)
            Assert.Equal((2, 5), asked);
    }

    /// <summary>
    /// Values start at 1, so the enum's zero value is not used.
    /// </summary>
    private static List<ItemData> Items(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Data((Item)(i + 1)))];

    private static ItemData Data(Item item) => new() { Name = item.ToString(), Item = item };

    private sealed class Seeded(uint seed) : IRandomProvider
    {
        private XorShift _random = new(seed);

        public int GetRandomInt(int min, int max) => _random.Next(min, max);

        public void InitState(uint state) => _random = new XorShift(state);
    }
}
