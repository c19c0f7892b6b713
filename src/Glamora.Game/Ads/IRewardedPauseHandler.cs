namespace Glamora.Game.Ads;

/// <summary>Marks an element that pauses and resumes the level itself around its video.</summary>
public interface IRewardedPauseHandler;
