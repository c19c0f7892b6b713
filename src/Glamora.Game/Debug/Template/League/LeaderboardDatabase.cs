namespace Glamora.Game.Debug.Template.League;

/// <summary>Made-up names and flags for the competitors around the player.</summary>
public sealed class LeaderboardDatabase : Component
{
    public const string PlayerName = "YOU";

    /// <summary>The player's own flag, under this code in the flag set.</summary>
    public const string PlayerFlagCode = "row";

    public static IReadOnlyList<string> Names { get; } =
    [
        "Luke", "Marianna", "Wilson", "Annabel", "Marshall", "Dawson", "Anderson", "Jake", "Ainsley", "Jacqueline",
        "Pierre", "Princess", "Ireland", "Sam", "Maximo", "David", "Hannah", "Kristin", "Lia", "Christine",
    ];

    public required CountryFlagsContainer CountryFlagsContainer { get; init; }

    /// <summary>Kept for a player's own country; nothing reads it yet.</summary>
    public string PlayerCountryCode { get; set; } = "";

    /// <summary>Names are drawn with replacement, so a name can show twice.</summary>
    public string GetName(bool isPlayer) => isPlayer ? PlayerName : Names.GetRandomElement();

    public Sprite GetFlag(bool isPlayer) =>
        CountryFlagsContainer.GetFlag(isPlayer ? PlayerFlagCode : CountryFlagsContainer.GetRandomCountryCode());
}
