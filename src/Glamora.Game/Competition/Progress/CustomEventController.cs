/*
 * Reports level starts and ends, theme unlocks, story purchases, cabinet openings and update
 * clicks to analytics. Static events raised by the menu and button elements arrive through
 * handlers subscribed in OnAwake and removed in OnDestroyed, while the level reports are called
 * directly. Each path ends in Report, which forwards the name and optional parameters.
 */
namespace Glamora.Game.Competition.Progress;

/// <summary>Turns moments of the game into named analytics events.</summary>
public sealed class CustomEventController : SingletonBehaviour<CustomEventController>
{
    private bool _isCabinOpened;

    public void SendLevelStartedInfo()
    {
        LevelProgressInfo info = PlayerData.Instance.LevelProgressInfo;
        Report("LevelProgressStarted", new() { ["LevelType"] = info.LevelType, ["Theme"] = info.Subcategory });
    }

    public void SendLevelProgressInfo(LevelProgressEndReasonType reason)
    {
        // Duration, score and theme come from the live record in PlayerData, so a caller must send
        // this before it replaces that record.
        LevelProgressInfo info = PlayerData.Instance.LevelProgressInfo;
        Report("LevelProgressEnded", new()
        {
            ["LevelType"] = info.LevelType,
            ["Theme"] = info.Subcategory,
            ["Duration"] = info.Duration,
            ["Score"] = info.Score,
            ["LevelEndReason"] = reason.ToString(),
        });
    }

    public void OnUrgeUpdateClicked() => Report("UrgeUpdateClicked");

    protected override void OnAwake()
    {
        World.Keep(Node);
        CabinetButtonElement.Clicked += CabinetButtonElementOnClicked;
        MenuThemeElementBase.Unlocked += MenuThemeElementOnUnlocked;
        StoryButtonElement.Purchased += StoryButtonElementOnPurchased;
    }

    protected override void OnDestroyed()
    {
        CabinetButtonElement.Clicked -= CabinetButtonElementOnClicked;
        MenuThemeElementBase.Unlocked -= MenuThemeElementOnUnlocked;
        StoryButtonElement.Purchased -= StoryButtonElementOnPurchased;
    }

    private static void Report(string name, Dictionary<string, object>? parameters = null) =>
        TroAnalyticsController.Report(name, null, parameters);

    private static void MenuThemeElementOnUnlocked(Category category) =>
        Report("ThemeUnlocked", new() { ["ThemeName"] = category.ToString() });

    private static void StoryButtonElementOnPurchased(string storyId) => Report("StoryPurchased", new() { ["StoryId"] = storyId });

    private void CabinetButtonElementOnClicked()
    {
        // The event carries no open or closed state, so each click flips the flag: clicks 1 and 3
        // report an opening, click 2 only marks the closing.
        _isCabinOpened = !_isCabinOpened;
        if (_isCabinOpened)
        {
            Report("CabinOpened");
        }
    }
}
