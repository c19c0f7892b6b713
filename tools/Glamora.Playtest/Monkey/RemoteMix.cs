using System.Globalization;
using System.Text;

namespace Glamora.Playtest.Monkey;

/// <summary>A table of remote settings for one run: each switch of the game's table on or off, and the ads' timings, by the seed.</summary>
public static class RemoteMix
{
    /// <summary>The switches that the backend can turn, as the game's table names them.</summary>
    public static IReadOnlyList<string> Switches { get; } =
    [
        "profileDoubleFollowerRewardedEnabled", "storyEnabled", "fakeMultiplayer", "cabinetStylistEnabled", "cabinetRewarded",
        "hairSaloonNearStore", "returnToMenuAfterEachLevel", "soundEnabled", "musicEnabled", "hapticEnabled",
        "makeupEnabledAndroid", "canPlayWithNoInternetAndroid", "showSettingButton", "deckEnabled", "opponentReactionsEnabled",
        "freestyleActive", "opponentRendersEnabled", "resetInterstitialCooldownWhenLevelStarted",
        "resetInterstitialCooldownAfterCabinetOrCombineMakerRewarded", "forceShowInterstitialAfterCooldown",
        "showInterstitialAfter2Levels", "noInterstitialSystemEnabledAndroid", "interstitialChestSystemEnabledAndroid",
        "rateUsEnabled", "idfaAuthorizationEnabled", "idfaAuthorizationWithCustomUi", "idfaAuthenticationOnInitialize",
    ];

    /// <summary>Seconds between interstitials and before the first of a first session, from often to seldom.</summary>
    private static readonly int[] AdSeconds = [0, 15, 60, 600];

    /// <summary>Seconds of a round, from short to the shipped length.</summary>
    private static readonly int[] RoundSeconds = [60, 120, 200];

    /// <summary>The table as JSON, one switch a line so that a failing mix reads at a glance.</summary>
    public static string Choose(Random random)
    {
        var table = new StringBuilder("{\n");
        foreach (var name in Switches)
            table.Append(CultureInfo.InvariantCulture, $"  \"{name}\": {(random.Next(2) == 0 ? "false" : "true")},\n");
        table.Append(CultureInfo.InvariantCulture, $"  \"interstitialCooldownAndroid\": {AdSeconds[random.Next(AdSeconds.Length)]},\n");
        table.Append(CultureInfo.InvariantCulture, $"  \"postponeInterstitialsOnFirstSessionAndroid\": {AdSeconds[random.Next(AdSeconds.Length)]},\n");
        table.Append(CultureInfo.InvariantCulture, $"  \"roundDurationAndroid\": {RoundSeconds[random.Next(RoundSeconds.Length)]}\n");
        return table.Append('}').ToString();
    }
}
