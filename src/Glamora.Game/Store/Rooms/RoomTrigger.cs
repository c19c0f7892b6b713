namespace Glamora.Game.Store.Rooms;

/// <summary>
/// A store room's volume. Going into the rooms brings the aisle camera; leaving the last of them brings back the player
/// camera and tells the tutorial that there is room for the cabinet.
/// </summary>
public sealed class RoomTrigger : InteractableBase<PlayerBehaviour>
{
    // The rooms the player stands in; shared by every room, since rooms may overlap.
    private static int _triggerCount;

    public event Action? PlayerEnter;

    public event Action? PlayerExit;

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        _triggerCount++;
        if (_triggerCount == 1 && PlayerData.Instance.TicketAmount > 0)
        {
            PlayerEnter?.Invoke();
        }

        CameraController.Instance.ChangeCamera(CameraType.Aisle);
        SetCabinetSpace(false);
    }

    protected override void TriggerExit(PlayerBehaviour character)
    {
        _triggerCount--;
        if (_triggerCount != 0)
        {
            return;
        }

        SetCabinetSpace(true);
        PlayerExit?.Invoke();
        CameraController.Instance.ChangeCamera(CameraType.Player);
    }

    // A new level starts outside every room.
    protected override void OnDestroyed() => _triggerCount = 0;

    private static void SetCabinetSpace(bool available)
    {
        if (!PlayerData.Instance.IsTutorialCompleted && TutorialManager.InstanceOrNull is { } tutorials)
        {
            tutorials.SetStartCondition(TutorialStartCondition.CabinetSpaceAvailable, available);
        }
    }
}
