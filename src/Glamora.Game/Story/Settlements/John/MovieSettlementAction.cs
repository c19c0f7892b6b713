namespace Glamora.Game.Story.Settlements.John;

/// <summary>At the cinema with Alexa.</summary>
public sealed class MovieSettlementAction : BaseSettlementAction
{
    public required TransformAnimator Alexa { get; init; }

    /// <summary>The player sits in her seat rather than standing by it.</summary>
    public bool DefaultSitting { get; init; }

    public override void Settle(PlayerBehaviour player)
    {
        Place(player, PlayerTransform)?.Play(DefaultSitting ? AnimationNames.SittingIdle : AnimationNames.MaleTalkStand, -1, true);
        Alexa.Play(AnimationNames.SittingIdle, -1, true);
    }
}
