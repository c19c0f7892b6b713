/*
 * Plays through the end-of-round panel of the template: opening, claiming or rejecting the gauge's
 * offer, paying the coins and reporting completion. Panel builds and spawns the screen, Open shows
 * it with callbacks counted in a Calls object, and the tests then click and let world time run. A
 * last test checks the rewarded button against the ads harness without the panel.
 */
using Glamora.Content.Debug.Template;
using Glamora.Game.Debug.Template.Panels;
using Glamora.Tests.Game.Ads;
using TemplateRewardedButton = Glamora.Game.Debug.Template.Ui.RewardedButtonBehaviour;

namespace Glamora.Tests.Game.Debug;

public sealed class EndPanelTests
{
    /// <summary>
    /// Counts the callbacks of one or more openings, so a test can tell a single payment from a
    /// repeated one.
    /// </summary>
    private sealed record Calls
    {
        public int First { get; set; }

        public int Completed { get; set; }
    }

    private static GameOverPanel Panel(bool ads, bool table = false, IReadOnlyList<int>? multipliers = null)
    {
        // The stats are initialized before the panel is built, and a frame is run so that it has
        // started before a test opens it.
        PlayerStats.Initialize(PlayerData.Stats);
        var panel = GameOverPanelScreen.Build(ads, table, multipliers);
        TestWorld.Spawn(panel);
        TestWorld.Frames();
        return panel;
    }

    private static GameOverPanelParams Open(GameOverPanel panel, Calls calls, int coins = 150, bool success = true)
    {
        var request = new GameOverPanelParams
        {
            IsSuccess = success,
            EarnedCoin = coins,
            OnFirstCoinCollected = () => calls.First++,
            OnCompleted = () => calls.Completed++,
        };
        panel.OpenPanel(request);
        var claim = panel.AdsAvailable ? panel.UiGroupWithAd.ClaimButton : panel.UiGroupWithNoAd.ClaimButton;
        // The claim button is not usable at once, so a test that clicked straight after OpenPanel
        // would be too early. Which button to wait for depends on whether ads are available.
        TestWorld.Until(() => claim.Interactable);
        return request;
    }

    [IsolatedFact]
    public void An_amount_left_to_the_panel_is_a_round_thousand_or_more()
    {
        var panel = Panel(ads: false);
        // An amount of -1 makes the panel choose one itself and write it back to the request: 1000
        // to 1990 in steps of ten.
        var request = Open(panel, new Calls(), coins: -1);

        Assert.InRange(request.EarnedCoin, 1000, 1990);
        Assert.Equal(0, request.EarnedCoin % 10);
        Assert.Equal("LEVEL 1\nCOMPLETED!", panel.LevelCompleteMessage.Value);
    }

    /// <summary>Either way out of the panel pays the coins as they land and hands back to the loop: nothing hangs.</summary>
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_the_coins_pays_them_and_moves_the_loop_on(bool reject)
    {
        // The reject button is shown just when ads are available, so the flag selects both the
        // panel's layout and the way out.
        var panel = Panel(ads: reject);
        var calls = new Calls();
        Open(panel, calls, coins: 120, success: false);
        Assert.Equal("TRY\nAGAIN", panel.LevelCompleteMessage.Value);
        if (reject)
        {
            // The reject button grows into view; the test waits for full scale before clicking.
            TestWorld.Until(() => panel.RejectButton.Node.LocalScale.X >= 1f);
            // The gauge offers at least twice the amount, 2 x 120 = 240. Rejecting falls back to
            // the plain 120 checked below.
            Assert.True(panel.ResultEarnedAmount >= 240, "the gauge multiplies the amount");
            panel.RejectButton.Click();
        }
        else
        {
            Assert.False(panel.RejectButton.Node.Active);
            panel.UiGroupWithNoAd.ClaimButton.Click();
        }

        Assert.Equal(120, panel.ResultEarnedAmount);
        Assert.False(panel.IsGaugeMoving);
        // Payment and callbacks follow the coins' flight, so world time has to pass before the
        // balance is read.
        TestWorld.Seconds(3);
        Assert.Equal((120, 1, 1), (PlayerData.Instance.CurrencyAmount, calls.First, calls.Completed));
        Assert.False(panel.RejectButton.Node.Active);
    }

    [IsolatedFact]
    public void A_second_opening_does_not_pay_twice_for_one_claim()
    {
        var panel = Panel(ads: false);
        var calls = new Calls();
        Open(panel, calls);
        panel.ClosePanel();
        // The first opening is closed unclaimed, so its 150 must not be paid. A claim listener
        // left over from it would raise First to 2.
        Open(panel, calls, coins: 200);

        panel.UiGroupWithNoAd.ClaimButton.Click();
        TestWorld.Seconds(3);

        Assert.Equal((200, 1), (PlayerData.Instance.CurrencyAmount, calls.First));
    }

    [IsolatedFact]
    public void The_gauge_takes_the_first_field_on_the_left_and_the_last_past_the_right()
    {
        var panel = Panel(ads: true, multipliers: [2, 3, 6]);

        // Positions far outside the gauge are held to its end fields: 2 on the left and 6 on the
        // right.
        Assert.Equal((2, 6), (panel.MultiplierAt(-1e6f), panel.MultiplierAt(1e6f)));
    }

    [IsolatedFact]
    public void A_video_shorter_than_the_start_time_out_reports_once()
    {
        var network = AdsHarness.Start();
        var button = new Button();
        var rewarded = TestWorld.Spawn(button.Node.Attach(new TemplateRewardedButton { RewardedButton = button }));
        var results = new List<bool>();
        rewarded.AdResulted += results.Add;

        rewarded.StartRewarded(null, "test");
        TestWorld.Until(() => network.Showing is { IsRewardEarned: true });
        network.Showing!.Close();
        // Waits on after the video has closed, so a start time-out still pending would show up as
        // a second result.
        TestWorld.Seconds(10);

        Assert.Equal([true], results);
    }
}
