/*
 * Brings up ads for a test. StartOn starts the backend client with the given settings JSON, puts
 * the ad node into the world and advances until it is initialised; Start goes on until a rewarded
 * video is loaded. Both hand back the network, through which a test controls the ads. AddElement
 * then supplies a component that asks for rewarded videos and records the outcomes.
 */
using Glamora.StandIns.Ads;
using Glamora.StandIns.Backend;
using Glamora.Tests.Game.Backend;

namespace Glamora.Tests.Game.Ads;

/// <summary>The backend client on the local backend, and the kept ad node on the house network, as the start-up scene has them.</summary>
public static class AdsHarness
{
    /// <summary>
    /// Only Android has an ad unit, under the running application's identifier; the iOS table is
    /// empty.
    /// </summary>
    public static readonly AdSettings Settings = new()
    {
        AdUnitKeys = new TroAd.AdUnitKeys(new Dictionary<string, TroAd.PlatformSettings>
        {
            [TroGmConfig.ApplicationIdentifier] = new(
                IOS: new TroAd.Platforms(new Dictionary<TroAd.AdEnvironment, TroAd.AdUnit>()),
                Android: new TroAd.Platforms(new Dictionary<TroAd.AdEnvironment, TroAd.AdUnit> { [TroAd.AdEnvironment.Production] = new("house-key") })),
        }),
        Gdpr = new ConsentSettings { Locations = ["DE", "FR"], AutoConsent = true },
        Ccpa = new ConsentSettings { AutoConsent = true },
    };

    public static LocalAdNetwork Start(string settings = "{}")
    {
        var network = StartOn(new LocalAdNetwork(), settings);
        // Runs until a video is ready, so a network scripted to give none has to go through
        // StartOn, which does not wait for one.
        TestWorld.Until(() => network.IsRewardedVideoAvailable());
        return network;
    }

    /// <summary>Starts the ad node on a network that a test has scripted, once the wrapper is initialised.</summary>
    public static LocalAdNetwork StartOn(LocalAdNetwork network, string settings = "{}")
    {
        // Started first, so that the backend and its settings are there before the ad node enters
        // the world.
        BackendHarness.Start("http://local", new LocalBackend(settings));
        var node = new Node("Ads");
        node.Attach(new TroAd { Sdk = network, Settings = Settings });
        node.Attach(new TroAdController());
        World.Add(node);
        TestWorld.Until(() => TroAd.Instance.IsInitialized);
        return network;
    }

    /// <summary>An element with a rewarded flow that counts what it hears.</summary>
    public static Element AddElement(string name = "Element")
    {
        var node = new Node(name);
        var element = node.Attach(new Element());
        // The flow shares the element's node and is set before that node enters the world.
        element.Flow = node.Attach(new RewardedBehaviour());
        World.Add(node);
        return element;
    }

    public sealed class Element : Component, IRewardedSucceed, IRewardedFailed, IRewardedNoConnection, IRewardedStarted
    {
        public RewardedBehaviour Flow { get; set; } = null!;

        public int Succeeded { get; private set; }

        public int Failed { get; private set; }

        public int NoConnection { get; private set; }

        public int Started { get; private set; }

        public List<bool> Results { get; } = [];

        public void OnRewardedSucceed() => Succeeded++;

        public void OnRewardedFailed() => Failed++;

        public void OnRewardedNoConnection() => NoConnection++;

        public void OnRewardedStarted() => Started++;

        public void Start(string reason = "Test")
        {
            // Removing before adding keeps a single subscription however often Start is called, so
            // each result is recorded once. The removal works because both delegates name the same
            // list and method.
            Flow.AdResulted -= Results.Add;
            Flow.AdResulted += Results.Add;
            Flow.StartRewarded(null, reason);
        }
    }
}
