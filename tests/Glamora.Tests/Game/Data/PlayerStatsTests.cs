/*
 * Covers the life of the player's statistics: defaults on a first run, the stored form of each
 * kind, damaged entries, and the moments at which changes are written. PlayerStats is static and
 * works on the table given to Initialize, with Preferences as the store beneath it. The tests
 * therefore prepare the preferences first, initialise second, and then read through PlayerData,
 * PlayerStats or the raw store. Some use the game's own table, others a small one with one
 * statistic of each kind.
 */
namespace Glamora.Tests.Game.Data;

public class PlayerStatsTests
{
    [IsolatedFact]
    public void AFirstRunWritesEveryKeyWithItsDefault()
    {
        PlayerStats.Initialize(PlayerData.Stats);

        // A statistic added to or taken from the game's table changes this count.
        Assert.Equal(54, PlayerData.Stats.Count);
        Assert.All(PlayerData.Stats.Keys, key => Assert.True(Preferences.HasKey(key), key));
        // Writing the defaults must leave nothing waiting for the next save.
        Assert.DoesNotContain(PlayerData.Stats.Values, stat => stat.IsDirty);
        // GetRaw returns boxed values, so the type counts as well as the number: whole numbers and
        // booleans are held as long, fractions as double. A boxed 0 would not equal 0L.
        Assert.Equal(
            (0L, 1L, -1L, 1L, 0L, 0.0, "", "{\"_list\":[]}", ""),
            (Preferences.GetRaw(StatKeys.CurrencyAmount), Preferences.GetRaw(StatKeys.PlayerLevel),
                Preferences.GetRaw(StatKeys.LeaderboardLeagueTypeIndex), Preferences.GetRaw(StatKeys.Vibration),
                Preferences.GetRaw(StatKeys.IsTutorialCompleted), Preferences.GetRaw(StatKeys.CurrentProgressDuration),
                Preferences.GetRaw(StatKeys.LastProfileFollowerRewardedButtonUseDate),
                Preferences.GetRaw(StatKeys.OpenedStories), Preferences.GetRaw(StatKeys.StandardLevelInfo)));

        var player = PlayerData.Instance;
        Assert.Equal((1, -1, 1, 0), (player.PlayerLevel, player.LeaderboardLeagueIndex, player.LeaderboardPosition, player.CurrencyAmount));
        Assert.True(player.Vibration && player.SoundEnabled && player.MusicEnabled && !player.IsTutorialCompleted);
        Assert.Equal((1, StagePhase.ChoosingTheme), (player.StandardLevelInfo.CurrentStage, player.StandardLevelInfo.StagePhase));
    }

    [IsolatedFact]
    public void EveryKindComesBackFromItsStoredForm()
    {
        var date = new DateTime(2025, 3, 9, 14, 30, 0);
        PlayerStats.Initialize(Table());
        PlayerStats.Set("int", 42);
        PlayerStats.Set("float", 2.5f);
        // 1L << 40 is beyond the range of int, so a value cut to 32 bits on its way to the store
        // would come back as 0.
        PlayerStats.Set("long", 1L << 40);
        PlayerStats.Set("bool", true);
        PlayerStats.Set("text", "héllo");
        PlayerStats.Set("date", date);
        // The list, the map and the record are changed in place and never passed to Set. They
        // return after the reload only if their own change notices mark the statistic dirty.
        PlayerStats.Get<ObservableList<Category>>("list").Add(Category.Fantastic);
        PlayerStats.Get<ObservableDict<int, string>>("map")[7] = "seven";
        PlayerStats.Get<StandardLevelInfo>("record").NextCategory = Subcategory.Witch;
        PlayerStats.Get<StandardLevelInfo>("record").Subcategory = Subcategory.Tennis;
        PlayerStats.SaveDirtyStats();

        // A second table starts with defaults, so the values read below can come only from the
        // preferences.
        var reloaded = Table();
        PlayerStats.Initialize(reloaded);

        Assert.Equal((42, 2.5f, 1L << 40, true, "héllo", date),
            (PlayerStats.Get<int>("int"), PlayerStats.Get<float>("float"), PlayerStats.Get<long>("long"),
                PlayerStats.Get<bool>("bool"), PlayerStats.Get<string>("text"), PlayerStats.Get<DateTime>("date")));
        Assert.Equal([Category.Fantastic], PlayerStats.Get<ObservableList<Category>>("list"));
        Assert.Equal("seven", PlayerStats.Get<ObservableDict<int, string>>("map")[7]);
        var record = PlayerStats.Get<StandardLevelInfo>("record");
        Assert.Equal((Subcategory.Tennis, Subcategory.Witch, 1), (record.Subcategory, record.NextCategory, record.CurrentStage));
        Assert.DoesNotContain(reloaded.Values, stat => stat.IsDirty);
        Assert.Equal((42, true, "héllo"), (PlayerStats.LoadValueFromPreferences<int>("int"), PlayerStats.LoadValueFromPreferences<bool>("bool"),
            PlayerStats.LoadValueFromPreferences<string>("text")));
        // Direct loading answers for int, bool and string above but refuses a date, although Get
        // returns one.
        Assert.Throws<InvalidCastException>(() => PlayerStats.LoadValueFromPreferences<DateTime>("date"));

        // The table's statistic is rebuilt in place, so one fetched now hears later changes.
        record.RemainingTime = 9;
        Assert.True(reloaded["record"].IsDirty);
    }

    /// <summary>
    /// Limits apply on writing, not on loading: -5 is read back as -5, while writing -3 gives 0 and
    /// a level of 0 becomes 1. Code that reads a freshly loaded value cannot count on the floor.
    /// </summary>
    [IsolatedFact]
    public void AStoredNumberBelowItsFloorLoadsAsItIsAndTheNextWriteClamps()
    {
        Preferences.SetInt(StatKeys.CurrencyAmount, -5);
        PlayerStats.Initialize(PlayerData.Stats);

        Assert.Equal(-5, PlayerData.Instance.CurrencyAmount);
        PlayerData.Instance.CurrencyAmount = -3;
        Assert.Equal(0, PlayerData.Instance.CurrencyAmount);
        PlayerData.Instance.PlayerLevel = 0;
        Assert.Equal(1, PlayerData.Instance.PlayerLevel);
    }

    [IsolatedFact]
    public void AnUnreadableEntryIsSetAsideAndTheRestStillLoads()
    {
        Preferences.SetString("int", "lots");
        Preferences.SetString("list", "{\"_list\":[1,");
        // Valid JSON of the wrong shape: an array where the record needs an object.
        Preferences.SetString("record", "[]");
        Preferences.SetInt("date", 5);
        // Replaces the 5 stored above with a number far beyond the ticks of DateTime.MaxValue, so
        // no date can be made of it.
        Preferences.SetLong("date", long.MaxValue);
        Preferences.SetString("text", "kept");

        PlayerStats.Initialize(Table());

        Assert.Equal((0, "kept"), (PlayerStats.Get<int>("int"), PlayerStats.Get<string>("text")));
        Assert.Empty(PlayerStats.Get<ObservableList<Category>>("list"));
        Assert.Equal(1, PlayerStats.Get<StandardLevelInfo>("record").CurrentStage);
        Assert.Equal(DateTime.MinValue, PlayerStats.Get<DateTime>("date"));
        // The damaged value survives as text under its key with ".unreadable" added; the number
        // for the date is turned into a string too.
        Assert.Equal(("lots", "{\"_list\":[1,", "[]", long.MaxValue.ToString()),
            (Preferences.GetString("int.unreadable"), Preferences.GetString("list.unreadable"),
                Preferences.GetString("record.unreadable"), Preferences.GetString("date.unreadable")));
        // The key itself is rewritten with the default, so the next start finds a readable entry.
        Assert.Equal((0L, "{\"_list\":[]}"), (Preferences.GetRaw("int"), Preferences.GetRaw("list")));
        Assert.True(TestWorld.HasLogged("\"list\" cannot be read"));
    }

    [IsolatedFact]
    public void AChangeIsSavedAfterFifteenSecondsOfRealTime()
    {
        PlayerStats.Initialize(PlayerData.Stats);
        TestWorld.Frames(2);
        // Game time stands still, so the save can come only from a timer on real time. The checks
        // at 14 and 15.5 seconds bracket the fifteen.
        Clock.TimeScale = 0;
        PlayerData.Instance.CurrencyAmount = 30;

        TestWorld.Seconds(14);
        Assert.Equal(0, Preferences.GetInt(StatKeys.CurrencyAmount));
        TestWorld.Seconds(1.5);
        Assert.Equal(30, Preferences.GetInt(StatKeys.CurrencyAmount));
        Assert.False(PlayerData.Stats[StatKeys.CurrencyAmount].IsDirty);
    }

    [IsolatedFact]
    public void TheGameControllerSavesWhenTheGameIsPausedAndWhenItQuits()
    {
        // Nothing here calls Initialize; the controller has to do that itself.
        TestWorld.Spawn(NewGameController());
        TestWorld.Frames(2);
        Assert.True(PlayerStats.IsInitialized);

        PlayerData.Instance.StarAmount = 3;
        // Three seconds are well short of the fifteen of the timed save, so the pause must have
        // written the stars.
        TestWorld.Seconds(3);
        App.SetPaused(true);
        Assert.Equal(3, Preferences.GetInt(StatKeys.StarAmount));

        var quitHeard = false;
        // True only if the old ticket count is still stored when the event arrives, which pins the
        // order: GameQuit is raised first and the save follows.
        GameController.GameQuit += () => quitHeard = Preferences.GetInt(StatKeys.TicketAmount) == 0;
        PlayerData.Instance.TicketAmount = 7;
        App.Shutdown();
        Assert.Equal((true, 7), (quitHeard, Preferences.GetInt(StatKeys.TicketAmount)));
    }

    [IsolatedFact]
    public void TheGameControllerBringsOldSnapshotsUpToDate()
    {
        // Two stored photos: one of a theme that the table below does not list, and a Tennis one
        // with category 0. The first is dropped and the second takes Sport, the category whose
        // list holds Tennis.
        Preferences.SetString(StatKeys.PlayerSocialMediaImages,
            "{\"_list\":[{\"Subcategory\":" + (int)Subcategory.HarryPotter + ",\"Category\":" + (int)Category.Fantastic + "}," +
            "{\"Subcategory\":" + (int)Subcategory.Tennis + ",\"Category\":0}]}");
        var sport = new CategoryData { Category = Category.Sport, Subcategories = [Subcategory.Tennis] };
        var scoring = new ScoringManager
        {
            CategoryData = new MainCategoryDataSO { CategoryData = [sport] },
            PointsCalculationBase = 1,
            CombinationWeight = 1,
            DefaultFollowerCountsByThemeJsonString = "",
        };

        // Both go in as one tree, so the scoring data is present by the time the single frame has
        // run. The game controller's own category table is empty, so Sport can come only from the
        // scoring manager.
        World.Add(new Node("Start").With(new Node("Game").Having(NewGameController()), new Node("Scoring").Having(scoring)));
        TestWorld.Frames();

        var photo = Assert.Single(PlayerData.Instance.PlayerSocialMediaImages);
        Assert.Equal((Subcategory.Tennis, Category.Sport), (photo.Subcategory, photo.Category));
    }

    [IsolatedFact]
    public void AMisusedKeyIsLoggedAndFails()
    {
        TroLog.IsDebugModeOn = true;
        PlayerStats.Initialize(PlayerData.Stats);

        Assert.Throws<KeyNotFoundException>(() => PlayerStats.Get<int>("Coins"));
        Assert.Throws<InvalidCastException>(() => PlayerStats.Set(StatKeys.CurrencyAmount, "many"));
        Assert.True(TestWorld.HasLogged("Coins does NOT exist in DefaultPlayerStats."));
        // A known key used with the wrong type logs the same words as an unknown key; only the
        // exception tells the two apart.
        Assert.True(TestWorld.HasLogged("CurrencyAmount does NOT exist in DefaultPlayerStats."));
        Assert.Equal((0, int.MaxValue), (PlayerStats.GetMin<int>(StatKeys.CurrencyAmount), PlayerStats.GetMax<int>(StatKeys.CurrencyAmount)));
        var error = Assert.Throws<CustomStatException>(() => PlayerStats.GetMin<string>(StatKeys.CurrencyAmount));
        Assert.Equal("Given Type: String is NOT numerical", error.Message);
    }

    /// <summary>
    /// Builds new statistics on each call, so a second call shares no values with the first.
    /// </summary>
    private static Dictionary<string, BaseStat> Table() => new()
    {
        ["int"] = new IntStat(0, 100),
        ["float"] = new FloatStat(0, 10),
        ["long"] = new LongStat(0, long.MaxValue),
        ["bool"] = new BoolStat(false),
        ["text"] = new StringStat(""),
        ["date"] = new DateStat(),
        ["list"] = new ListStat<Category>(""),
        ["map"] = new DictStat<int, string>(""),
        ["record"] = new ObjectStat<StandardLevelInfo>(""),
    };

    private static GameController NewGameController() =>
        new() { CategoryData = new MainCategoryDataSO { CategoryData = [] }, NormalLevels = ["Level"], StoryLevels = ["Story"] };
}
