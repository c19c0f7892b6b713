namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The cabinet needs open floor, so its step waits until the player has left the rack rooms. Between the ticket card
/// and that step this sends her out: a card of words and a floor arrow to a spot in the aisle, until she is out of the
/// rooms or the cabinet step has begun.
/// </summary>
public sealed class CabinetSpaceHint : Component
{
    public const string Text = "Now step back out into the aisle!";

    /// <summary>A spot in the aisle, clear of every room.</summary>
    public required Node Target { get; init; }

    public bool IsShowing { get; private set; }

    protected override void OnStarted()
    {
        if (TutorialManager.InstanceOrNull is { } manager
            && manager.GetTutorial(TutorialID.TicketTutorial) is { IsComplete: false } ticket
            && manager.GetTutorial(TutorialID.CabinetTutorial) is { IsComplete: false } cabinet)
        {
            StartRoutine(Guide(manager, ticket, cabinet));
        }
    }

    private IEnumerator<Wait> Guide(TutorialManager manager, TutorialStep ticket, TutorialStep cabinet)
    {
        yield return Wait.Until(() => ticket.IsComplete);
        bool Out() => manager.GetStartCondition(TutorialStartCondition.CabinetSpaceAvailable) || cabinet.IsPlaying || cabinet.IsComplete;
        if (Out() || TutorialController.InstanceOrNull is not { } hints)
            yield break;

        // The ticket step's own hint hides a frame after it completes; the kit plays one at a time.
        yield return Wait.Until(() => !hints.IsPlaying);
        hints.Play(TutorialType.Text, null, Text, 1f);
        IsShowing = true;
        var arrow = SpawnArrow();
        yield return Wait.Until(Out);

        IsShowing = false;
        if (hints.IsPlaying)
            hints.StopActiveTutorial();
        if (arrow is not null)
            ObjectPoolManager.InstanceOrNull?.ReturnObjectToPool(arrow.Node);
    }

    private HorizontalIndicatorBehaviour? SpawnArrow()
    {
        if (GameController.InstanceOrNull?.CurrentLevel?.PlayerBehaviour is not { } player)
            return null;
        var arrow = ObjectPoolManager.InstanceOrNull?.SpawnObject<HorizontalIndicatorBehaviour>(
            ObjectType.HorizontalIndicator, Target.Position + Vectors.Up, Target.Rotation);
        arrow?.Initialize(player.Node, Target);
        return arrow;
    }
}
