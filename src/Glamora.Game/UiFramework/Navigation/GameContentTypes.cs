/*
 * Names the game's views for the managers' lookup by content type; a view registered under its
 * default ContentType has its class name as key, so the string here must match that name exactly,
 * or Initialize logs a warning and returns null.
 */
namespace Glamora.Game.UiFramework.Navigation;

/// <summary>The content types of this game's own views.</summary>
public static class GameContentTypes
{
    public static readonly string GameOverPanel = "GameOverPanel";
    public static readonly string InGamePanel = "InGamePanel";
    public static readonly string LoadingPanel = "LoadingPanel";
    /// <summary>
    /// Has the same value as CommonContentTypes.MainMenuPanel, which Nav compares with the active
    /// panel on the back key; keep the two equal.
    /// </summary>
    public static readonly string MainMenuPanel = "MainMenuPanel";
    public static readonly string ScoringPopup = "ScoringPopup";
    public static readonly string UpgradePopup = "UpgradePopup";
    public static readonly string HairColorPopup = "HairColorPopup";
    public static readonly string ProfilePopup = "ProfilePopup";
    public static readonly string SnapshotPopup = "SnapshotPopup";
    public static readonly string EarningPopup = "EarningPopup";
    public static readonly string GenericInfoPopup = "GenericInfoPopup";
    public static readonly string ExtraTicketPopup = "ExtraTicketPopup";
    public static readonly string DoubleRewardPopup = "DoubleRewardPopup";
    public static readonly string ProfileFollowerPrizePopup = "ProfileFollowerPrizePopup";
    public static readonly string EmojiDeckPopup = "EmojiDeckPopup";
    public static readonly string TextDeckPopup = "TextDeckPopup";
    public static readonly string FaceSelectionPopup = "FaceSelectionPopup";
    public static readonly string SnapshotOverlay = "SnapshotOverlay";
}
