namespace Glamora.Game.Store.Stations;

/// <summary>A station's area volume, which reports whether the player stands in it, also when she starts the level inside.</summary>
public abstract class AreaTrigger : PlayerInteractableBase
{
    public required Collider Collider { get; init; }

    protected abstract void Report(bool inside);

    // Off and on again makes the physics report a player who is already inside as entering.
    protected override void OnStarted()
    {
        Collider.Enabled = false;
        Collider.Enabled = true;
    }

    protected override void TriggerEnter(PlayerBehaviour character) => Report(true);

    protected override void TriggerExit(PlayerBehaviour character) => Report(false);
}
