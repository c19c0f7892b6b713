/*
 * Follows a rewarded video from the request on an ad element to the counters and results that the
 * element records. AdsHarness supplies the network, whose Script decides whether a video fills,
 * and Showing lets a test wait for the ad and close it. The tests cover a full view, three ways to
 * miss the reward, a missing connection, and two requests in a row that must not share a video.
 */
using Glamora.StandIns.Ads;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

public sealed class RewardedFlowTests
{
    [IsolatedFact]
    public void A_video_watched_to_the_end_pays_once()
    {
        var network = AdsHarness.Start();
        var element = AdsHarness.AddElement();

        element.Start();
        TestWorld.Until(() => network.Showing is { IsRewardEarned: true });
        Assert.True(Clock.IsHeld);
        network.Showing!.Close();
        // The long wait after closing gives a second payment time to arrive, which the counts of
        // one would then reveal.
        TestWorld.Seconds(10);

        Assert.Equal((1, 0, 1), (element.Succeeded, element.Failed, element.Started));
        Assert.Equal([true], element.Results);
        Assert.False(Clock.IsHeld);
    }

    public enum Miss { ClosedEarly, Unfilled, PlayError }

    [IsolatedTheory]
    [InlineData(Miss.ClosedEarly)]
    [InlineData(Miss.Unfilled)]
    [InlineData(Miss.PlayError)]
    public void A_video_that_does_not_run_its_course_pays_nothing(Miss miss)
    {
        var network = AdsHarness.Start();
        var element = AdsHarness.AddElement();
        if (miss == Miss.Unfilled)
        {
            // A video is already loaded at this point, so changing the script is not enough. It is
            // shown and closed directly on the network to use it up, and the load that follows
            // meets NoFill.
            network.Script.Rewarded = AdFill.NoFill;
            network.ShowRewardedVideo();
            TestWorld.Until(() => network.Showing != null);
            network.Showing!.Close();
            TestWorld.Seconds(1);
        }
        else if (miss == Miss.PlayError)
        {
            network.Script.Rewarded = AdFill.Error;
        }

        element.Start();
        if (miss == Miss.ClosedEarly)
        {
            TestWorld.Until(() => network.Showing != null);
            TestWorld.Seconds(1);
            network.Showing!.Close();
        }

        // Outlasts the time a flow waits for a video that does not come, so the failure has been
        // counted by now in all three cases.
        TestWorld.Seconds(12);

        Assert.Equal((0, 1), (element.Succeeded, element.Failed));
        Assert.Equal([false], element.Results);
    }

    [IsolatedFact]
    public void Offline_the_request_never_reaches_the_network()
    {
        var network = AdsHarness.Start();
        var element = AdsHarness.AddElement();
        // The link is cut only after the harness has started, and two seconds pass so that the
        // loss is noticed before the request.
        Network.Link = new OfflineLink();
        TestWorld.Seconds(2);

        element.Start();
        TestWorld.Seconds(10);

        // A missing connection has its own counter: it is not a failure, and no result is
        // delivered.
        Assert.Equal((0, 0, 1), (element.Succeeded, element.Failed, element.NoConnection));
        Assert.Empty(element.Results);
        Assert.Null(network.Showing);
    }

    [IsolatedFact]
    public void A_flow_that_got_no_video_does_not_take_the_next_requests_video_for_its_own()
    {
        var network = AdsHarness.Start();
        var first = AdsHarness.AddElement("First");
        var second = AdsHarness.AddElement("Second");
        network.Script.Rewarded = AdFill.NoFill;
        network.ShowRewardedVideo();
        TestWorld.Until(() => network.Showing != null);
        network.Showing!.Close();
        TestWorld.Seconds(1);
        first.Start();
        // The first flow must have given up before a video becomes available again. If it were
        // still listening, it would take the second request's start and reward as its own, and its
        // counts would no longer be (0, 1, 0).
        TestWorld.Seconds(12);

        network.Script.Rewarded = AdFill.Fill;
        TestWorld.Until(() => network.IsRewardedVideoAvailable(), what: "the next video");
        second.Start();
        TestWorld.Until(() => network.Showing is { IsRewardEarned: true });
        network.Showing!.Close();
        TestWorld.Seconds(2);

        Assert.Equal((0, 1, 0), (first.Succeeded, first.Failed, first.Started));
        Assert.Equal((1, 0, 1), (second.Succeeded, second.Failed, second.Started));
    }

    private sealed class OfflineLink : INetworkLink
    {
        /// <summary>
        /// Reports no reachability and answers a ping at once with -1, so no real network is
        /// touched.
        /// </summary>
        public NetworkReachability Reachability => NetworkReachability.NotReachable;

        public Task<int> Ping(string address) => Task.FromResult(-1);
    }
}
