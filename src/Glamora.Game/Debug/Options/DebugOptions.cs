/*
 * Exposes settings, facts and actions as members marked with DebugOption, which carries a group
 * and, for many, a label and priority. Most properties read and write straight through to the
 * owning service, so a change takes effect there and no copy is kept. Only the chosen category,
 * the screen name and the selected theme are held here, on the single instance in Current. Actions
 * use that state: OpenPopup and OpenOverlay read the screen name, and EarnPrize reads the
 * category. Clearing preferences and a successful A/B test upload both end in WipeAndQuit.
 */
using System.Globalization;
using Glamora.Game.Data.Player;
using Glamora.Game.Data.Statistics;
using Glamora.Game.Debug.Panel;
using Glamora.Game.Foundation.Hardware;
using Glamora.Game.Outfits.Themes;
using Glamora.Game.UiFramework.Navigation;
using Glamora.Game.UiFramework.Popups;

namespace Glamora.Game.Debug.Options;

/// <summary>
/// The game's own page of the debug panel: build facts, the player's progress and purses, the A/B test, test ads and
/// events, the backend's build number and any screen by name. Each option only passes on to the service that owns it.
/// </summary>
public sealed partial class DebugOptions
{
    /// <summary>The placement the rewarded test asks for, so that its reports are easy to tell apart.</summary>
    public const string TestRewardedPlacement = "DebugTestRewarded";

    /// <summary>
    /// Set through Category and read by EarnPrize, so the category has to be picked before the
    /// prize is asked for.
    /// </summary>
    private Category _category;
    private string _uiName = "";

    /// <summary>
    /// Private, so that Current stays the one instance and the choices kept in its fields are
    /// shared by its users.
    /// </summary>
    private DebugOptions()
    {
    }

    public static DebugOptions Current { get; } = new();

    [DebugOption("Jenkins Informations")]
    public string ItemName => JenkinsBuffer.ItemName;

    [DebugOption("Jenkins Informations")]
    public string BuildNumber => JenkinsBuffer.BuildNumber;

    /// <summary>
    /// Puts each comma-separated parameter on a line of its own: "a=1,b=2" becomes two lines.
    /// </summary>
    [DebugOption("Jenkins Informations")]
    public string BuildParameters => JenkinsBuffer.BuildParameters.Replace(",", "\n", StringComparison.Ordinal);

    [DebugOption("Player Settings Informations")]
    public string BundleIdentifier => TroGmConfig.ApplicationIdentifier;

    [DebugOption("Player Settings Informations")]
    public string BundleVersion => ProjectSettingsBuffer.BundleVersion;

    [DebugOption("Player Settings Informations")]
    public string BundleVersionCode => ProjectSettingsBuffer.BundleVersionCode;

    /// <summary>
    /// An id of 0 counts as not yet assigned and is shown as a message instead of a number.
    /// </summary>
    [DebugOption("GamePlay", Label = "PlayerId")]
    public string PlayerId => TroGm.PlayerId == 0 ? "Not Initialized yet." : TroGm.PlayerId.ToString(CultureInfo.InvariantCulture);

    [DebugOption("GamePlay", Label = "ConnectedServer")]
    public string ConnectedServer => "GM" + " : " + TroGm.TroGmTrackerUrl;

    [DebugOption("GamePlay", Label = "Level")]
    public int Level
    {
        get => PlayerData.Instance.PlayerLevel;
        set => PlayerData.Instance.PlayerLevel = value;
    }

    [DebugOption("GamePlay", Label = "Coin")]
    public int Coin
    {
        get => PlayerData.Instance.CurrencyAmount;
        set => PlayerData.Instance.CurrencyAmount = value;
    }

    /// <summary>
    /// The stage being played is one past the finished count: with 0 standard levels played it
    /// shows "1", with 4 it shows "5".
    /// </summary>
    [DebugOption("GamePlay", Label = "CurrentStage")]
    public string CurrentStage => (PlayerData.Instance.PlayedStandardLevelCount + 1).ToString(CultureInfo.InvariantCulture);

    [DebugOption("", Label = "TicketAmount")]
    public int TicketAmount
    {
        get => PlayerData.Instance.TicketAmount;
        set => PlayerData.Instance.TicketAmount = value;
    }

    [DebugOption("Profile Popup", Label = "Category")]
    public Category Category
    {
        get => _category;
        set => _category = value;
    }

    /// <summary>
    /// Setting the id or the group changes only the configuration; UpdateAbTest is what sends the
    /// pair to the backend.
    /// </summary>
    [DebugOption("AbTest", Label = "ABTestId", Priority = 4)]
    public int AbTestId
    {
        get => TroGm.Config.AbTestId;
        set => TroGm.Config.AbTestId = value;
    }

    [DebugOption("AbTest", Label = "ABTestGroup", Priority = 5)]
    public int AbTestGroup
    {
        get => TroGm.Config.AbTestGroup;
        set => TroGm.Config.AbTestGroup = value;
    }

    /// <summary>
    /// Judges by whether a TroAnalyticsController can be found in the world, not by a setting.
    /// </summary>
    [DebugOption("AnalyticsTest")]
    public string IsEngineAnalyticsEnabled => World.Find<TroAnalyticsController>() is null ? "False" : "True";

    /// <summary>The template end panel's leagues, when that panel is the one defined under "GameOverPanel".</summary>
    [DebugOption("Leaderboard", Label = "LeagueData")]
    public string LeagueData
    {
        get
        {
            // The pattern also fails on null, so a panel that is absent or of another type gives
            // an empty text rather than an exception.
            if (Nav.Panel.GetPanelView(GameContentTypes.GameOverPanel) is not Template.Panels.GameOverPanel panel)
                return "";
            var text = new System.Text.StringBuilder();
            foreach (var league in panel.LeaderboardTableElement.LeagueData)
            {
                // Every league's block starts and ends with a line break, which leaves a blank
                // line between two leagues and one at the top.
                text.Append('\n').Append("League Name: ").Append(league.LeagueName)
                    .Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "Total Competitors: {0}", league.PlayerCount))
                    .Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "Min Progress: {0}", league.MINProgressAmount))
                    .Append('\n').Append(string.Format(CultureInfo.InvariantCulture, "Max Progress: {0}", league.MAXProgressAmount))
                    .Append('\n');
            }

            return text.ToString();
        }
    }

    [DebugOption("Leaderboard", Label = "League")]
    public int League
    {
        get => PlayerData.Instance.LeaderboardLeagueIndex;
        set => PlayerData.Instance.LeaderboardLeagueIndex = value;
    }

    [DebugOption("Leaderboard", Label = "PositionInTheLeague")]
    public int PositionInTheLeague
    {
        get => PlayerData.Instance.LeaderboardPosition;
        set => PlayerData.Instance.LeaderboardPosition = value;
    }

    /// <summary>
    /// This switch and CustomBuildNumber are separate values: setting one leaves the other as it
    /// was.
    /// </summary>
    [DebugOption("Project Settings", Label = "ForceCustomBuildNumberUsage")]
    public bool ForceCustomBuildNumberUsage
    {
        get => TroGmControllerBase.IsCustomBuildNumberUsageForced;
        set => TroGmControllerBase.IsCustomBuildNumberUsageForced = value;
    }

    [DebugOption("Project Settings", Label = "CustomBuildNumber")]
    public float CustomBuildNumber
    {
        get => TroGmControllerBase.CustomBuildNumber;
        set => TroGmControllerBase.CustomBuildNumber = value;
    }

    [DebugOption("UI", Label = "UIName")]
    public string UIName
    {
        get => _uiName;
        // Null is turned into an empty text, so the open actions never pass null on as a name.
        set => _uiName = value ?? "";
    }

    /// <summary>No other screen reads it yet; it stays for the tester's notes.</summary>
    [DebugOption("ThemeSelection", Label = "SelectTheme")]
    public Subcategory SelectTheme { get; set; }

    /// <summary>
    /// Deletes every preference and quits. What the player data still holds unsaved is written first, so that the save on
    /// quitting finds nothing to put back.
    /// </summary>
    [DebugOption("Device Options")]
    public void ClearPreferences()
    {
        WipeAndQuit();
    }

    /// <summary>
    /// Sends the id and group now in the configuration. The outcome arrives in OnAbTestUploaded,
    /// which wipes the preferences and quits on success, so pressing this can end the session.
    /// </summary>
    [DebugOption("AbTest", Label = "Update AbTest", Priority = 6)]
    public void UpdateAbTest() => TroGm.Reporting.UpdateAbTestAttributes(TroGm.Config.AbTestId, TroGm.Config.AbTestGroup, OnAbTestUploaded);

    /// <summary>
    /// Sends 0 for both the id and the group without touching the values in the configuration.
    /// Success leads to the same wipe and quit as an update.
    /// </summary>
    [DebugOption("AbTest", Label = "Clear AbTest", Priority = 7)]
    public void ClearAbTest() => TroGm.Reporting.UpdateAbTestAttributes(0, 0, OnAbTestUploaded);

    [DebugOption("Ads", Label = "StartBanner")]
    public void StartBanner() => TroAdController.Instance.StartBanner();

    [DebugOption("Ads", Label = "StartRewarded")]
    public void StartRewarded()
    {
        // Subscribes before starting, so that a result raised while the ad is being started is
        // still heard.
        TroAdController.AdFinished += TroAdControllerOnAdFinished;
        TroAdController.Instance.StartRewarded(TestRewardedPlacement);
    }

    [DebugOption("Ads", Label = "StartInterstitial")]
    public void StartInterstitial() => TroAdController.Instance.StartInterstitial();

    /// <summary>
    /// Sends one text and one whole number, to check that values of mixed types go through in a
    /// single event.
    /// </summary>
    [DebugOption("AnalyticsTest", Label = "SendStringAndIntParameter")]
    public void SendStringAndIntParameter() =>
        TroAnalyticsController.Report("Test Event 1", null, new Dictionary<string, object> { ["TestKey1"] = "TestValue1", ["TestKey2"] = 33 });

    /// <summary>
    /// The counterpart with text values only, under another event name so that the two can be told
    /// apart.
    /// </summary>
    [DebugOption("AnalyticsTest", Label = "SendOnlyStringParameter")]
    public void SendOnlyStringParameter() =>
        TroAnalyticsController.Report("Test Event 2", null, new Dictionary<string, object> { ["TestKey1"] = "TestValue1", ["TestKey2"] = "TestValue2" });

    /// <summary>
    /// Asks for the stack navigation type explicitly. The name is passed on as typed, so UIName has
    /// to be filled in first.
    /// </summary>
    [DebugOption("UI", Label = "OpenPopup")]
    public void OpenPopup() => Nav.Popup.Register(_uiName, NavigationType.Stack);

    [DebugOption("UI", Label = "OpenOverlay")]
    public void OpenOverlay() => Nav.Overlay.Open(_uiName);

    /// <summary>The rewarded test's one-shot handler: other formats pass by and leave it listening.</summary>
    public void TroAdControllerOnAdFinished(AdFormat format, AdUserResult result)
    {
        if (format != AdFormat.RewardedVideo)
            return;
        // Removing the handler only after the format check keeps it attached when, say, an
        // interstitial finishes while the rewarded test is still waiting for its own result.
        TroAdController.AdFinished -= TroAdControllerOnAdFinished;
        Log.Info("Rewarded finished with: " + result);
    }

    /// <summary>
    /// A failed upload leaves the preferences alone and the game running, so the upload can be
    /// tried again.
    /// </summary>
    private static void OnAbTestUploaded(bool succeeded)
    {
        if (succeeded)
            WipeAndQuit();
    }

    /// <summary>
    /// The shared end of ClearPreferences and the A/B test uploads. The order matters: saving first
    /// leaves no unsaved changes, deleting then removes what was just saved too, and quitting comes
    /// last. Saving after the deletion would write old progress back into the emptied preferences.
    /// </summary>
    private static void WipeAndQuit()
    {
        PlayerStats.SaveDirtyStats();
        Preferences.DeleteAll();
        App.Quit();
    }
}
