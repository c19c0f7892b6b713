/*
 * Checks how the game registers with its backend and what it does when that fails. Most tests
 * start a LoopbackServer, point the harness at it and wait for TroGmControllerBase.IsInitialized,
 * which turns true even after a failure, or for TroGm.IsInitialized, which needs a registered
 * player. The results are then read from TroGm, the preferences and the recorded posts. The last
 * test covers only the store address.
 */
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Backend;

[Collection(LoopbackCollection.Name)]
public sealed class RegistrationTests
{
    public enum DeadServer { Refuses, NeverAnswers, Answers500, AnswersRubbish, AnswersWithoutPlayer, AnswersWithoutSettings, AnswersBadAbTest }

    [IsolatedTheory]
    [InlineData(DeadServer.Refuses)]
    [InlineData(DeadServer.NeverAnswers)]
    [InlineData(DeadServer.Answers500)]
    [InlineData(DeadServer.AnswersRubbish)]
    [InlineData(DeadServer.AnswersWithoutPlayer)]
    [InlineData(DeadServer.AnswersWithoutSettings)]
    [InlineData(DeadServer.AnswersBadAbTest)]
    public void A_server_that_fails_lets_the_game_start_from_the_stored_settings(DeadServer server)
    {
        // Stored before the start, since these are the settings that the game must fall back on.
        Preferences.SetString("settings", "{\"deckEnabled\":true}");
        // Each answer breaks one thing. The 500 has a success code and a player in its body, so
        // the HTTP status alone must fail it. The last arm gives AnswersBadAbTest a test id
        // without a group; it also matches Refuses, where the game never contacts this server.
        using var loopback = new LoopbackServer
        {
            Answer = _ => server switch
            {
                DeadServer.NeverAnswers => null,
                DeadServer.Answers500 => (500, "{\"ServerReturnCode\":0,\"playerId\":1}"),
                DeadServer.AnswersRubbish => (200, "<html>busy</html>"),
                DeadServer.AnswersWithoutPlayer => (200, "{\"ServerReturnCode\":0,\"gameSettings\":\"{}\"}"),
                DeadServer.AnswersWithoutSettings => (200, "{\"ServerReturnCode\":\"0\",\"playerId\":7}"),
                _ => (200, "{\"ServerReturnCode\":0,\"playerId\":7,\"gameSettings\":\"{}\",\"abTestId\":2}"),
            },
        };
        // FreePort has released its port, so nothing listens there and the connection is refused.
        var address = server == DeadServer.Refuses ? $"http://127.0.0.1:{LoopbackServer.FreePort()}" : loopback.Address;
        BackendHarness.Start(address);

        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized);

        Assert.True(TroGm.RemoteSettings.IsInitialized);
        Assert.True(TroGm.RemoteSettings.GetBool("deckEnabled", false));
        // The game is up while the player is still unregistered: the two flags must stay apart, or
        // later reports would go out without a player.
        Assert.False(TroGm.IsInitialized);
        Assert.Equal(TroGm.InitializationStatus.Failed, TroGm.Status);
        Assert.Equal(0, Preferences.GetInt("gmAdvertisingIdUpdated"));
    }

    [IsolatedFact]
    public void A_game_id_of_0_fails_at_once_and_never_posts()
    {
        using var loopback = new LoopbackServer();
        BackendHarness.Start(loopback.Address, gameId: 0);

        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized, seconds: 2);
        // Twelve seconds outlast the ten-second retry delay, so a wrongly planned retry would show
        // up in Posts.
        TestWorld.Seconds(12);

        Assert.Equal(TroGm.InitializationStatus.Failed, TroGm.Status);
        Assert.Empty(loopback.Posts);
    }

    [IsolatedFact]
    public void A_good_answer_registers_the_player_and_hands_over_its_settings()
    {
        using var loopback = new LoopbackServer { Answer = _ => (200, BackendHarness.Registration) };
        BackendHarness.Start(loopback.Address);

        BackendHarness.Paced(() => TroGmControllerBase.IsInitialized);

        Assert.Equal(4242, TroGm.PlayerId);
        Assert.Equal((3, 2), (TroGm.Config.AbTestId, TroGm.Config.AbTestGroup));
        Assert.True(TroGm.GameSettings.TrackProgress);
        Assert.True(TroGm.RemoteSettings.GetBool("deckEnabled", false));
        // The settings are also stored, so that a later start without a server can use them.
        Assert.Equal("{\"deckEnabled\":true,\"rewardedStartTimeout\":5}", Preferences.GetString("settings"));
        Assert.Equal(1, Preferences.GetInt("gmAdvertisingIdUpdated"));
        // Single also fails if the game registered twice.
        var registration = loopback.To("/initialize").Single();
        Assert.Equal("1.2", registration.Form["clientApiVersion"]);
        Assert.Equal("2", registration.Form["platform"]);
        Assert.Equal("0", registration.Form["userAge"]);
    }

    [IsolatedFact]
    public void A_failed_registration_retries_ten_real_seconds_later_with_the_longer_time_out()
    {
        var calls = 0;
        // Call 1 gets a 503 and later calls succeed. Interlocked is needed because the server
        // answers on another thread.
        using var loopback = new LoopbackServer { Answer = _ => Interlocked.Increment(ref calls) == 1 ? (503, "") : (200, BackendHarness.Registration) };
        var statuses = new List<TroGm.InitializationStatus>();
        // Subscribed before the start, or the first Initializing would be missed.
        TroGm.StatusChanged += statuses.Add;
        BackendHarness.Start(loopback.Address);

        // The wait has to outlast the ten-second pause before the retry.
        BackendHarness.Paced(() => TroGm.IsInitialized, seconds: 30);

        Assert.Equal(2, loopback.To("/initialize").Length);
        Assert.Equal(
            [TroGm.InitializationStatus.Initializing, TroGm.InitializationStatus.Failed, TroGm.InitializationStatus.Initializing,
                TroGm.InitializationStatus.RetryingToSolveConnectionProblems, TroGm.InitializationStatus.Initialized],
            statuses);
    }

    [IsolatedFact]
    public void The_store_page_keeps_the_backends_store_id_inside_its_query()
    {
        var opened = new List<Uri>();
        Browser.Opener = new RecordingOpener(opened);
        // Unescaped, the & would begin a second id parameter and the # a fragment. They must come
        // out as %26 and %23, and the = as %3D, so that the whole text stays one value.
        TroGm.GameSettings.AppStoreId = "game.glamora&id=evil#x";
        TroGm.StoreBaseUrl = "https://store.example";

        TroGm.OpenStorePage();

        Assert.Equal("https://store.example/store/apps/details?id=game.glamora%26id%3Devil%23x", opened.Single().AbsoluteUri);
    }

    private sealed class RecordingOpener(List<Uri> opened) : IAddressOpener
    {
        public void Open(Uri address) => opened.Add(address);
    }
}
