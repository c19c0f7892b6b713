/*
 * Tracks one level at a time in the LevelProgressInfo held by PlayerData. Choosing a story
 * category or ending theme selection fills the record, reports the start and runs a one-second
 * counter. Completion, the home button or a declined continue stops the counter, reports the end
 * and swaps in a new record. An accepted continue only restarts the counter, so the duration
 * carries on from its stored value.
 */
namespace Glamora.Game.Competition.Progress;

/// <summary>Keeps the saved record of the level being played, and reports its start once and its end with a reason.</summary>
public sealed class LevelProgressEventController : SingletonBehaviour<LevelProgressEventController>
{
    private Routine? _timer;

    private static LevelProgressInfo Info => PlayerData.Instance.LevelProgressInfo;

    /// <summary>
    /// A second call while the counter runs keeps the existing routine; two routines would count
    /// every second twice.
    /// </summary>
    public void StartTimer() => _timer ??= StartRoutine(CountSeconds());

    public void StopTimer()
    {
        _timer?.Stop();
        // Clearing the field is what lets StartTimer create a routine again.
        _timer = null;
    }

    public void TrySendLevelStartedInfo()
    {
        if (!Info.IsStartedSent)
        {
            Info.IsStartedSent = true;
            CustomEventController.Instance.SendLevelStartedInfo();
        }
    }

    /// <summary>
    /// The order matters: the counter stops first, the report then reads the finished record, and
    /// only after that is the record replaced.
    /// </summary>
    public void SendAndResetLevelProgressInfo(LevelProgressEndReasonType reason)
    {
        StopTimer();
        CustomEventController.Instance.SendLevelProgressInfo(reason);
        PlayerData.Instance.LevelProgressInfo = new LevelProgressInfo();
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        LevelBehaviour.Completed += LevelBehaviourOnCompleted;
        HomeButtonElement.OnHomeButtonClicked += HomeButtonElementOnClicked;
        MainMenuController.UnfinishedLevelPopupResponse += MainMenuControllerOnUnfinishedLevelPopupResponse;
        StoryLevelInfo.CategorySelected += StoryLevelInfoOnCategorySelected;
        ThemeSelectionController.ThemeSelectionEnded += ThemeSelectionControllerOnThemeSelectionEnded;
        // The tutorial flag is read only once PlayerStats is initialized. That can come after this
        // component is destroyed, so the IsAlive test keeps a dead instance from subscribing to a
        // static event.
        CoroutineController.DoAfterCondition(() => PlayerStats.IsInitialized, () =>
        {
            if (this.IsAlive() && !PlayerData.Instance.IsTutorialCompleted)
            {
                LevelBehaviour.Initialized += ResumeTutorialTimer;
            }
        });
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Completed -= LevelBehaviourOnCompleted;
        HomeButtonElement.OnHomeButtonClicked -= HomeButtonElementOnClicked;
        MainMenuController.UnfinishedLevelPopupResponse -= MainMenuControllerOnUnfinishedLevelPopupResponse;
        StoryLevelInfo.CategorySelected -= StoryLevelInfoOnCategorySelected;
        ThemeSelectionController.ThemeSelectionEnded -= ThemeSelectionControllerOnThemeSelectionEnded;
        // Removing a handler that was never added, or has already removed itself, does nothing, so
        // this needs no condition.
        LevelBehaviour.Initialized -= ResumeTutorialTimer;
    }

    private static IEnumerator<Wait> CountSeconds()
    {
        Log.Info($"[LevelProgressInfo] timer started from {Info.Duration}");
        while (true)
        {
            // The wait precedes the increment, so only whole waits count: stopping midway through
            // the fourth adds 3. Info is looked up again on each pass, so the count goes to
            // whichever record is current.
            yield return Wait.Seconds(1f);
            Info.Duration++;
        }
    }

    private void LevelBehaviourOnCompleted(bool success) => SendAndResetLevelProgressInfo(LevelProgressEndReasonType.LevelComplete);

    private void HomeButtonElementOnClicked() => SendAndResetLevelProgressInfo(LevelProgressEndReasonType.HomeButton);

    private void MainMenuControllerOnUnfinishedLevelPopupResponse(bool continueSelected)
    {
        if (continueSelected)
        {
            StartTimer();
        }
        else
        {
            SendAndResetLevelProgressInfo(LevelProgressEndReasonType.MainMenuContinue);
        }
    }

    private void StoryLevelInfoOnCategorySelected(Subcategory subcategory) => Begin("Story", subcategory);

    private void ThemeSelectionControllerOnThemeSelectionEnded() =>
        Begin(PlayerData.Instance.IsTutorialCompleted ? "Standard" : "Tutorial", PlayerData.Instance.StandardLevelInfo.Subcategory);

    /// <summary>An interrupted tutorial resumes without the menu's question, so nothing else would start its clock.</summary>
    private void ResumeTutorialTimer()
    {
        // Runs for one level only. The started flag separates an interrupted level from a fresh
        // one, whose clock is started by Begin.
        LevelBehaviour.Initialized -= ResumeTutorialTimer;
        if (Info.IsStartedSent)
        {
            StartTimer();
        }
    }

    /// <summary>
    /// Type and theme are written before the report because the report reads them from the record.
    /// If the start was already sent, they are still overwritten, but no second event goes out.
    /// </summary>
    private void Begin(string levelType, Subcategory theme)
    {
        Info.LevelType = levelType;
        Info.Subcategory = theme.ToString();
        TrySendLevelStartedInfo();
        StartTimer();
    }
}
