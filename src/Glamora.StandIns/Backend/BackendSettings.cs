using System.Globalization;

namespace Glamora.StandIns.Backend;

/// <summary>
/// The game's identity at a real backend, from the settings GLAMORA_GAME_ID, GLAMORA_SECRET_KEY and
/// GLAMORA_ATTRIBUTION_KEY. The defaults are placeholders that the local backend accepts. The keys are never logged.
/// </summary>
public sealed record BackendSettings(int GameId, string SecretKey, string AttributionKey)
{
    public const int DefaultGameId = 7401;
    public const string DefaultSecretKey = "local-secret-key";
    public const string DefaultAttributionKey = "local-attribution-key";

    public static BackendSettings Default { get; } = new(DefaultGameId, DefaultSecretKey, DefaultAttributionKey);

    /// <summary>Reads the settings; a game id that is not a whole number other than 0 is refused with a message.</summary>
    public static bool TryRead(Func<string, string?> setting, out BackendSettings settings, out string message)
    {
        settings = Default;
        message = "";
        var id = DefaultGameId;
        if (setting("GLAMORA_GAME_ID") is { Length: > 0 } text
            && (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out id) || id == 0))
        {
            message = "GLAMORA_GAME_ID must be a whole number other than 0.";
            return false;
        }

        settings = new BackendSettings(
            id,
            NonEmpty(setting("GLAMORA_SECRET_KEY"), DefaultSecretKey),
            NonEmpty(setting("GLAMORA_ATTRIBUTION_KEY"), DefaultAttributionKey));
        return true;
    }

    /// <summary>Keeps the keys out of any text that might be printed.</summary>
    public override string ToString() => $"BackendSettings {{ GameId = {GameId} }}";

    private static string NonEmpty(string? value, string fallback) => string.IsNullOrEmpty(value) ? fallback : value;
}
