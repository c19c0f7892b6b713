namespace Glamora.Game.Data.Player;

public sealed partial class PlayerData
{
    /// <summary>Every saved value with its default, in loading order. Loading replaces scalars, so subscribe only after it.</summary>
    public static Dictionary<string, BaseStat> Stats { get; } = new()
    {
        [StatKeys.CurrentProgressDuration] = new FloatStat(0, float.MaxValue),
        [StatKeys.CurrencyAmount] = Counter(),
        [StatKeys.PlayerLevel] = Counter(1),
        [StatKeys.PlayedStandardLevelCount] = Counter(),
        [StatKeys.FirstLevelCompleted] = new BoolStat(false),
        [StatKeys.Vibration] = new BoolStat(true),
        [StatKeys.SoundEnabled] = new BoolStat(true),
        [StatKeys.MusicEnabled] = new BoolStat(true),
        [StatKeys.LeaderboardLeagueTypeIndex] = Counter(-1),
        [StatKeys.LeaderboardPosition] = Counter(1),
        [StatKeys.UpgradeLevelDataList] = new ListStat<UpgradeLevelData>(""),
        [StatKeys.OutfitSaveData] = new ListStat<OutfitSaveData>(""),
        [StatKeys.OpponentBasicInfos] = new ListStat<OpponentBasicInfo>(""),
        [StatKeys.PlayerBasicInfo] = new ObjectStat<PlayerBasicInfo>(""),
        [StatKeys.IsTutorialCompleted] = new BoolStat(false),
        [StatKeys.FirstOutfit] = new BoolStat(false),
        [StatKeys.RewardCurrencyFromLastSession] = Counter(),
        [StatKeys.TutorialStepSaveData] = new ListStat<TutorialStepData>(""),
        [StatKeys.CategorySaveData] = new ListStat<CategorySaveData>(""),
        [StatKeys.UpgradeSaveData] = new ListStat<UpgradeSaveData>(""),
        [StatKeys.TicketAmount] = Counter(),
        [StatKeys.StarAmount] = Counter(),
        [StatKeys.EarnedBonusTickets] = Counter(),
        [StatKeys.HairColorData] = Counter(),
        [StatKeys.LevelSeed] = Counter(),
        [StatKeys.FirstStairRunning] = new BoolStat(false),
        [StatKeys.ProfilePopupOpened] = new BoolStat(false),
        [StatKeys.StepCountForDebug] = Counter(),
        [StatKeys.IsFirstInterstitialShown] = new BoolStat(false),
        [StatKeys.RewardedStandUsedCount] = Counter(),
        [StatKeys.CurrentTournament] = Counter(),
        [StatKeys.FreeCabinetUsed] = new BoolStat(false),
        [StatKeys.LastRateUsShownPlayedLevelCount] = Counter(),
        [StatKeys.ClaimedCategoryPrizes] = new ListStat<Category>(""),
        [StatKeys.PlayerSocialMediaProfile] = new ObjectStat<PlayerSocialMediaProfile>(""),
        [StatKeys.PlayerSocialMediaImages] = new ListStat<PlayerSnapshots>(""),
        [StatKeys.ProfilePopupTutorialShown] = new BoolStat(false),
        [StatKeys.ProfileButtonTapped] = new BoolStat(false),
        [StatKeys.StandardLevelInfo] = new ObjectStat<StandardLevelInfo>(""),
        [StatKeys.StoryLevelInfo] = new ObjectStat<StoryLevelInfo>(""),
        [StatKeys.LevelProgressInfo] = new ObjectStat<LevelProgressInfo>(""),
        [StatKeys.CurrentStoryPartId] = Counter(),
        [StatKeys.OpenedStoryCharacters] = new ListStat<int>(""),
        [StatKeys.OpenedStories] = new ListStat<int>(""),
        [StatKeys.PlayedStories] = new ListStat<int>(""),
        [StatKeys.StoryTabTapped] = new BoolStat(false),
        [StatKeys.StoryPurchased] = new BoolStat(false),
        [StatKeys.LastCategoryFollowerRewardedButtonUseDate] = new StringStat(""),
        [StatKeys.LastProfileFollowerRewardedButtonUseDate] = new StringStat(""),
        [StatKeys.CategoryFollowerRewardedButtonUsage] = Counter(),
        [StatKeys.ProfileFollowerRewardedButtonUsage] = Counter(),
        [StatKeys.AttributionReachedFollowerThresholds] = new ListStat<int>(""),
        [StatKeys.DeckData] = new ObjectStat<DeckData>(""),
        [StatKeys.FaceData] = new ObjectStat<FaceData>(""),
    };

    /// <summary>For values that are not saved; see <see cref="TempStats"/>.</summary>
    public static Dictionary<string, BaseStat> TmpStats { get; } = [];

    // The default of every whole number is also its floor.
    private static IntStat Counter(int floor = 0) => new(floor, int.MaxValue);
}
