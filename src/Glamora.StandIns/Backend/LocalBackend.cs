using Newtonsoft.Json;

namespace Glamora.StandIns.Backend;

/// <summary>
/// The backend, in process: it answers the client's own forms as a server would, and nothing leaves the machine. The
/// post itself delivers the answer in a later frame.
/// </summary>
public sealed class LocalBackend(string settings) : IHttpTransport
{
    /// <summary>A country whose players are not asked for consent.</summary>
    public const string CountryCode = "CA";

    private static readonly string Taken = JsonConvert.SerializeObject(new { ServerReturnCode = 0 });

    private static readonly string GameSettings = JsonConvert.SerializeObject(new
    {
        trackProgress = true,
        liveTuneEnabled = false,
        pushEnabled = false,
        subscriptionEnabled = false,
        leaderboardEnabled = false,
        legacyMarketingEnabled = false,
    });

    public Task<HttpAnswer> Post(string address, HttpForm form, CancellationToken cancel)
    {
        var path = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.AbsolutePath : address;
        var text = path[(path.LastIndexOf('/') + 1)..] switch
        {
            "initialize" => Register(form),
            "updatePlayerAttributionAttributes" => JsonConvert.SerializeObject(new { ServerReturnCode = 0, refSource = "Organic" }),
            _ => Taken,
        };
        return Task.FromResult(new HttpAnswer(200, "", text));
    }

    private string Register(HttpForm form) => JsonConvert.SerializeObject(new Dictionary<string, object>
    {
        ["ServerReturnCode"] = 0,
        ["playerId"] = PlayerIdOf(form["deviceId"] ?? ""),
        ["gameSettings"] = GameSettings,
        ["serverTime"] = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
        ["settings"] = settings,
        ["countryCode"] = CountryCode,
    });

    /// <summary>The same device gets the same player, as it would from a server that remembers it.</summary>
    private static long PlayerIdOf(string deviceId)
    {
        var hash = 17L;
        foreach (var character in deviceId)
            hash = (hash * 31 + character) % 1_000_000_007L;
        return 100_000 + hash;
    }
}
