namespace Glamora.Tests.Robustness;

public class StoredRubbishTests
{
    /// <summary>A ticket count at the bottom of the whole numbers, as a damaged save can hold, is shown without overflowing.</summary>
    [IsolatedFact]
    public void TheTicketCounterTakesTheSmallestWholeNumber()
    {
        Preferences.SetInt(StatKeys.TicketAmount, int.MinValue);
        PlayerStats.Initialize(PlayerData.Stats);
        var label = new Text { Color = Color.White };
        World.Add(new UiNode("Tickets").With(label.Node).Having(new TicketElement { TicketText = label }));
        TestWorld.Seconds(2);

        Assert.Empty(TestWorld.TakeExceptions());
        Assert.NotEqual("", label.Value);
    }
}
