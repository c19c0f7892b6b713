/*
 * Holds one table of remote values, built in the order written when a static property is first
 * touched. Building an entry sets its default, takes over the backend's value if settings have
 * already arrived, and subscribes to later arrivals. TroGm.RemoteSettings must therefore exist by
 * then, since an exception in an initializer would leave the whole class unusable. Entries convert
 * implicitly to their plain type, so a copy kept in a variable does not follow later updates.
 */
namespace Glamora.Game.Data.Remote;

/// <summary>The rules that the backend can tune, with the values that apply until it does. Read them at the moment of use.</summary>
public static class GameConfig
{
    /// <summary>The folder of snapshot files, under the user's data folder.</summary>
    public const string ImageDataPath = "/Game/SocialMediaPictures/";

    /// <summary>
    /// A constant is compiled into its callers, so reading it does not build the table below.
    /// Assemblies that use it must be rebuilt after a change.
    /// </summary>
    public const FileSaveTypes DefaultFileSaveType = FileSaveTypes.Base64;

    /// <summary>A profile with this name counts as unnamed.</summary>
    public const string DefaultPlayerName = "PlayerName";

    // With a static constructor the table is built exactly at its first use, when the scoring manager can be found.
    static GameConfig()
    {
    }

    /// <summary>
    /// The default applies only while the backend has not sent the key. A key that is present with
    /// a value that cannot be read as a whole number gives 0, not 2.
    /// </summary>
    public static RemoteInt RewardedStandUsageLimitPerLevel { get; } = new("rewardedStandUsageLimitPerLevel", 2);
    /// <summary>
    /// The default is worked out once, when the table is built; a scoring manager that appears
    /// later does not change it.
    /// </summary>
    public static RemoteString CategoryDataJson { get; } = new("categoryDataJson_v1-16", DefaultCategoryData());
    public static RemoteInt FollowerCountOnThemeFinish { get; } = new("followerCountOnThemeFinish", 100);
    /// <summary>
    /// One text with four numbers joined by dashes. Nothing here splits or checks it, so a backend
    /// value must keep the form that the reading code expects.
    /// </summary>
    public static RemoteString FollowerCountOnTournamentFinish { get; } =
        new("followerCountOnTournamentFinish", "250-500-750-1000");
    public static RemoteString FollowerGainsForNextCategory { get; } =
        new("followerGainsForNextCategory", "150-200-250-300-300");
    public static RemoteString ProfileFollowerGains { get; } = new("profileFollowerGains", "100-125-150");
    public static RemoteInt DefaultTicket { get; } = new("defaultTicket", 7);
    /// <summary>
    /// A backend value replaces the whole list and is not merged with it, so it must name every
    /// theme that is still wanted. The default has 20 names, separated by commas without spaces.
    /// </summary>
    public static RemoteString ThemeOrder { get; } = new(
        "themeOrder",
        "basketball,spiderGirl,japanese,batGirl,office,boxer,sleep,harley,indian,soccer,beach,superGirl,tennis,school,americanFootball,mexico,wednesday,scottish,witch,christmas");
    public static RemoteString TutorialTheme { get; } = new("tutorialTheme", "christmas");
    public static RemoteInt MainMenuCategoryFollowerRewardedDailyCount { get; } =
        new("mainMenuCategoryFollowerRewardedDailyCount", 5);
    public static RemoteInt ProfileFollowerRewardedDailyCount { get; } = new("profileFollowerRewardedDailyCount", 3);
    public static RemoteBool ProfileDoubleFollowerRewardedEnabled { get; } = new("profileDoubleFollowerRewardedEnabled", true);
    /// <summary>
    /// For switches that default to true, a missing key keeps true, but a key whose value is not
    /// readable as a boolean turns the switch off.
    /// </summary>
    public static RemoteBool StoryEnabled { get; } = new("storyEnabled", true);
    public static RemoteBool FakeMultiplayer { get; } = new("fakeMultiplayer", false);
    public static RemoteBool CabinetStylistEnabled { get; } = new("cabinetStylistEnabled", false);
    public static RemoteBool CabinetRewarded { get; } = new("cabinetRewarded", false);
    public static RemoteBool HairSaloonNearStore { get; } = new("hairSaloonNearStore", false);
    public static RemoteBool ReturnToMenuAfterEachLevel { get; } = new("returnToMenuAfterEachLevel", true);
    public static RemoteBool SoundEnabled { get; } = new("soundEnabled", true);
    public static RemoteBool MusicEnabled { get; } = new("musicEnabled", true);
    public static RemoteBool HapticEnabled { get; } = new("hapticEnabled", true);
    /// <summary>
    /// The key ends in Android although the property does not, as with the internet and round
    /// duration entries below. No platform is checked here; the key is used as written.
    /// </summary>
    public static RemoteBool MakeupEnabled { get; } = new("makeupEnabledAndroid", false);
    public static RemoteBool CanPlayWithNoInternet { get; } = new("canPlayWithNoInternetAndroid", true);
    public static RemoteInt RoundDuration { get; } = new("roundDurationAndroid", 200);
    public static RemoteBool ShowSettingButton { get; } = new("showSettingButton", true);
    public static RemoteBool DeckEnabled { get; } = new("deckEnabled", false);
    public static RemoteInt OpponentEmoteControlCooldown { get; } = new("opponentEmoteControlCooldown", 20);
    public static RemoteInt OpponentEmoteShowDuration { get; } = new("opponentEmoteShowDuration", 5);
    public static RemoteInt PlayerEmoteShowDuration { get; } = new("playerEmoteShowDuration", 7);
    public static RemoteBool OpponentReactionsEnabled { get; } = new("opponentReactionsEnabled", false);
    public static RemoteBool FreestyleActive { get; } = new("freestyleActive", false);
    public static RemoteBool OpponentRendersEnabled { get; } = new("opponentRendersEnabled", false);
    public static RemoteBool ResetInterstitialCooldownWhenLevelStarted { get; } =
        new("resetInterstitialCooldownWhenLevelStarted", false);
    public static RemoteBool ResetInterstitialCooldownAfterCabinetOrCombineMakerRewarded { get; } =
        new("resetInterstitialCooldownAfterCabinetOrCombineMakerRewarded", false);
    public static RemoteBool ForceShowInterstitialAfterCooldown { get; } = new("forceShowInterstitialAfterCooldown", true);
    public static RemoteBool ShowInterstitialAfter2Levels { get; } = new("showInterstitialAfter2Levels", false);
    /// <summary>
    /// The two platforms have separate entries, here and for the chest system below. Nothing in
    /// this class picks between them, so the reader must choose the one for its platform.
    /// </summary>
    public static RemoteBool NoInterstitialSystemEnabledAndroid { get; } = new("noInterstitialSystemEnabledAndroid", false);
    public static RemoteBool NoInterstitialSystemEnabledIos { get; } = new("noInterstitialSystemEnabledIos", false);
    public static RemoteBool InterstitialChestSystemEnabledAndroid { get; } =
        new("interstitialChestSystemEnabledAndroid", false);
    public static RemoteBool InterstitialChestSystemEnabledIos { get; } = new("interstitialChestSystemEnabledIos", false);

    // The scoring manager's own table; without one (a test, a tool) there is none.
    private static string DefaultCategoryData() => ScoringManager.InstanceOrNull?.DefaultFollowerCountsByThemeJsonString ?? "";
}
