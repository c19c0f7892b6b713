namespace Glamora.Game.Outfits.Scoring;

/// <summary>One opponent's vote for the player, from 1 to 5. A grief point was lowered to pay back an unfair rating.</summary>
public sealed record PlayerPoints(string GiverID, int GivenPoint, bool IsGriefPoint);
