namespace Glamora.Game.Competition.Podium.Scenery;

/// <summary>Moves the podium into the store's end room once the store has built one, turned to face back into the store.</summary>
public sealed class PodiumPlacerBehaviour : Component
{
    public const string EndRoomTag = "EndRoom";

    protected override void OnCreated() =>
        CoroutineController.DoAfterCondition(static () => World.FindTagged(EndRoomTag) is not null, Place);

    private void Place()
    {
        if (World.FindTagged(EndRoomTag) is not { } endRoom)
            return;

        Node.SetParent(endRoom);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Rotations.Euler(new Vector3(0f, -180f, 0f));
    }
}
