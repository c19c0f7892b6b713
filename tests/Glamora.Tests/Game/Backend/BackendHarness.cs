using Glamora.StandIns.Backend;

namespace Glamora.Tests.Game.Backend;

/// <summary>Starts the backend client as the start-up scene does, and steps frames at a pace that a real server can keep up with.</summary>
public static class BackendHarness
{
    public const string Registration =
        "{\"ServerReturnCode\":0,\"playerId\":4242,\"abTestId\":3,\"abTestGroup\":\"2\",\"serverTime\":1749556800000," +
        "\"gameSettings\":\"{\\\"trackProgress\\\":true,\\\"liveTuneEnabled\\\":false}\"," +
        "\"settings\":\"{\\\"deckEnabled\\\":true,\\\"rewardedStartTimeout\\\":5}\",\"countryCode\":\"CA\"}";

    public static TroGmController Start(string trackerUrl, IHttpTransport? transport = null, int gameId = 7401)
    {
        DeviceUtility.Device = new TestDevice();
        TroLog.IsDebugModeOn = true;
        TroGmConfig.AdvertisingIdSource = new LocalAdvertisingId("device-0001");
        Http.Transport = transport ?? new SystemHttpTransport();
        TroGm.TroGmTrackerUrl = trackerUrl;
        return TestWorld.Spawn(new TroGmController { GameId = gameId, SecretKey = "test-secret", GameSettings = new GmGameSettings() });
    }

    /// <summary>Frames of 1/60 s with a little wall time between them, so that a loopback answer lands within a time-out.</summary>
    public static void Paced(Func<bool> condition, double seconds = 60, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.PreciseRealTime + seconds; !condition();)
        {
            Assert.True(Clock.PreciseRealTime < end, $"Still not so after {seconds} s: {what}");
            FrameLoop.Step(TestWorld.FrameSeconds);
            Thread.Sleep(3);
        }
    }
}
