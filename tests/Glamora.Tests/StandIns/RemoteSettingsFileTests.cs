/*
 * Follows the remote settings from a file or the shipped table, through the local backend, to the
 * values that the game reads, and checks the backend identity taken from variables. The isolated
 * tests start the backend harness and step frames until the controller reports that it is
 * initialised; only then do they read remote values.
 */
using Glamora.StandIns.Backend;
using Glamora.Tests.Game.Backend;
using Glamora.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Glamora.Tests.StandIns;

public sealed class RemoteSettingsFileTests
{
    [Theory]
    [InlineData(null, "Cannot read the settings file")]
    [InlineData("[1, 2]", "does not hold a JSON object")]
    [InlineData("{\"deckEnabled\": tru", "is not valid JSON")]
    [InlineData("\"text\"", "does not hold a JSON object")]
    public void A_file_that_is_missing_or_no_object_is_refused_in_plain_words(string? text, string message)
    {
        var path = Path.Combine(Path.GetTempPath(), $"glamora-settings-{Guid.NewGuid():N}.json");
        // The null row writes nothing, which makes it the case of the missing file.
        if (text != null)
            File.WriteAllText(path, text);
        try
        {
            Assert.False(RemoteSettingsFile.TryRead(path, out _, out var said));
            Assert.Contains(message, said);
            Assert.Contains(path, said);
        }
        finally
        {
            // File.Delete does nothing where the file does not exist, so the null row needs no
            // case of its own.
            File.Delete(path);
        }
    }

    [Fact]
    public void The_shipped_table_turns_on_the_games_features()
    {
        var shipped = JObject.Parse(RemoteSettingsFile.Shipped);

        // The key is also the assertion's message, so a failure names the feature that is off.
        foreach (var key in new[] { "makeupEnabledAndroid", "deckEnabled", "freestyleActive", "fakeMultiplayer", "cabinetStylistEnabled",
            "opponentReactionsEnabled", "opponentRendersEnabled", "interstitialChestSystemEnabledAndroid" })
            Assert.True((bool)shipped[key]!, key);
        Assert.Equal(600, (int)shipped["interstitialCooldownAndroid"]!);
        Assert.Equal(900, (int)shipped["postponeInterstitialsOnFirstSessionAndroid"]!);
    }

    [IsolatedFact]
    public void An_empty_table_leaves_every_remote_value_at_its_default()
    {
        BackendHarness.Start("http://local", new LocalBackend("{}"));
        var deck = new RemoteBool("deckEnabled", false);
        // The default of 30 differs from the shipped 600, so the value read below shows that the
        // empty table left it alone.
        var cooldown = new RemoteInt("interstitialCooldownAndroid", 30);

        TestWorld.Until(() => TroGmControllerBase.IsInitialized);

        Assert.True(TroGm.IsInitialized);
        Assert.True(TroGm.RemoteSettings.IsRemoteSettingsReceived);
        Assert.Equal((false, 30), (deck.Value, cooldown.Value));
        Assert.True(TroGm.GameSettings.TrackProgress);
        Assert.False(TroGm.GameSettings.LiveTuneEnabled);
    }

    [IsolatedFact]
    public void The_local_backend_hands_out_its_table_and_remembers_the_device()
    {
        BackendHarness.Start("http://local", new LocalBackend(RemoteSettingsFile.Shipped));
        var cooldown = new RemoteInt("interstitialCooldownAndroid", 30);

        TestWorld.Until(() => TroGmControllerBase.IsInitialized);

        // The shipped 600 has replaced the default of 30 given above.
        Assert.Equal(600, cooldown.Value);
        var first = TroGm.PlayerId;
        // A second backend with another table must give the same device the same player id, so the
        // id cannot depend on the instance or its table.
        var again = new LocalBackend("{}").Post("x/initialize", new HttpForm().Add("deviceId", "device-0001"), default).Result;
        Assert.Contains($"\"playerId\":{first}", again.Text);
    }

    /// <summary>
    /// An unset id falls back to the default, while one that is set but is zero or no number is
    /// refused; "12" reads as 12.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, BackendSettings.DefaultGameId, true)]
    [InlineData("12", "key-5e1f", "attr-9c2d", 12, true)]
    [InlineData("0", null, null, 0, false)]
    [InlineData("twelve", null, null, 0, false)]
    public void The_backend_identity_comes_from_settings_with_placeholders(string? id, string? secret, string? attribution, int gameId, bool ok)
    {
        var values = new Dictionary<string, string?> { ["GLAMORA_GAME_ID"] = id, ["GLAMORA_SECRET_KEY"] = secret, ["GLAMORA_ATTRIBUTION_KEY"] = attribution };

        // The lookup throws for a name outside the dictionary, so TryRead may ask for these three
        // variables only.
        var read = BackendSettings.TryRead(name => values[name], out var settings, out var message);

        Assert.Equal(ok, read);
        if (!ok)
        {
            // A refusal has to name the variable at fault; the settings are not looked at then.
            Assert.Contains("GLAMORA_GAME_ID", message);
            return;
        }

        Assert.Equal(gameId, settings.GameId);
        Assert.Equal(secret ?? BackendSettings.DefaultSecretKey, settings.SecretKey);
        // Printing the settings must reveal neither key, whether given or default.
        Assert.DoesNotContain(settings.SecretKey, settings.ToString());
        Assert.DoesNotContain(settings.AttributionKey, settings.ToString());
    }
}
