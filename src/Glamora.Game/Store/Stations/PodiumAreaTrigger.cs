namespace Glamora.Game.Store.Stations;

/// <summary>The area before the podium gate; the HUD changes its buttons while the player is in it.</summary>
public sealed class PodiumAreaTrigger : AreaTrigger
{
    public static event Action<bool> PlayerTriggerStatusChanged = static _ => { };

    protected override void Report(bool inside) => PlayerTriggerStatusChanged(inside);
}
