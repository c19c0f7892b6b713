namespace Glamora.Game.Story.Steps;

/// <summary>One answer the player can give.</summary>
/// <param name="Option">The button's words.</param>
/// <param name="IsRewarded">Taken only after a rewarded video.</param>
/// <param name="RewardedReason">The reason sent with that video.</param>
public sealed record PlayerOption(string Option, bool IsRewarded = false, string RewardedReason = "");
