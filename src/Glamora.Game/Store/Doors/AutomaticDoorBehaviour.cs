namespace Glamora.Game.Store.Doors;

/// <summary>
/// The start room's door: closed while the theme is chosen, it slides into the floor when the choice is made, and the
/// round starts once it is open. A level resumed in the wearing phase starts with it open.
/// </summary>
public sealed class AutomaticDoorBehaviour : Component
{
    private const float OpenHeight = -4f;

    /// <summary>Seconds that the first level leaves the player to take in the chosen theme before the door moves.</summary>
    private const float TutorialDelay = 1f;

    /// <summary>The door has finished opening.</summary>
    public static event Action AnimationCompleted = static () => { };

    /// <summary>Seconds the door takes to open.</summary>
    public required float Duration { get; init; }

    /// <summary>The moving door.</summary>
    public required Node RigthDoorPivot { get; init; }

    /// <summary>The other half, which stays.</summary>
    public Node? LeftDoorPivot { get; init; }

    protected override void OnCreated()
    {
        ThemeSelectionController.Ended += OnThemeSelectionEnded;
        TournamentController.RoundStarted += OnRoundStarted;
        RigthDoorPivot.LocalPosition = RigthDoorPivot.LocalPosition with { Y = 0f };
    }

    protected override void OnDestroyed()
    {
        ThemeSelectionController.Ended -= OnThemeSelectionEnded;
        TournamentController.RoundStarted -= OnRoundStarted;
    }

    // A round that starts without a theme selection in this level.
    private void OnRoundStarted(StandardLevelInfo info)
    {
        RigthDoorPivot.Active = false;
        RigthDoorPivot.LocalPosition = RigthDoorPivot.LocalPosition with { Y = OpenHeight };
    }

    private void OnThemeSelectionEnded()
    {
        TournamentController.RoundStarted -= OnRoundStarted;
        RigthDoorPivot.TweenLocalY(OpenHeight, Duration)
            .After(PlayerData.Instance.IsTutorialCompleted ? 0f : TutorialDelay)
            .Then(() =>
            {
                RigthDoorPivot.Active = false;
                AnimationCompleted();
            });
    }
}
