namespace Glamora.Game.Ads;

/// <summary>
/// The rewarded stand of a store: a full circle offers a video, and after it the assistant hands over a bag from which
/// a piece of the theme jumps onto the player. A remote limit caps the uses in a level.
/// </summary>
public sealed partial class RewardedStandBehaviour : Component
{
    private const string _animationKey = AnimationNames.BagAction;

    private const float GrowSeconds = 0.5f;

    private PlayerBehaviour? _playerBehaviour;
    private bool _listening;

    /// <summary>The stand's visible body; hidden until the remote settings are ready.</summary>
    public required Node Container { get; init; }

    public required Node DefaultSign { get; init; }

    public required Node ClosedSign { get; init; }

    public required CombineMakerTrigger Interactable { get; init; }

    /// <summary>Where the bag lands and the mannequin stands.</summary>
    public required Node BagTransform { get; init; }

    /// <summary>Builds the display mannequin that comes out of the bag.</summary>
    public required Func<MannequinController> Mannequin { get; init; }

    /// <summary>The assistant; holds "Bag_action" and "Look Around".</summary>
    public required TransformAnimator NpcTransformAnimator { get; init; }

    /// <summary>The bag in the assistant's hand.</summary>
    public required Node Bag { get; init; }

    private static int Limit => GameConfig.RewardedStandUsageLimitPerLevel;

    /// <summary>Called by the standard level as it initialises.</summary>
    public void Initialize()
    {
        Container.Active = false;
        TroGm.RemoteSettings.DoAfterInitialized(Enable);
    }

    protected override void OnDestroyed() => StopListening();

    private void Enable()
    {
        if (!this.IsAlive())
            return;
        if (PlayerData.Instance.RewardedStandUsedCount >= Limit)
        {
            Disable();
            return;
        }

        _playerBehaviour = GameController.Instance.CurrentLevel?.PlayerBehaviour;
        if (!_listening)
        {
            _listening = true;
            Interactable.TriggerProgressCompleted += OnTriggerProgressCompleted;
            CombineMakerPopup.RewardSucceed += OnRewardSucceed;
            RemainingTimeElement.LastSecondsStarted += OnLastSecondsStarted;
        }

        Container.Active = true;
        Container.LocalScale = Vector3.Zero;
        Container.TweenScale(1f, GrowSeconds).Eased(Ease.OutBack);
    }

    private void Disable()
    {
        StopListening();
        DefaultSign.Active = false;
        ClosedSign.Active = true;
        Interactable.Node.Active = false;
    }

    private void StopListening()
    {
        if (!_listening)
            return;
        _listening = false;
        Interactable.TriggerProgressCompleted -= OnTriggerProgressCompleted;
        CombineMakerPopup.RewardSucceed -= OnRewardSucceed;
        RemainingTimeElement.LastSecondsStarted -= OnLastSecondsStarted;
    }

    private void OnLastSecondsStarted()
    {
        DefaultSign.Active = false;
        ClosedSign.Active = true;
    }

    private static void OnTriggerProgressCompleted()
    {
        var popups = Nav.Popup;
        popups.EmptyQueue();
        popups.ActivePopupView?.Close();
        popups.Register(nameof(CombineMakerPopup), NavigationType.Stack);
    }

    private static void Resume() => GameController.InstanceOrNull?.CurrentLevel?.Continue(RoundPauseReason.CombineMakerPopup);
}
