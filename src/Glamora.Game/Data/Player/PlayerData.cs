/*
 * Gives the game typed properties over PlayerStats, which holds the values under the names in
 * StatKeys. The properties keep no copy of their own: a read asks the store again and a write goes
 * straight to it, so there is no second state here to keep in step. Lists have no setter and are
 * changed in place, while records can also be replaced whole. Callers go through the one Instance,
 * as the follower setter of PlayerSocialMediaProfile and the snapshot savers do.
 * ResetPreviousLevel writes several of these entries together to drop a level.
 */
namespace Glamora.Game.Data.Player;

/// <summary>All that the game remembers of the player. Lists and records are live: changing them in place saves them.</summary>
public sealed partial class PlayerData
{
    /// <summary>
    /// Private, so that other classes cannot make a second instance and have to use Instance. The
    /// object has no instance fields here; what it reports comes from PlayerStats.
    /// </summary>
    private PlayerData()
    {
    }

    public static PlayerData Instance { get; } = new();

    /// <summary>
    /// The getter's type argument and the type of the value that the setter hands over agree for a
    /// key. When changing a property's type, change both, and remember that a value of the old type
    /// may already be stored under that key.
    /// </summary>
    public float CurrentProgressDuration
    {
        get => PlayerStats.Get<float>(StatKeys.CurrentProgressDuration);
        set => PlayerStats.Set(StatKeys.CurrentProgressDuration, value);
    }

    /// <summary>
    /// An addition such as CurrencyAmount += 50 is a read followed by a write: with 100 stored it
    /// gets 100 and sets 150. No range is checked here, so spending 30 out of 20 hands -10 to
    /// PlayerStats unless the caller compares first.
    /// </summary>
    public int CurrencyAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CurrencyAmount);
        set => PlayerStats.Set(StatKeys.CurrencyAmount, value);
    }

    public int PlayerLevel
    {
        get => PlayerStats.Get<int>(StatKeys.PlayerLevel);
        set => PlayerStats.Set(StatKeys.PlayerLevel, value);
    }

    public int PlayedStandardLevelCount
    {
        get => PlayerStats.Get<int>(StatKeys.PlayedStandardLevelCount);
        set => PlayerStats.Set(StatKeys.PlayedStandardLevelCount, value);
    }

    public bool FirstLevelCompleted
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstLevelCompleted);
        set => PlayerStats.Set(StatKeys.FirstLevelCompleted, value);
    }

    public bool Vibration
    {
        get => PlayerStats.Get<bool>(StatKeys.Vibration);
        set => PlayerStats.Set(StatKeys.Vibration, value);
    }

    /// <summary>
    /// The player's own entry, separate from GameConfig.SoundEnabled, which the backend sets.
    /// Neither this property nor MusicEnabled below looks at its namesake there, so code that must
    /// respect both has to read both.
    /// </summary>
    public bool SoundEnabled
    {
        get => PlayerStats.Get<bool>(StatKeys.SoundEnabled);
        set => PlayerStats.Set(StatKeys.SoundEnabled, value);
    }

    public bool MusicEnabled
    {
        get => PlayerStats.Get<bool>(StatKeys.MusicEnabled);
        set => PlayerStats.Set(StatKeys.MusicEnabled, value);
    }

    /// <summary>
    /// The key is LeaderboardLeagueTypeIndex, which differs from the property's name. Search for
    /// both when tracing who uses the value.
    /// </summary>
    public int LeaderboardLeagueIndex
    {
        get => PlayerStats.Get<int>(StatKeys.LeaderboardLeagueTypeIndex);
        set => PlayerStats.Set(StatKeys.LeaderboardLeagueTypeIndex, value);
    }

    public int LeaderboardPosition
    {
        get => PlayerStats.Get<int>(StatKeys.LeaderboardPosition);
        set => PlayerStats.Set(StatKeys.LeaderboardPosition, value);
    }

    public ObservableList<UpgradeLevelData> UpgradeLevelDataList => List<UpgradeLevelData>(StatKeys.UpgradeLevelDataList);

    public ObservableList<OutfitSaveData> OutfitSaveData => List<OutfitSaveData>(StatKeys.OutfitSaveData);

    public ObservableList<OpponentBasicInfo> OpponentBasicInfos => List<OpponentBasicInfo>(StatKeys.OpponentBasicInfos);

    /// <summary>
    /// Assigning replaces the record as a whole, not field by field, so fetch it again after an
    /// assignment instead of relying on a reference taken before it.
    /// </summary>
    public PlayerBasicInfo PlayerBasicInfo
    {
        get => PlayerStats.Get<PlayerBasicInfo>(StatKeys.PlayerBasicInfo);
        set => PlayerStats.Set(StatKeys.PlayerBasicInfo, value);
    }

    public bool IsTutorialCompleted
    {
        get => PlayerStats.Get<bool>(StatKeys.IsTutorialCompleted);
        set => PlayerStats.Set(StatKeys.IsTutorialCompleted, value);
    }

    public bool FirstOutfit
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstOutfit);
        set => PlayerStats.Set(StatKeys.FirstOutfit, value);
    }

    public int RewardCurrencyFromLastSession
    {
        get => PlayerStats.Get<int>(StatKeys.RewardCurrencyFromLastSession);
        set => PlayerStats.Set(StatKeys.RewardCurrencyFromLastSession, value);
    }

    public ObservableList<TutorialStepData> TutorialStepSaveData => List<TutorialStepData>(StatKeys.TutorialStepSaveData);

    public ObservableList<CategorySaveData> CategorySaveData => List<CategorySaveData>(StatKeys.CategorySaveData);

    public ObservableList<UpgradeSaveData> UpgradeSaveData => List<UpgradeSaveData>(StatKeys.UpgradeSaveData);

    public int TicketAmount
    {
        get => PlayerStats.Get<int>(StatKeys.TicketAmount);
        set => PlayerStats.Set(StatKeys.TicketAmount, value);
    }

    public int StarAmount
    {
        get => PlayerStats.Get<int>(StatKeys.StarAmount);
        set => PlayerStats.Set(StatKeys.StarAmount, value);
    }

    public int EarnedBonusTickets
    {
        get => PlayerStats.Get<int>(StatKeys.EarnedBonusTickets);
        set => PlayerStats.Set(StatKeys.EarnedBonusTickets, value);
    }

    /// <summary>
    /// ResetPreviousLevel sets this to 0, so code that reads it must be ready for 0 after a level
    /// was given up.
    /// </summary>
    public int LevelSeed
    {
        get => PlayerStats.Get<int>(StatKeys.LevelSeed);
        set => PlayerStats.Set(StatKeys.LevelSeed, value);
    }

    public bool FirstStairRunning
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstStairRunning);
        set => PlayerStats.Set(StatKeys.FirstStairRunning, value);
    }

    public bool ProfilePopupOpened
    {
        get => PlayerStats.Get<bool>(StatKeys.ProfilePopupOpened);
        set => PlayerStats.Set(StatKeys.ProfilePopupOpened, value);
    }

    public int StepCountForDebug
    {
        get => PlayerStats.Get<int>(StatKeys.StepCountForDebug);
        set => PlayerStats.Set(StatKeys.StepCountForDebug, value);
    }

    public bool IsFirstInterstitialShown
    {
        get => PlayerStats.Get<bool>(StatKeys.IsFirstInterstitialShown);
        set => PlayerStats.Set(StatKeys.IsFirstInterstitialShown, value);
    }

    /// <summary>
    /// ResetPreviousLevel does not assign this count, unlike FreeCabinetUsed. The limit in
    /// GameConfig.RewardedStandUsageLimitPerLevel is not applied here either; the caller compares
    /// the two.
    /// </summary>
    public int RewardedStandUsedCount
    {
        get => PlayerStats.Get<int>(StatKeys.RewardedStandUsedCount);
        set => PlayerStats.Set(StatKeys.RewardedStandUsedCount, value);
    }

    public int CurrentTournament
    {
        get => PlayerStats.Get<int>(StatKeys.CurrentTournament);
        set => PlayerStats.Set(StatKeys.CurrentTournament, value);
    }

    public bool FreeCabinetUsed
    {
        get => PlayerStats.Get<bool>(StatKeys.FreeCabinetUsed);
        set => PlayerStats.Set(StatKeys.FreeCabinetUsed, value);
    }

    public int LastRateUsShownPlayedLevelCount
    {
        get => PlayerStats.Get<int>(StatKeys.LastRateUsShownPlayedLevelCount);
        set => PlayerStats.Set(StatKeys.LastRateUsShownPlayedLevelCount, value);
    }

    public ObservableList<Category> ClaimedCategoryPrizes => List<Category>(StatKeys.ClaimedCategoryPrizes);

    /// <summary>
    /// Changing FollowerCount on this object also runs the milestone check, which reads
    /// AttributionReachedFollowerThresholds through PlayerData.Instance.
    /// </summary>
    public PlayerSocialMediaProfile PlayerSocialMediaProfile
    {
        get => PlayerStats.Get<PlayerSocialMediaProfile>(StatKeys.PlayerSocialMediaProfile);
        set => PlayerStats.Set(StatKeys.PlayerSocialMediaProfile, value);
    }

    /// <summary>
    /// BaseFileSaveManager.Keep appends to this list or, when asked to, overwrites the first entry
    /// of the same theme and category. Either way it then adds the followers to the profile, so
    /// adding an entry directly credits none.
    /// </summary>
    public ObservableList<PlayerSnapshots> PlayerSocialMediaImages => List<PlayerSnapshots>(StatKeys.PlayerSocialMediaImages);

    public bool ProfilePopupTutorialShown
    {
        get => PlayerStats.Get<bool>(StatKeys.ProfilePopupTutorialShown);
        set => PlayerStats.Set(StatKeys.ProfilePopupTutorialShown, value);
    }

    public bool ProfileButtonTapped
    {
        get => PlayerStats.Get<bool>(StatKeys.ProfileButtonTapped);
        set => PlayerStats.Set(StatKeys.ProfileButtonTapped, value);
    }

    public StandardLevelInfo StandardLevelInfo
    {
        get => PlayerStats.Get<StandardLevelInfo>(StatKeys.StandardLevelInfo);
        set => PlayerStats.Set(StatKeys.StandardLevelInfo, value);
    }

    public StoryLevelInfo StoryLevelInfo
    {
        get => PlayerStats.Get<StoryLevelInfo>(StatKeys.StoryLevelInfo);
        set => PlayerStats.Set(StatKeys.StoryLevelInfo, value);
    }

    public LevelProgressInfo LevelProgressInfo
    {
        get => PlayerStats.Get<LevelProgressInfo>(StatKeys.LevelProgressInfo);
        set => PlayerStats.Set(StatKeys.LevelProgressInfo, value);
    }

    public int CurrentStoryPartId
    {
        get => PlayerStats.Get<int>(StatKeys.CurrentStoryPartId);
        set => PlayerStats.Set(StatKeys.CurrentStoryPartId, value);
    }

    public ObservableList<int> OpenedStoryCharacters => List<int>(StatKeys.OpenedStoryCharacters);

    public ObservableList<int> OpenedStories => List<int>(StatKeys.OpenedStories);

    public ObservableList<int> PlayedStories => List<int>(StatKeys.PlayedStories);

    public bool StoryTabTapped
    {
        get => PlayerStats.Get<bool>(StatKeys.StoryTabTapped);
        set => PlayerStats.Set(StatKeys.StoryTabTapped, value);
    }

    public bool StoryPurchased
    {
        get => PlayerStats.Get<bool>(StatKeys.StoryPurchased);
        set => PlayerStats.Set(StatKeys.StoryPurchased, value);
    }

    /// <summary>
    /// Kept as plain text, with no parsing or format check here. The code that writes it and the
    /// code that reads it must agree on one format and culture.
    /// </summary>
    public string LastCategoryFollowerRewardedButtonUseDate
    {
        get => PlayerStats.Get<string>(StatKeys.LastCategoryFollowerRewardedButtonUseDate);
        set => PlayerStats.Set(StatKeys.LastCategoryFollowerRewardedButtonUseDate, value);
    }

    public string LastProfileFollowerRewardedButtonUseDate
    {
        get => PlayerStats.Get<string>(StatKeys.LastProfileFollowerRewardedButtonUseDate);
        set => PlayerStats.Set(StatKeys.LastProfileFollowerRewardedButtonUseDate, value);
    }

    /// <summary>
    /// A separate entry from the date above: writing a new date does not set this count back, so a
    /// caller that wants both changed must write both. The same holds for the profile pair.
    /// </summary>
    public int CategoryFollowerRewardedButtonUsage
    {
        get => PlayerStats.Get<int>(StatKeys.CategoryFollowerRewardedButtonUsage);
        set => PlayerStats.Set(StatKeys.CategoryFollowerRewardedButtonUsage, value);
    }

    public int ProfileFollowerRewardedButtonUsage
    {
        get => PlayerStats.Get<int>(StatKeys.ProfileFollowerRewardedButtonUsage);
        set => PlayerStats.Set(StatKeys.ProfileFollowerRewardedButtonUsage, value);
    }

    /// <summary>
    /// Handed to FollowerMilestones.Reach together with the new follower count whenever the
    /// profile's count is set. Clearing or replacing its contents therefore changes what that check
    /// has to go by.
    /// </summary>
    public ObservableList<int> AttributionReachedFollowerThresholds => List<int>(StatKeys.AttributionReachedFollowerThresholds);

    public DeckData DeckData
    {
        get => PlayerStats.Get<DeckData>(StatKeys.DeckData);
        set => PlayerStats.Set(StatKeys.DeckData, value);
    }

    public FaceData FaceData
    {
        get => PlayerStats.Get<FaceData>(StatKeys.FaceData);
        set => PlayerStats.Set(StatKeys.FaceData, value);
    }

    /// <summary>Forgets the saved level when the player gives it up.</summary>
    public void ResetPreviousLevel()
    {
        // The assignments here cover the cabinet flag, both level records, the story part and the
        // seed. LevelProgressInfo, CurrentTournament and the currencies are not assigned, so a new
        // entry that belongs to one level has to be added here by hand.
        FreeCabinetUsed = false;
        // Fresh records instead of null let later code read their members without a null check.
        StandardLevelInfo = new StandardLevelInfo();
        StoryLevelInfo = new StoryLevelInfo();
        CurrentStoryPartId = 0;
        LevelSeed = 0;
        // The tournament's own data is cleared by its controller, so a level is only fully dropped
        // through this method and not by resetting the properties one by one.
        TournamentController.ClearBasicInfoAndOutfitDatas();
    }

    /// <summary>
    /// Shortens the getters of the list properties. It passes on what PlayerStats returns with no
    /// null check or copy of its own, and callers such as Keep use the result at once.
    /// </summary>
    private static ObservableList<T> List<T>(string key) => PlayerStats.Get<ObservableList<T>>(key);
}
