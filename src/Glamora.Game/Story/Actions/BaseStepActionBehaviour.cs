namespace Glamora.Game.Story.Actions;

/// <summary>
/// A short scripted moment of a part's cast, told as a chain of tweens and delays. It completes once, at the end of its
/// main chain, and never inside <see cref="Execute"/>.
/// </summary>
public abstract class BaseStepActionBehaviour : Component
{
    public PlayerBehaviour? Player { get; set; }

    public event Action? OnCompleted;

    /// <summary>The first animator under the player.</summary>
    protected TransformAnimator? PlayerAnimator => Player?.Node.FindInChildren<TransformAnimator>(includeInactive: true);

    /// <summary>The node of the player's dressed model.</summary>
    protected Node? PlayerOutfit => Player?.OutfitController.Node;

    public abstract void Execute(int actionId);

    public void Initialize(PlayerBehaviour player, Action onComplete)
    {
        OnCompleted = onComplete;
        Player = player;
    }

    public void InvokeCompleteAction() => OnCompleted?.Invoke();

    /// <summary>A delay that ignores the time scale, as every delay of a story is.</summary>
    protected Tween After(float seconds, Action then) => Tween.Delay(seconds, then).InRealTime().For(this);
}
