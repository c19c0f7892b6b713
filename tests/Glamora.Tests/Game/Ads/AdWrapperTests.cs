/*
 * Checks when ads are requested, started and refused, against a local network whose fills are
 * scripted and whose ads are closed by the test. Cooldowns come from the settings JSON given to
 * the harness. Outcomes are read from the controller's static events and return values while the
 * test clock is moved on.
 */
using Glamora.StandIns.Ads;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

public sealed class AdWrapperTests
{
    [IsolatedTheory]
    [InlineData(AdFill.NoFill, AdNetworkResult.NoFill)]
    [InlineData(AdFill.Error, AdNetworkResult.Fail)]
    public void Failed_banners_are_asked_for_again_after_a_growing_delay(AdFill fill, AdNetworkResult reported)
    {
        var failures = new List<double>();
        // Subscribed before the start, so that the first failure is caught too.
        TroAdController.AdRequestResult += (format, result) =>
        {
            if (format == AdFormat.Banner)
                failures.Add(result == reported ? Clock.PreciseRealTime : -1);
        };
        var network = new LocalAdNetwork();
        network.Script.Banner = fill;
        network.Script.FillDelay = 0;
        AdsHarness.StartOn(network);

        TestWorld.Until(() => failures.Count >= 7, seconds: 200);

        // Seven failures give six gaps: the delay starts at 10 s, grows by 5 and stays at 30. With
        // a fill delay of 0 the gaps hold nothing but that wait.
        var gaps = failures.Zip(failures.Skip(1), (a, b) => (int)Math.Round(b - a)).ToArray();
        Assert.Equal([10, 15, 20, 25, 30, 30], gaps);
    }

    [IsolatedFact]
    public void The_first_interstitial_waits_for_the_first_sessions_cooldown_and_the_next_for_the_regular_one()
    {
        var network = AdsHarness.Start("{\"interstitialCooldownAndroid\":60,\"postponeInterstitialsOnFirstSessionAndroid\":90}");
        var controller = TroAdController.Instance;

        Assert.Equal(StartInterstitialResult.OnCooldown, controller.StartInterstitial());
        // Start-up may have used a little of the 90 s, hence the range; 91 s later the wait is
        // surely over.
        Assert.InRange(controller.RemainingInterstitialCooldown, 85, 90);
        TestWorld.Seconds(91);
        Assert.Equal(StartInterstitialResult.AdStarted, controller.StartInterstitial());
        TestWorld.Until(() => network.Showing != null);
        network.Showing!.Close();
        TestWorld.Seconds(1);

        Assert.Equal(1, controller.ShownInterstitialCount);
        // Now the regular 60 s applies, less the time already passed.
        Assert.InRange(controller.RemainingInterstitialCooldown, 55, 60);
        Assert.Equal(StartInterstitialResult.OnCooldown, controller.StartInterstitial());
    }

    [IsolatedFact]
    public void A_second_interstitial_asked_for_before_the_first_shows_is_refused_and_ends_nothing()
    {
        var network = AdsHarness.Start("{\"postponeInterstitialsOnFirstSessionAndroid\":0}");
        TestWorld.Until(() => network.IsInterstitialReady());
        var finished = new List<AdUserResult>();
        TroAdController.AdFinished += (format, result) =>
        {
            if (format == AdFormat.Interstitial)
                finished.Add(result);
        };

        Assert.Equal(StartInterstitialResult.AdStarted, TroAdController.Instance.StartInterstitial());
        // The first ad has been started but is not showing yet. Refusing this one must raise no
        // AdFinished, or the first would seem to have ended.
        Assert.Equal(StartInterstitialResult.AdFailed, TroAdController.Instance.StartInterstitial());
        TestWorld.Until(() => network.Showing is not null, 2);
        TestWorld.Seconds(1);
        Assert.Empty(finished);

        network.Showing!.Close();
        TestWorld.Until(() => finished.Count > 0, 2);
        Assert.Equal([AdUserResult.Watched], finished);
    }
}
