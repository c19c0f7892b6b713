/*
 * Checks how StoreItemSplit.Counts deals items out in loads of five: 23 over three rooms gives 15,
 * 5 and 3.
 */
namespace Glamora.Tests.Game.Store;

public class StoreItemSplitTests
{
    [Theory]
    [InlineData(23, 3, new[] { 15, 5, 3 })]
    [InlineData(8, 3, new[] { 5, 3, 0 })]
    [InlineData(0, 3, new[] { 0, 0, 0 })]
    [InlineData(10, 2, new[] { 5, 5 })]
    [InlineData(43, 1, new[] { 43 })]
    public void TheFirstRoomTakesTheLoadsThatDoNotFitOnePerRoom(int items, int rooms, int[] expected) =>
        Assert.Equal(expected, StoreItemSplit.Counts(items, 5, rooms));
}
