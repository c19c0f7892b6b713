/*
 * Shows the theme's title and icon with a one-second fade when a round or a story's game step
 * starts, and hides them on a level load, a theme selection, the stair sequence, a game end or a
 * completed story step. The two Show methods take the subcategory from the matching level record
 * and leave the display to AnimateElement.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The caption that names the theme, from the start of the round until the stair race.</summary>
public sealed class ThemeTextElement : Component
{
    public required Node Container { get; init; }
    public required Text ThemeText { get; init; }
    public required Image ThemeIcon { get; init; }
    public required FadeGroup CanvasGroup { get; init; }

    public void Toggle(bool toggle) => Container.Active = toggle;

    public void AnimateElement(Subcategory subcategory)
    {
        // The subcategory needs an entry in ThemeDict; ShowStageTheme filters out None before it
        // gets here.
        ThemeData theme = ThemeController.Instance.ThemeDict[subcategory];
        ThemeText.Value = theme.Title;
        ThemeIcon.Node.Active = theme.Icon is not null;
        ThemeIcon.Sprite = theme.Icon;
        // Made transparent before the container is switched on, so that the caption does not flash
        // at full strength.
        CanvasGroup.Alpha = 0f;
        CanvasGroup.TweenFade(1f, 1f);
        Toggle(true);
    }

    protected override void OnCreated()
    {
        // A round may already be running when this is created, and its RoundStarted has then been
        // missed.
        if (GameController.InstanceOrNull?.IsCurrentLevel<StandardLevelBehaviour>() == true)
        {
            ThemeText.Value = "";
            ShowStageTheme(PlayerData.Instance.StandardLevelInfo);
        }

        LevelBehaviour.Loaded += LevelBehaviourOnLoaded;
        ThemeSelectionController.Started += Hide;
        TournamentController.RoundStarted += ShowStageTheme;
        EndGameStairPlatformController.StairSequenceStarting += Hide;
        GameController.GameEnded += GameControllerOnGameEnded;
        StoryLevelBehaviour.GameStepStarted += ShowStoryTheme;
        StoryGateTrigger.OnStoryStepCompleted += Hide;
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Loaded -= LevelBehaviourOnLoaded;
        ThemeSelectionController.Started -= Hide;
        TournamentController.RoundStarted -= ShowStageTheme;
        EndGameStairPlatformController.StairSequenceStarting -= Hide;
        GameController.GameEnded -= GameControllerOnGameEnded;
        StoryLevelBehaviour.GameStepStarted -= ShowStoryTheme;
        StoryGateTrigger.OnStoryStepCompleted -= Hide;
    }

    private void ShowStageTheme(StandardLevelInfo info)
    {
        if (info.Subcategory != Subcategory.None && info.StagePhase != StagePhase.WinPlatform)
        {
            AnimateElement(info.Subcategory);
        }
    }

    private void ShowStoryTheme() => AnimateElement(PlayerData.Instance.StoryLevelInfo.Subcategory);

    private void Hide() => Toggle(false);

    private void LevelBehaviourOnLoaded(LevelBehaviour level) => Hide();

    private void GameControllerOnGameEnded(bool success) => Hide();
}
