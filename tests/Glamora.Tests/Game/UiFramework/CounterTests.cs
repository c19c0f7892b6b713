/*
 * Checks the currency, ticket and star counters and the burst of flying coins. The counter tests
 * set an amount in PlayerData.Instance, add an element with a bare label to the world and run
 * frames so that it picks the amount up. A running count takes about a second, so the tests read
 * the label at half a second, while it is moving, and after 1.1 seconds, when it has settled.
 */
namespace Glamora.Tests.Game.UiFramework;

public class CounterTests
{
    [IsolatedFact]
    public void CoinsCountUpThroughCompactFormsToTheNewAmount()
    {
        PlayerData.Instance.CurrencyAmount = 900;
        var label = new Text();
        World.Add(new UiNode("Coins").With(label.Node).Having(new CurrencyElement
        {
            CurrencyText = label,
            CoinContainer = label.Node,
            CoinBundleIcon = label.Node,
        }));
        TestWorld.Frames();
        Assert.Equal("900", label.Value);

        PlayerData.Instance.CurrencyAmount = 1_500_000;
        TestWorld.Seconds(0.5);
        // Halfway, the label must already be in compact form with at most one decimal, but not yet
        // at its end.
        Assert.Matches(@"^\d+(\.\d)?[KM]$", label.Value);
        Assert.NotEqual("1.5M", label.Value);
        TestWorld.Seconds(0.6);
        Assert.Equal("1.5M", label.Value);
    }

    [IsolatedFact]
    public void TicketsShowAOneStepChangeAtOnceCountLargerOnesAndTurnRedAtNone()
    {
        PlayerData.Instance.TicketAmount = 10;
        var label = SpawnTickets();
        TestWorld.Seconds(1.1);
        Assert.Equal("10", label.Value);

        PlayerData.Instance.TicketAmount = 9;
        // One step from 10 to 9 shows with no time run. The nine steps from 9 to 0 are counted, so
        // 0 is not reached after half a second.
        Assert.Equal("9", label.Value);
        PlayerData.Instance.TicketAmount = 0;
        TestWorld.Seconds(0.5);
        Assert.NotEqual("0", label.Value);
        TestWorld.Seconds(0.6);
        Assert.Equal(("0", new Color(1f, 0f, 0f, 1f)), (label.Value, label.Color));
    }

    [IsolatedFact]
    public void ATicketValueBackWithinOneOfTheSettledOneStopsTheRunningCount()
    {
        PlayerData.Instance.TicketAmount = 7;
        var label = SpawnTickets();
        TestWorld.Seconds(1.1);

        PlayerData.Instance.TicketAmount = 0;
        TestWorld.Seconds(0.3);
        // The count from 7 to 0 is under way, but the settled value is still 7. The return must
        // stop that count, or it would go on to pull the label down to 0.
        PlayerData.Instance.TicketAmount = 7;
        TestWorld.Seconds(1.5);
        Assert.Equal("7", label.Value);

        // Settled on 7, a step to 6 shows at once.
        PlayerData.Instance.TicketAmount = 6;
        Assert.Equal("6", label.Value);
    }

    [IsolatedFact]
    public void StarsShowTheStoredAmountFromTheFirstUpdate()
    {
        PlayerData.Instance.StarAmount = 12;
        var label = new Text();
        World.Add(new UiNode("Stars").With(label.Node).Having(new StarElement { StarCount = label }));
        TestWorld.Frames();
        Assert.Equal("12", label.Value);
    }

    [IsolatedFact]
    public void TheFirstActionWaitsForTheFirstIconAndTheLastForTheLastOne()
    {
        var target = World.Add(new Node("Target").At(400f, 300f, 0f));
        var coins = Enumerable.Range(0, 4).Select(i => new Node("Coin" + i)).ToArray();
        var animator = World.Add(new Node("Burst").With(coins).Having(new MovingCoinAnimator { Coins = coins, TargetPosition = target })).Get<MovingCoinAnimator>()!;
        TestWorld.Frames();
        Assert.All(coins, coin => Assert.False(coin.Active));

        var heard = new List<string>();
        // Counts the coins that have arrived. Waiting coins are inactive too, so the position is
        // needed to tell them apart; "first:1" means that exactly one was in.
        animator.Move(() => heard.Add("first:" + coins.Count(c => !c.Active && c.Position == target.Position)),
            () => heard.Add("last"));
        TestWorld.Seconds(1.5);
        Assert.Empty(heard);
        TestWorld.Seconds(0.5);
        Assert.Equal(["first:1", "last"], heard);
        Assert.All(coins, coin => Assert.False(coin.Active));
    }

    private static Text SpawnTickets()
    {
        // Starts white so that the red at zero can only come from the element.
        var label = new Text { Color = Color.White };
        World.Add(new UiNode("Tickets").With(label.Node).Having(new TicketElement { TicketText = label }));
        TestWorld.Frames();
        return label;
    }
}
