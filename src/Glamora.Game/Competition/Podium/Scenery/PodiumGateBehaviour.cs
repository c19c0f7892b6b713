/*
 * Switches the Gate node off when a round ends, whichever of two static events reports it; the
 * trigger among the children is looked up even while inactive and is handed this component on
 * creation.
 */
namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>The barrier before the podium, which goes when the round ends, at the gate or by the clock.</summary>
public sealed class PodiumGateBehaviour : Component
{
    private PodiumGateTrigger? _podiumGateTrigger;

    public required Node Gate { get; init; }

    protected override void OnCreated()
    {
        _podiumGateTrigger = Node.FindInChildren<PodiumGateTrigger>(includeInactive: true);
        _podiumGateTrigger?.Initialize(this);
        TournamentController.RoundEnded += EndRoundTriggerOnRoundEnded;
        PodiumGateTrigger.RoundEnded += EndRoundTriggerOnRoundEnded;
    }

    protected override void OnDisabled()
    {
        TournamentController.RoundEnded -= EndRoundTriggerOnRoundEnded;
        PodiumGateTrigger.RoundEnded -= EndRoundTriggerOnRoundEnded;
    }

    public void EndRoundTriggerOnRoundEnded(StandardLevelInfo info) => EndRoundTriggerOnRoundEnded();

    /// <summary>
    /// Setting the node inactive a second time changes nothing, so both events may arrive for one
    /// round.
    /// </summary>
    public void EndRoundTriggerOnRoundEnded() => Gate.Active = false;
}
