/*
 * Plays an arrest in two stages: Execute walks both officers in for two seconds, then Arrest cuffs
 * the customer, holds the scene for two seconds and sends all three off. Each leaves by a
 * one-second turn and a three-second move, and the customer's move completes the action, about
 * eight seconds in.
 */
namespace Glamora.Game.Story.Actions;

/// <summary>Two officers march in and cuff the thief, who is led away while the player cheers.</summary>
public sealed class OfficerAction : BaseStepActionBehaviour
{
    /// <summary>The layer that walks the thief off while her arms stay cuffed.</summary>
    private const int WalkLayer = 4;
    /// <summary>
    /// Must stay above WalkLayer, or the loop in Arrest never reaches the layer it has to turn on.
    /// </summary>
    private const int LayerCount = 5;

    public required TransformAnimator Officer1 { get; init; }
    public required Node Officer1Transform { get; init; }
    public required TransformAnimator Officer2 { get; init; }
    public required Node Officer2Transform { get; init; }
    public required Node Officer1LeaveTransform { get; init; }
    public required Node Officer2LeaveTransform { get; init; }
    public required TransformAnimator Customer { get; init; }
    public required Node CustomerLeaveTransform { get; init; }

    /// <summary>What the thief holds; its first child goes when she is caught.</summary>
    public required Node BatParent { get; init; }
    public required Node HandCuff { get; init; }

    public override void Execute(int actionId)
    {
        Officer1.Play(AnimationNames.CatwalkWalkForward, -1, true);
        Officer2.Play(AnimationNames.CatwalkWalkForward, -1, true);
        Officer1.Node.TurnTo(Officer1Transform, 1f);
        Officer2.Node.TurnTo(Officer2Transform, 1f);
        Officer2.Node.MoveTo(Officer2Transform, 2f);
        // Only this move leads on to Arrest; Officer2's has the same length, so both arrive
        // together.
        Officer1.Node.MoveTo(Officer1Transform, 2f).Then(Arrest);
    }

    private void Arrest()
    {
        // An empty holder is allowed; otherwise the first child is hidden, not removed.
        if (BatParent.Children.Count > 0)
        {
            BatParent.Children[0].Active = false;
        }

        HandCuff.Active = true;
        Customer.CrossFade(AnimationNames.Handcuff, 0.5f, -1, true);
        PlayerAnimator?.Play(AnimationNames.Cheering, -1, true);
        Officer1.PlayIdle();
        Officer2.PlayIdle();
        After(2f, () =>
        {
            Customer.Node.TurnTo(CustomerLeaveTransform, 1f).Then(() =>
            {
                // Layers 0 to 3 go off and layer 4 comes on, just before the walk clip is played
                // on it.
                for (int layer = 0; layer < LayerCount; layer++)
                {
                    Customer.ToggleLayer(layer, layer == WalkLayer);
                }

                // WalkTo would play the clip with layer -1, so the clip and the move are started
                // separately here.
                Customer.Play(AnimationNames.CatwalkWalkForward, WalkLayer, true);
                Customer.Node.MoveTo(CustomerLeaveTransform, 3f).Then(InvokeCompleteAction);
            });
            Officer1.Node.TurnTo(Officer1LeaveTransform, 1f).Then(() => Officer1.WalkTo(Officer1LeaveTransform, 3f));
            Officer2.Node.TurnTo(Officer2LeaveTransform, 1f).Then(() => Officer2.WalkTo(Officer2LeaveTransform, 3f));
        });
    }
}
