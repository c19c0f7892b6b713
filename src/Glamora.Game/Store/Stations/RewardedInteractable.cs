/*
 * Ties a trigger volume to a ring on the same node: entering starts the fill, leaving empties it,
 * and a full ring starts the rewarded video. Without a ring element, entering and leaving do
 * nothing.
 */
namespace Glamora.Game.Store.Stations;

/// <summary>A spot in the store whose ring, once full, starts a rewarded video.</summary>
public sealed class RewardedInteractable : InteractableBase<PlayerBehaviour>
{
    private RewardedInteractableElement? _rewardedInteractableElement;

    public required RewardedBehaviour RewardedBehaviour { get; init; }

    protected override void OnCreated()
    {
        _rewardedInteractableElement = Node.Get<RewardedInteractableElement>();
        if (_rewardedInteractableElement is not null)
        {
            _rewardedInteractableElement.Filled += OnFilled;
        }

        RewardedBehaviour.SetToggleObject(Node);
    }

    protected override void OnDestroyed()
    {
        // Uses the element kept from creation, so the handler comes off the same object it was
        // added to.
        if (_rewardedInteractableElement is not null)
        {
            _rewardedInteractableElement.Filled -= OnFilled;
        }
    }

    protected override void TriggerEnter(PlayerBehaviour character) => _rewardedInteractableElement?.StartFill();

    protected override void TriggerExit(PlayerBehaviour character) => _rewardedInteractableElement?.CancelFill();

    private void OnFilled() => RewardedBehaviour.StartRewarded(null, "");
}
