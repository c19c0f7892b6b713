namespace Glamora.Game.Competition.Stairs;

/// <summary>The board at the top of the stairs, which names the league.</summary>
public sealed class ScreenBehaviour : Component
{
    public required TextRenderer ThemeText { get; init; }

    public void UpdateScreen() => ThemeText.Value = TournamentController.Instance.GetCurrentTournamentInfo().Name;
}
