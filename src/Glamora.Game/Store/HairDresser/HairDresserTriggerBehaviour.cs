namespace Glamora.Game.Store.HairDresser;

/// <summary>
/// The hair dresser station. Its seats offer their circles to the player only while she stands in the station wearing a
/// hair item; opponents walk to <see cref="AITargetPosition"/> and take a free seat.
/// </summary>
public sealed class HairDresserTriggerBehaviour : PlayerInteractableBase
{
    private PlayerBehaviour? _player;
    private AccessorySlot? _accessorySlotHair;

    /// <summary>The seats; at least one.</summary>
    public required IReadOnlyList<HairdresserController> HairdresserControllers { get; init; }

    /// <summary>Where an opponent walks before she chooses a seat.</summary>
    public required Node AITargetPosition { get; init; }

    /// <summary>A free seat when a hundred draws find one, else any seat.</summary>
    public HairdresserController GetRandomAvailableDresser() => HairdresserControllers.GetRandomElement(static seat => !seat.InUse);

    public bool CheckEquipHair()
    {
        if (_player is null)
        {
            return false;
        }

        var hair = _accessorySlotHair?.CurrentItem ?? _player.OutfitController.OutfitData.GetItemInSlot(AccessorySlotType.Hair);
        return hair != Item.None;
    }

    public void ToggleTriggers(bool toggle)
    {
        foreach (var seat in HairdresserControllers)
        {
            seat.ItemTriggerToggle(toggle, true);
        }
    }

    protected override void OnCreated()
    {
        foreach (var seat in HairdresserControllers)
        {
            seat.HairdresserUsed += OnSeatLeft;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var seat in HairdresserControllers)
        {
            seat.HairdresserUsed -= OnSeatLeft;
        }
    }

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        _player = character;
        _accessorySlotHair = null;
        foreach (var slot in character.Node.FindAllInChildren<AccessorySlot>(includeInactive: true))
        {
            if (slot.AccessorySlotType == AccessorySlotType.Hair)
            {
                _accessorySlotHair = slot;
                break;
            }
        }

        foreach (var seat in HairdresserControllers)
        {
            seat.SetData(character);
        }

        ToggleTriggers(CheckEquipHair());
    }

    protected override void TriggerExit(PlayerBehaviour character) => ToggleTriggers(false);

    // The circles come back even when the player has left the station since.
    private void OnSeatLeft() => ToggleTriggers(CheckEquipHair());
}
