/*
 * Checks that session reports and ad impressions outlive a failed delivery or a restart. The
 * restart test runs two static methods through FreshEngine, each with its own static state, and
 * carries the saved preferences from the first to the second as JSON. The other tests stay in one
 * engine and look at merged impressions and at the report timer after a refused post.
 */
using Glamora.Tests.Support;
using Newtonsoft.Json;

namespace Glamora.Tests.Game.Backend;

[Collection(LoopbackCollection.Name)]
public sealed class OutboxTests
{
    [Fact]
    public void An_outbox_that_the_server_did_not_take_survives_a_restart_and_is_delivered()
    {
        using var server = new LoopbackServer();
        // Set after construction because the function reads the server's own records. The current
        // post is already recorded, so only the first session report is refused.
        server.Answer = path => path switch
        {
            "/initialize" => (200, BackendHarness.Registration),
            "/updateSessionData" when server.To(path).Length == 1 => (500, "down"),
            _ => (200, "{\"ServerReturnCode\":0}"),
        };

        // Run passes a single string, so the address and the preferences are packed into a JSON
        // array that Arguments unpacks.
        var first = FreshEngine.Run(typeof(OutboxTests), nameof(RunUntilRefused), JsonConvert.SerializeObject(new[] { server.Address, "{}" }));
        var stored = JsonConvert.DeserializeObject<Dictionary<string, object>>(first)!;
        var entry = Assert.Single(JsonConvert.DeserializeObject<SentSessionDataContainer>((string)stored["gmSentImpressionData"])!.SentImpressionDataList);
        Assert.Equal(12, entry.Duration);

        var second = FreshEngine.Run(typeof(OutboxTests), nameof(RunUntilDelivered), JsonConvert.SerializeObject(new[] { server.Address, first }));
        var after = JsonConvert.DeserializeObject<Dictionary<string, object>>(second)!;

        Assert.Equal("{}", after["gmSentImpressionData"]);
        Assert.Equal("", after["gmUpdatedSessionDataKeys"]);
        // Index 1 is the post after the refused one; it has to carry the key that was stored
        // before the restart.
        Assert.Contains(entry.Key, server.To("/updateSessionData")[1].Form["sessionData"]);
        // The confirmation lists its keys separated by commas, with the stored entry first.
        Assert.Equal(entry.Key, server.To("/updateSessionDataSuccess").Last().Form["keys"]!.Split(',')[0]);
    }

    /// <summary>
    /// FreshEngine finds this by name with GetMethod, which sees only public methods, and expects a
    /// string in and a string out.
    /// </summary>
    public static string RunUntilRefused(string argument)
    {
        var (address, preferences) = Arguments(argument);
        var exceptions = FreshEngine.Start(preferences);
        BackendHarness.Start(address);
        BackendHarness.Paced(() => TroGm.IsInitialized);
        TestWorld.Seconds(12);
        // Losing focus after 12 seconds of play makes the session report go out; the wait below
        // ends once the outbox holds an entry with duration 12.
        App.SetFocused(false);
        BackendHarness.Paced(() => TroGmSessionReporting.SentSessionData.Contains("\"d\":12"));
        TestWorld.Frames(5);
        Assert.Empty(exceptions);
        return FreshEngine.SavedPreferences();
    }

    public static string RunUntilDelivered(string argument)
    {
        var (address, preferences) = Arguments(argument);
        var exceptions = FreshEngine.Start(preferences);
        BackendHarness.Start(address);
        // Delivery has two stages: the outbox empties when the report is taken, and the key string
        // empties once the keys are confirmed. Saving before both are done would fail the checks
        // on the stored values.
        BackendHarness.Paced(() => TroGm.IsInitialized && TroGmSessionReporting.SentSessionData == "{}"
            && TroGmSessionReporting.UpdatedSessionDataKeyString == "");
        Assert.Empty(exceptions);
        return FreshEngine.SavedPreferences();
    }

    [IsolatedFact]
    public void Impressions_of_an_earlier_run_are_added_to_not_overwritten()
    {
        Preferences.SetString("gmRawImpressionData",
            "{\"impressionDataList\":[{\"g\":\"\",\"n\":\"house\",\"f\":\"banner\",\"c\":2,\"r\":30.0}]}");
        DeviceUtility.Device = new TestDevice();
        var reporting = new TroGmSessionReporting();

        // Source and format match the stored line, so the two merge: count 2 + 1 = 3 and revenue
        // 30 + 5 = 35.
        reporting.SaveAdWatched(new ImpressionData("", "house", "banner", 1, 5));
        // With only a format given, the impression gets a line of its own under the name NaN with
        // no revenue.
        reporting.SaveAdWatched(AdFormat.Banner);

        var lines = JsonConvert.DeserializeObject<ImpressionDataContainer>(TroGmSessionReporting.RawImpressionData)!.ImpressionDataList;
        Assert.Equal([new ImpressionData("", "house", "banner", 3, 35), new ImpressionData("", "NaN", "banner", 1, 0)], lines);
    }

    [IsolatedFact]
    public void A_retry_that_finds_the_outbox_empty_keeps_the_thirty_second_reports_going()
    {
        using var loopback = new LoopbackServer();
        loopback.Answer = path => path switch
        {
            "/initialize" => (200, BackendHarness.Registration),
            "/updateSessionData" when loopback.To(path).Length == 1 => (500, ""),
            _ => (200, "{}"),
        };
        BackendHarness.Start(loopback.Address);
        BackendHarness.Paced(() => TroGm.IsInitialized);
        // Thirty seconds of play bring the first periodic report, which the server refuses, so a
        // retry is left pending.
        TestWorld.Seconds(30);
        BackendHarness.Paced(() => loopback.To("/updateSessionData").Length == 1);

        // Another report delivers everything before the retry of the first one comes round.
        TestWorld.Seconds(2);
        App.SetFocused(false);
        BackendHarness.Paced(() => loopback.To("/updateSessionData").Length == 2 && TroGmSessionReporting.SentSessionData == "{}");
        App.SetFocused(true);
        // Time for the pending retry to come round while the outbox is empty.
        TestWorld.Seconds(10);

        // A third post proves that the periodic reports go on after a retry with nothing to send.
        BackendHarness.Paced(() => loopback.To("/updateSessionData").Length == 3, seconds: 45);
    }

    private static (string Address, string Preferences) Arguments(string argument)
    {
        var values = JsonConvert.DeserializeObject<string[]>(argument)!;
        return (values[0], values[1]);
    }
}
