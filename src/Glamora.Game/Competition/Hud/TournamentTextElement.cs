/*
 * Fades a caption in when a standard level loads in the theme-choosing phase with the tutorial
 * completed, and fades it out when the round starts. A disposed level hides it at once.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The caption that names the tournament while the theme is being chosen.</summary>
public sealed class TournamentTextElement : Component
{
    public required Node Container { get; init; }
    public required FadeGroup CanvasGroup { get; init; }
    public required Text Text { get; init; }

    /// <summary>One caption for each tournament; after the last they start again.</summary>
    public required IReadOnlyList<string> TournamentTexts { get; init; }

    public float FadeDuration { get; init; } = 0.5f;

    protected override void OnCreated()
    {
        StandardLevelBehaviour.Loaded += StandardLevelBehaviourOnLoaded;
        TournamentController.RoundStarted += TournamentControllerOnRoundStarted;
        LevelBehaviour.Disposed += Hide;
        // The level can have loaded before this was created; the missed event is made up for here.
        if (GameController.InstanceOrNull is { } game && game.TryGetCurrentLevel(out StandardLevelBehaviour? level))
        {
            StandardLevelBehaviourOnLoaded(level);
        }
    }

    protected override void OnDestroyed()
    {
        StandardLevelBehaviour.Loaded -= StandardLevelBehaviourOnLoaded;
        TournamentController.RoundStarted -= TournamentControllerOnRoundStarted;
        LevelBehaviour.Disposed -= Hide;
    }

    private void StandardLevelBehaviourOnLoaded(StandardLevelBehaviour level)
    {
        PlayerData player = PlayerData.Instance;
        if (player.StandardLevelInfo.StagePhase != StagePhase.ChoosingTheme || !player.IsTutorialCompleted)
        {
            return;
        }

        // Tournament 0 is treated like 1: with three captions, 0 and 1 give the first, 3 the third
        // and 4 the first again. The list must not be empty, as a remainder by zero throws.
        Text.Value = TournamentTexts[Math.Max(0, player.CurrentTournament - 1) % TournamentTexts.Count];
        CanvasGroup.Alpha = 0f;
        Container.Active = true;
        CanvasGroup.TweenFade(1f, FadeDuration);
    }

    private void TournamentControllerOnRoundStarted(StandardLevelInfo info)
    {
        // Stops a fade-in still under way, which would otherwise work against the fade-out.
        CanvasGroup.KillTweens();
        CanvasGroup.TweenFade(0f, FadeDuration).Then(Hide);
    }

    private void Hide() => Container.Active = false;
}
