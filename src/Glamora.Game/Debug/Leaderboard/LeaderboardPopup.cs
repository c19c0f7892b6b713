using Glamora.Game.UiFramework.Popups;

namespace Glamora.Game.Debug.Leaderboard;

/// <summary>The tournament's leaderboard between stages. It has no behaviour beyond a popup's own, and nothing opens it yet.</summary>
public sealed class LeaderboardPopup : PopupView;
