/*
 * Checks where remote settings take their values from: built-in defaults, the table stored by an
 * earlier run, or a fresh answer. Answers and status changes are handed straight to the provider,
 * and the tests read the results through GameConfig. The values update as soon as a table is
 * taken, while IsInitialized follows later, so the tests wait for it.
 */
namespace Glamora.Tests.Game.Data;

public class RemoteSettingsTests
{
    /// <summary>
    /// Names both the preference that holds the stored table and the entry of an answer that
    /// carries a new one.
    /// </summary>
    private const string Cache = "settings";

    private static TroGmRemoteSettings Provider => (TroGmRemoteSettings)TroGm.RemoteSettings;

    [IsolatedFact]
    public void ValuesAnswerWithTheirDefaultsUntilSettingsArrive()
    {
        Assert.Equal((200, 7, "christmas", false, true),
            (GameConfig.RoundDuration.Value, GameConfig.DefaultTicket.Value, GameConfig.TutorialTheme.Value,
                GameConfig.MakeupEnabled.Value, GameConfig.SoundEnabled.Value));
        Assert.Equal("", GameConfig.CategoryDataJson.Value);
        Assert.False(Provider.IsRemoteSettingsReceived || Provider.IsInitialized);
    }

    /// <summary>
    /// Without a scoring manager this value is an empty string, as the test above shows; a spawned
    /// manager supplies its own JSON as the default.
    /// </summary>
    [IsolatedFact]
    public void TheCategoryTableDefaultsToTheScoringManagersOwn()
    {
        TestWorld.Spawn(new ScoringManager
        {
            CategoryData = new MainCategoryDataSO(),
            PointsCalculationBase = 1,
            CombinationWeight = 1,
            DefaultFollowerCountsByThemeJsonString = "{\"Sport\":[]}",
        });

        Assert.Equal("{\"Sport\":[]}", GameConfig.CategoryDataJson.Value);
    }

    [IsolatedFact]
    public void AnAnswerUpdatesEveryValueInPlaceAndInitialisesAFixedStepLater()
    {
        TroLog.IsDebugModeOn = true;
        var ticket = GameConfig.DefaultTicket;
        var updates = 0;
        GameConfig.RoundDuration.ValueUpdated += () => updates++;
        var initialised = 0;
        Provider.DoAfterInitialized(() => initialised++);

        // Covers the parsing rules: "abc" for a number gives 0 and not the default 7, and " FALSE
        // " is read despite its spaces and capitals.
        Answer("{\"roundDurationAndroid\":150,\"defaultTicket\":\"abc\",\"storyEnabled\":\" FALSE \"," +
            "\"tutorialTheme\":\"witch\",\"list\":[1,\"x\",3]}");

        // The setting object stays the same, so code that keeps a reference sees the new value.
        Assert.Same(ticket, GameConfig.DefaultTicket);
        Assert.Equal((150, 0, false, "witch", 1), (GameConfig.RoundDuration.Value, ticket.Value,
            GameConfig.StoryEnabled.Value, GameConfig.TutorialTheme.Value, updates));
        Assert.Equal(200, GameConfig.RoundDuration.Default);
        Assert.True(TestWorld.HasLogged("Key: 'makeupEnabledAndroid' does not exist in OrvRemoteSettings."));
        // Entries of the wrong type are skipped, while a value that is no array gives the caller's
        // fallback.
        Assert.Equal([1, 3], Provider.GetArray("list", new List<int> { 9 }));
        Assert.Equal([9], Provider.GetArray("tutorialTheme", new List<int> { 9 }));
        Assert.Equal(150, new RemoteInt("roundDurationAndroid", 5).Value);
        Assert.StartsWith("{\"roundDurationAndroid\"", Preferences.GetString(Cache));

        Assert.False(Provider.IsInitialized);
        TestWorld.Until(() => Provider.IsInitialized);
        // Once initialisation is done the action runs at once, which brings the count to 2 without
        // another frame.
        Provider.DoAfterInitialized(() => initialised++);
        Assert.Equal(2, initialised);
    }

    [IsolatedFact]
    public void AnOfflineStartUsesTheStoredTableAndALaterAnswerStillCounts()
    {
        Preferences.SetString(Cache, "{\"roundDurationAndroid\":120}");
        var initialised = 0;
        Provider.Initialized += _ => initialised++;
        var queued = 0;
        Provider.DoAfterInitialized(() => queued++);

        Provider.OrvGmOnStatusChanged(TroGm.InitializationStatus.Initializing);
        Assert.False(Provider.IsRemoteSettingsReceived);
        // This status makes the provider take up the stored table; Initializing alone does not.
        Provider.OrvGmOnStatusChanged(TroGm.InitializationStatus.WaitingToConnectInternet);
        Assert.Equal(120, GameConfig.RoundDuration.Value);
        TestWorld.Until(() => Provider.IsInitialized);

        Answer("{\"roundDurationAndroid\":150}");
        TestWorld.Frames(3);

        // Initialized is raised for the stored table and again for the answer, so its listeners
        // must bear a repeat. The queued action runs once.
        Assert.Equal((150, 2, 1), (GameConfig.RoundDuration.Value, initialised, queued));
    }

    /// <summary>
    /// An answer that is missing, cut short or not an object falls back to the stored table. If
    /// that is unreadable too, the default 200 holds and nothing counts as received, but
    /// initialisation still completes.
    /// </summary>
    [IsolatedTheory]
    [InlineData(null, "{\"roundDurationAndroid\":150}", true, 150)]
    [InlineData(null, null, false, 200)]
    [InlineData("{\"roundDurationAndroid\":120}", null, true, 120)]
    [InlineData("{\"roundDurationAndroid\":120}", "[1,2]", true, 120)]
    [InlineData("{\"roundDurationAndroid\":120}", "{\"roundDurationAndroid\":", true, 120)]
    [InlineData("not json", "", false, 200)]
    public void AMissingOrBrokenTableStartsFromTheStoredOne(string? cached, string? settings, bool received, int roundDuration)
    {
        if (cached is not null)
            Preferences.SetString(Cache, cached);
        var round = GameConfig.RoundDuration;

        Provider.OrvGmOnInitialized(settings is null ? [] : new() { [Cache] = settings }, new TroGmGameSettings());
        TestWorld.Until(() => Provider.IsInitialized);

        Assert.Equal((received, roundDuration), (Provider.IsRemoteSettingsReceived, round.Value));
        // Only a readable answer is written to the store; in the other rows the stored text, even
        // "not json", stays as it was.
        Assert.Equal(settings is not null && received && cached is null ? settings : cached, Preferences.GetRaw(Cache) as string);
    }

    private static void Answer(string settings) =>
        Provider.OrvGmOnInitialized(new() { [Cache] = settings }, new TroGmGameSettings());
}
