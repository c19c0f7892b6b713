namespace Glamora.Game.Store.HairDresser;

/// <summary>One seat of the hair dresser, for the player through its fill circle or for an opponent sent to it.</summary>
public sealed class HairdresserController : Component
{
    private HairDresserTrigger? _hairDresserTrigger;
    private PlayerBehaviour? _player;

    /// <summary>A character has left the seat.</summary>
    public event Action HairdresserUsed = static () => { };

    /// <summary>Where the character sits.</summary>
    public required Node SitTransform { get; init; }

    /// <summary>Someone sits on the seat or is on the way to it.</summary>
    public bool InUse { get; private set; }

    public HairDresserTrigger Trigger => _hairDresserTrigger ??= Node.FindInChildren<HairDresserTrigger>(includeInactive: true)
        ?? throw new InvalidOperationException($"The seat '{Node}' has no circle.");

    public void SetData(PlayerBehaviour player) => _player = player;

    /// <summary>Shows the circle when <paramref name="show"/> is set and, with <paramref name="checkInUse"/>, the seat is free.</summary>
    public void ItemTriggerToggle(bool show, bool checkInUse) => Trigger.Show(show && !(checkInUse && InUse));

    public void SitOpponent(OpponentBehaviour opponent)
    {
        Take();
        opponent.StateController.SwitchState<AIHairDressState>(new HairDressStateParams(SitTransform, Trigger.Node, Release));
    }

    protected override void OnCreated() => Trigger.Show(false);

    protected override void OnEnabled() => Trigger.TriggerProgressCompleted += OnTriggerFilled;

    protected override void OnDisabled() => Trigger.TriggerProgressCompleted -= OnTriggerFilled;

    private void OnTriggerFilled()
    {
        if (_player is null)
        {
            return;
        }

        Take();
        _player.StateController.SwitchState<PlayerHairDressState>(new HairDressStateParams(SitTransform, Trigger.Node, Release));
    }

    private void Take()
    {
        InUse = true;
        Trigger.Show(false);
    }

    private void Release()
    {
        InUse = false;
        HairdresserUsed();
    }
}
