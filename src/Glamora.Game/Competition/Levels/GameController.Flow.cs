namespace Glamora.Game.Competition.Levels;

public sealed partial class GameController
{
    private const string MainMenuScene = "MainMenu";
    private const string TutorialScene = "Tutorial";
    private const int FirstNormalLevel = 2;
    private const int MaxReviewPrompts = 2;

    public static event Action? GameStarted;
    public static event Action<bool>? GameEnded;

    public required MainCategoryDataSO CategoryData { get; init; }

    /// <summary>The names of the normal level scenes, played in rotation.</summary>
    public required IReadOnlyList<string> NormalLevels { get; init; }

    public required IReadOnlyList<string> StoryLevels { get; init; }

    public void Load(float delay)
    {
        // A build that holds no menu yet sends a player past the tutorial, and with no tutorial either anyone, straight to a level.
        if (!SceneLoader.Names.Contains(MainMenuScene) && (Player.IsTutorialCompleted || !SceneLoader.Names.Contains(TutorialScene)))
        {
            if (!SceneLoader.Names.Contains(NormalLevels[0]))
                return;
            Player.IsTutorialCompleted = true;
            Player.PlayerLevel = Math.Max(Player.PlayerLevel, FirstNormalLevel);

            // As after the tutorial level: it counts as a played stage and as tournament 0, so that its steps are done.
            Player.PlayedStandardLevelCount = Math.Max(Player.PlayedStandardLevelCount, 1);
            Player.CurrentTournament = Math.Max(Player.CurrentTournament, 1);
            if (Player.StandardLevelInfo.CurrentCategory == Category.None)
                Player.StandardLevelInfo.CurrentCategory = CategoryData.CategoryData[0].Category;
            LoadLevel(delay, clearCharacterData: false);
            return;
        }

        if (Player.IsTutorialCompleted)
        {
            // The tutorial level counts as a played stage. Its podium marks the tutorial done before the level counts it, so
            // a quit between the two, or a damaged save, leaves no game played: the first game's steps would wait again in a
            // normal level, and the podium gate with them.
            Player.PlayedStandardLevelCount = Math.Max(Player.PlayedStandardLevelCount, 1);
            LoadMainMenu(delay, clearData: false);
        }
        else
        {
            LoadTutorial(delay);
        }
    }

    public void LoadMainMenu(float delay, bool clearData)
    {
        DisposeCurrentLevel();
        if (clearData)
        {
            ClearStandardLevelInfo();
            ClearStoryLevelInfo();
        }

        TroSceneManager.Instance.LoadScene(MainMenuScene, true, delay);
    }

    public void LoadTutorial(float delay) => LoadLevelScene(TutorialScene, delay);

    /// <param name="clearCharacterData">True for a new stage, false to continue an unfinished one.</param>
    public void LoadLevel(float delay, bool clearCharacterData)
    {
        ClearStoryLevelInfo();
        if (clearCharacterData)
        {
            ClearGeneralData();
            ClearStandardLevelInfo();
        }

        LoadLevelScene(NormalLevels[Math.Max(0, Player.PlayerLevel - FirstNormalLevel) % NormalLevels.Count], delay);
    }

    /// <summary>Loads a story level. The scene comes from <see cref="StoryLevels"/>, whatever name is asked for.</summary>
    public void LoadStoryLevel(string sceneName, StoryLevelInfo storyLevelInfo, float delay)
    {
        ClearGeneralData();
        ClearStandardLevelInfo();
        Player.StoryLevelInfo = storyLevelInfo;
        LoadLevelScene(StoryLevels[Player.PlayerLevel % StoryLevels.Count], delay);
    }

    public void ClearStandardLevelInfo()
    {
        Player.RewardedStandUsedCount = 0;
        Player.StandardLevelInfo = new StandardLevelInfo();
    }

    public void ClearStoryLevelInfo()
    {
        Player.CurrentStoryPartId = 0;
        Player.StoryLevelInfo = new StoryLevelInfo();
    }

    public void ClearGeneralData() => TournamentController.ClearBasicInfoAndOutfitDatas();

    public void DisposeCurrentLevel()
    {
        if (CurrentLevel is { } level)
        {
            level.Dispose();
            level.Node.Destroy();
            CurrentLevel = null;
        }
    }

    /// <summary>Whether a category has nothing new to offer, so that the next stage should not follow by itself.</summary>
    public bool ShouldReturnToMenu(Category category)
    {
        if (category is Category.Story or Category.None)
        {
            return true;
        }

        CategorySaveData? saved = Player.CategorySaveData.FirstOrDefault(data => data.Category == category);
        CategoryData? entry = CategoryData.CategoryData.Find(data => data.Category == category);
        return saved is not null && entry is not null && saved.PlayedSubcategories.Count >= entry.Subcategories.Count;
    }

    /// <summary>For the debug options.</summary>
    public void DebugEarnCategoryPrize(Category category) => FindProfile()?.EarnTestPrize(category);

    protected override void OnFocusChanged(bool hasFocus)
    {
        Clock.TimeScale = hasFocus ? 1f : 0f;
        if (hasFocus)
        {
            CurrentLevel?.Continue(RoundPauseReason.ApplicationFocus);
        }
        else
        {
            CurrentLevel?.Pause(RoundPauseReason.ApplicationFocus);
        }
    }

    protected override void OnDestroyed()
    {
        DisposeCurrentLevel();
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        LevelBehaviour.Completed -= LevelBehaviourOnCompleted;
        TroAdController.BannerVisibilityStateChanged -= TroAdControllerOnBannerVisibilityStateChanged;
    }

    private static ProfilePopupController? FindProfile() => World.Find<ProfilePopupController>(includeInactive: true);

    private static void MainMenuPanelOnOpened()
    {
        MainMenuPanel.Opened -= MainMenuPanelOnOpened;
        if (GameConfig.ReturnToMenuAfterEachLevel)
        {
            Log.Info("[RateUs] ShowRateUs");
            TroRateUsController.ShowRateUs();
        }
    }

    private void LoadLevelScene(string scene, float delay)
    {
        // A second request before the scene is there must not initialise the level twice.
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        TroSceneManager.Instance.LoadScene(scene, true, delay);
    }

    private void LevelBehaviourOnLoaded(LevelBehaviour level)
    {
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        Nav.Panel.ChangePanel(GameContentTypes.InGamePanel);
        CurrentLevel = level;
        level.Initialize();
        FindProfile()?.InitializeCategoryElements();

        // One stage can follow another without the menu, which would otherwise be the one to lift the blocker.
        MainMenuBlockerElement.InstanceOrNull?.Toggle(false);
        GameStarted?.Invoke();
    }

    private void LevelBehaviourOnCompleted(bool success)
    {
        TutorialController.InstanceOrNull?.StopActiveTutorial();
        OnGameEnded(success);
    }

    private void OnGameEnded(bool success)
    {
        bool first = !Player.FirstLevelCompleted;
        if (first)
        {
            TroAnalyticsController.ReportFirstLevelCompleted();
            Player.FirstLevelCompleted = true;
            Player.IsTutorialCompleted = true;
        }

        if (success)
        {
            Player.PlayerLevel++;
        }

        Category category = Player.StandardLevelInfo.CurrentCategory;
        ClearStandardLevelInfo();
        ClearStoryLevelInfo();
        Nav.Panel.Close();
        GameEnded?.Invoke(success);

        if (first || GameConfig.ReturnToMenuAfterEachLevel || ShouldReturnToMenu(category))
        {
            if (TroRateUsController.RateUsSuccessfulShownCount <= MaxReviewPrompts && CurrentLevel is StandardLevelBehaviour)
            {
                MainMenuPanel.Opened += MainMenuPanelOnOpened;
            }

            LoadMainMenu(0f, clearData: false);
            return;
        }

        MainMenuBlockerElement.InstanceOrNull?.Toggle(true);
        DisposeCurrentLevel();
        LoadLevel(2f, clearCharacterData: true);
        Player.StandardLevelInfo.CurrentCategory = category;
    }

    private void TroAdControllerOnBannerVisibilityStateChanged(bool visible)
    {
        if (TroAdController.IsBannerVisible && CurrentLevel is null)
        {
            BannerController.InstanceOrNull?.Toggle(false);
        }
    }
}
