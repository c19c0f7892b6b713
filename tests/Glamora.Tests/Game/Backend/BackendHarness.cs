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
        // Tests that step frames hold their threads; the server and client need threads of their own to answer in time.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(ports, 64));
        DeviceUtility.Device = new TestDevice();
        TroLog.IsDebugModeOn = true;
        TroGmConfig.AdvertisingIdSource = new LocalAdvertisingId("device-0001");
        Http.Transport = new PacedTransport(transport ?? new SystemHttpTransport());
        TroGm.TroGmTrackerUrl = trackerUrl;
        return TestWorld.Spawn(new TroGmController { GameId = gameId, SecretKey = "test-secret", GameSettings = new GameSettings() });
    }

    /// <summary>
    /// Frames of 1/60 s; while a post is out they keep to the wall clock, so that a busy machine's answer still lands within
    /// its time-out. The bound leaves room for several failed registrations and their retries on a machine under load.
    /// </summary>
    public static void Paced(Func<bool> condition, double seconds = 180, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.PreciseRealTime + seconds; !condition();)
        {
            Assert.True(Clock.PreciseRealTime < end, $"Still not so after {seconds} s: {what}");
            Thread.Sleep(PacedTransport.InFlight > 0 ? 16 : 1);
            FrameLoop.Step(TestWorld.FrameSeconds);
        }
    }

    private sealed class PacedTransport(IHttpTransport inner) : IHttpTransport
    {
        private static int _inFlight;

        public static int InFlight => Volatile.Read(ref _inFlight);

        public async Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel)
        {
            Interlocked.Increment(ref _inFlight);
            try
            {
                return await inner.Post(address, form, cancel);
            }
            finally
            {
                Interlocked.Decrement(ref _inFlight);
            }
        }
    }
}
