/*
 * Carries what the opener of the leaderboard popup wants shown and called back. The constructor
 * hands the content type and the navigation settings to the base class and keeps the rest in
 * getter-only properties, so a request does not change once built.
 */
using Glamora.Game.UiFramework.Popups;

namespace Glamora.Game.Debug.Leaderboard;

/// <summary>A request for the leaderboard popup, with the stage reached and the coins to show.</summary>
public sealed class LeaderboardPopupParams : PopupParams
{
    public LeaderboardPopupParams(string contentType, bool levelCompleted, int currentStage, int currencyAmount = 0,
        Action? onPopupClosed = null, Action? onFirstCoinCollected = null, Action? onLastCoinCollected = null,
        NavigationType navigationType = NavigationType.Queue, bool forceShow = false, bool showBackgroundImage = true)
        : base(contentType, navigationType, forceShow, showBackgroundImage)
    {
        LevelCompleted = levelCompleted;
        CurrentStage = currentStage;
        CurrencyAmount = currencyAmount;
        OnPopupClosed = onPopupClosed;
        OnFirstCoinCollected = onFirstCoinCollected;
        // The property is still null here, so adding gives just the passed callback, or null when
        // none was passed.
        OnLastCoinCollected += onLastCoinCollected;
    }

    public bool LevelCompleted { get; }

    public int CurrentStage { get; }

    public int CurrencyAmount { get; }

    public Action? OnFirstCoinCollected { get; }

    public Action? OnLastCoinCollected { get; }

    public Action? OnPopupClosed { get; }
}
