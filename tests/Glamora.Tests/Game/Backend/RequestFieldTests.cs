/*
 * Pins the form fields of the backend requests, names and order alike. The first test triggers
 * each request in Expected against a LoopbackServer, waits until all have arrived and compares
 * their fields, headers and some values. The second switches the backend to the older session
 * report and checks its fields and that the newer one stays silent.
 */
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

[Collection(LoopbackCollection.Name)]
public sealed class RequestFieldTests
{
    /// <summary>
    /// Spread at the head of each list, so these three must come first in every request, in this
    /// order.
    /// </summary>
    private static readonly string[] Common = ["clientApiVersion", "secretKey", "gameId"];

    private static readonly Dictionary<string, string[]> Expected = new()
    {
        ["/initialize"] = [.. Common, "platform", "environment", "deviceId", "userAge", "lang", "deviceModel", "deviceOs", "clientVersion", "advertiserId"],
        ["/updateSessionData"] = [.. Common, "playerId", "sessionData", "mediation"],
        ["/updateSessionDataSuccess"] = [.. Common, "keys"],
        ["/updatePlayerAttributionAttributes"] = [.. Common, "playerId", "conversionData"],
        ["/updatePlayerPushAttributes"] = [.. Common, "playerId", "pushToken"],
        ["/updatePlayerAbTestAttributes"] = [.. Common, "playerId", "abTestId", "abTestGroup"],
        ["/updatePlayerAdvertiserId"] = [.. Common, "playerId", "advertiserId"],
        ["/updatePlayerProgress"] = [.. Common, "playerId", "progress"],
        ["/performance"] = [.. Common, "deviceModel", "deviceOs", "qualitySetting", "initialFps", "finalFps"],
    };

    [IsolatedFact]
    public void Every_request_carries_its_fields_in_order_as_a_plain_form()
    {
        // Left over from an earlier run, as far as the game can tell: the ten seconds become the
        // session report with "d":10, and the conversion data gives the attribution upload
        // something to send.
        Preferences.SetInt("gmSessionDuration", 10);
        Preferences.SetString("gmConversionData", "{\"af_status\":\"Organic\"}");
        using var loopback = new LoopbackServer
        {
            Answer = path => path == "/initialize" ? (200, BackendHarness.Registration) : (200, "{\"ServerReturnCode\":0}"),
        };
        BackendHarness.Start(loopback.Address);
        BackendHarness.Paced(() => TroGm.IsInitialized);

        TroGm.PlayerProgress.StartProgress();
        TroGm.Reporting.UpdatePlayerAttribution();
        TroGm.Reporting.UpdatePushToken("pt-8c1f", "service");
        TroGm.Reporting.UpdateAbTestAttributes(3, 2, null);
        TroGm.Reporting.UpdatePlayerAdvertisingId(true);
        TroGm.LiveTune.ReportPerformance(7, 40, 58);
        // The calls above only start their posts. The session report and its confirmation are not
        // called for here; they follow from the stored duration.
        BackendHarness.Paced(() => Expected.Keys.All(path => loopback.To(path).Length > 0));

        foreach (var (path, names) in Expected)
        {
            var post = loopback.To(path)[0];
            // SequenceEqual compares order as well as names, so a field that moves fails too; the
            // message shows the order received.
            Assert.True(names.SequenceEqual(post.Names), $"{path}: {string.Join(",", post.Names)}");
            // The body must go out in one piece, with neither an Expect handshake nor a
            // Transfer-Encoding header such as chunked.
            Assert.Null(post.Expect);
            Assert.Null(post.TransferEncoding);
        }

        var session = loopback.To("/updateSessionData")[0].Form;
        Assert.Equal("4242", session["playerId"]);
        Assert.Equal("2", session["mediation"]);
        // The key is the player id, an underscore and the session time in Unix seconds. The
        // confirmation below must repeat it exactly.
        Assert.Contains("\"k\":\"4242_1749556800\",\"d\":10,\"i\":\"{}\"", session["sessionData"]);
        Assert.Equal("4242_1749556800", loopback.To("/updateSessionDataSuccess")[0].Form["keys"]);
        // Only the start is compared, because the duration that follows is not fixed by the test.
        Assert.StartsWith("[{\"stepName\":\"GameStart\",\"stepCount\":1,\"stepDuration\":", loopback.To("/updatePlayerProgress")[0].Form["progress"]);
        Assert.Equal("test-secret", session["secretKey"]);
        // The secret and the push token travel in the forms but must not reach the log.
        Assert.DoesNotContain(TestWorld.Logged, line => line.Text.Contains("test-secret") || line.Text.Contains("pt-8c1f"));
    }

    [IsolatedFact]
    public void The_older_session_report_carries_the_counters_when_the_backend_asks_for_it()
    {
        // The registration holds its settings as escaped JSON text, so the replaced part has
        // backslashes before its quotes. Without an exact match the flag would be missing and the
        // wait for /updateSession would fail.
        using var loopback = new LoopbackServer
        {
            Answer = path => path == "/initialize"
                ? (200, BackendHarness.Registration.Replace("\\\"trackProgress\\\":true", "\\\"legacyMarketingEnabled\\\":true"))
                : (200, "{}"),
        };
        BackendHarness.Start(loopback.Address);
        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized && TroGm.IsInitialized);
        TroGm.Reporting.SaveAdWatched(AdFormat.RewardedVideo);
        TestWorld.Seconds(4);

        // Pausing the game ends the stretch of play and sends the report.
        App.SetPaused(true);
        BackendHarness.Paced(() => loopback.To("/updateSession").Length > 0);

        var legacy = loopback.To("/updateSession")[0];
        Assert.Equal(
            [.. Common, "playerId", "duration", "rewardedWatched", "interstitialWatched", "bannerWatched", "estBannerRevenue", "estInterstitialRevenue", "estRewardedRevenue"],
            legacy.Names);
        Assert.Equal("1", legacy.Form["rewardedWatched"]);
        // The two reports exclude each other; sending both would count the session twice.
        Assert.Empty(loopback.To("/updateSessionData"));
    }
}
