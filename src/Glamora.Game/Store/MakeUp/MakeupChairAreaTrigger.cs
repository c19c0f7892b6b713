namespace Glamora.Game.Store.MakeUp;

/// <summary>The area round the make-up chair; the cabinet button cannot be pressed in it.</summary>
public sealed class MakeupChairAreaTrigger : AreaTrigger
{
    public static event Action<bool> PlayerTriggerStatusChanged = static _ => { };

    protected override void Report(bool inside) => PlayerTriggerStatusChanged(inside);
}
