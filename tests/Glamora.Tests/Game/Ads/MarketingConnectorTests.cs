using Glamora.StandIns.Ads;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

public sealed class MarketingConnectorTests
{
    [IsolatedFact]
    public void Ad_events_reach_the_analytics_service_as_their_reports()
    {
        var analytics = new RecordingEngineAnalytics();
        var network = AdsHarness.Start();
        World.Add(new Node("Analytics").Having(new TroAnalyticsController { EngineAnalytics = analytics }));
        var element = AdsHarness.AddElement();

        element.Start("DoubleReward");
        // Closing before the reward is earned would turn this into an aborted video with other
        // details.
        TestWorld.Until(() => network.Showing is { IsRewardEarned: true });
        network.Showing!.Close();
        TestWorld.Seconds(1);
        TroAnalyticsController.ReportFirstLevelCompleted();
        // The repeat is deliberate: Assert.Single below fails if the second call sends the event
        // again.
        TroAnalyticsController.ReportFirstLevelCompleted();

        var names = analytics.Sent.ConvertAll(sent => sent.Name);
        Assert.Contains("RewardedShow", names);
        Assert.Single(names, "FirstLevelCompleted");
        var details = analytics.Sent.Single(sent => sent.Name == "RewardedVideoDetails").Values;
        Assert.Equal(("DoubleReward", (object?)0), (details["Reason"], details["Result"]));
        var impression = analytics.Sent.Single(sent => sent.Name == "mobile_content_view").Values;
        Assert.Equal("rewarded_video", impression["content_type"]);
    }

    [IsolatedFact]
    public void An_install_that_finished_a_level_under_the_old_key_never_reports_it_again()
    {
        // Set before the controller is added, as on an install that already carries the old key
        // when the game starts.
        Preferences.SetInt(TroAnalyticsController.LegacyFirstLevelCompletedKey, 1);
        var analytics = new RecordingEngineAnalytics();
        World.Add(new Node("Analytics").Having(new TroAnalyticsController { EngineAnalytics = analytics }));

        TroAnalyticsController.ReportFirstLevelCompleted();

        Assert.DoesNotContain(analytics.Sent, sent => sent.Name == "FirstLevelCompleted");
    }

    [IsolatedFact]
    public void An_analytics_service_that_refuses_for_lack_of_consent_only_loses_its_events()
    {
        var analytics = new RecordingEngineAnalytics { ConsentRefusal = "no consent" };
        AdsHarness.Start();
        World.Add(new Node("Analytics").Having(new TroAnalyticsController { EngineAnalytics = analytics }));
        TestWorld.Seconds(1);

        TroAnalyticsController.ReportFirstLevelCompleted();
        // Lifting the refusal lets later events through, but the one refused before is neither
        // kept nor sent again. The service must also survive the refusal, which AfterConsent
        // shows.
        analytics.ConsentRefusal = null;
        TroAnalyticsController.Report("AfterConsent");

        var names = analytics.Sent.ConvertAll(sent => sent.Name);
        Assert.Contains("AfterConsent", names);
        Assert.DoesNotContain("FirstLevelCompleted", names);
    }

    [IsolatedFact]
    public void Revenue_milestones_are_sent_once_each_as_the_revenue_adds_up()
    {
        var social = new RecordingSocial();
        TroSocialEventsController.Sdk = social;
        var network = AdsHarness.Start();
        // The first interstitial earns 0.015 and sends the first milestone. The second earns only
        // 0.006, but the sum of 0.021 sends the next one, so the tracker has to add up and not
        // judge single ads. The final list holds the first milestone once, so it is not repeated.
        network.Script.InterstitialRevenue = 0.015;
        // A flush interval of 1 s lets the two-second waits below cover at least one flush.
        var tracker = new TrovakRevenueTrackerController { RevenueFlushIntervalInSeconds = 1 };
        World.Add(new Node("Revenue").Having(tracker));

        ShowInterstitial(network);
        TestWorld.Seconds(2);
        Assert.Equal(["revenue_reached_01"], social.Sent.ConvertAll(sent => sent.Name));
        network.Script.InterstitialRevenue = 0.006;
        ShowInterstitial(network);
        TestWorld.Seconds(2);

        Assert.Equal(["revenue_reached_01", "revenue_reached_02"], social.Sent.ConvertAll(sent => sent.Name));
    }

    /// <summary>
    /// Calls the network directly, so the controller's rules on cooldown and postponement play no
    /// part. It waits for a loaded ad first and closes it as soon as it shows.
    /// </summary>
    private static void ShowInterstitial(LocalAdNetwork network)
    {
        TestWorld.Until(() => network.IsInterstitialReady());
        network.ShowInterstitial();
        TestWorld.Until(() => network.Showing != null);
        network.Showing!.Close();
    }
}
