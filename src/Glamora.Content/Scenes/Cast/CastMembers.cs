namespace Glamora.Content.Scenes.Cast;

/// <summary>
/// Who plays a round: the player and her four rivals, each with her own girl of the doll cast. The ids key the outfits,
/// the scoring records and the saved rivals, so every normal level uses these same ones.
/// </summary>
public static class CastMembers
{
    public const string PlayerId = "Player";

    public static IReadOnlyList<string> OpponentIds { get; } = ["Opponent_1", "Opponent_2", "Opponent_3", "Opponent_4"];

    public static DollLook PlayerLook => DollCast.All[0];

    /// <summary>The rivals' girls follow the player's in the cast, so that no two of the five look alike.</summary>
    public static DollLook OpponentLook(int index) => DollCast.All[1 + index];
}
