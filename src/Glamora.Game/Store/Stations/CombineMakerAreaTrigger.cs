namespace Glamora.Game.Store.Stations;

/// <summary>The area round the combine-maker stand; the cabinet button cannot be pressed in it.</summary>
public sealed class CombineMakerAreaTrigger : AreaTrigger
{
    public static event Action<bool> PlayerTriggerStatusChanged = static _ => { };

    protected override void Report(bool inside) => PlayerTriggerStatusChanged(inside);
}
