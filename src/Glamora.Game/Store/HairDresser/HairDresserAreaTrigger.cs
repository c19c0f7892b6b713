namespace Glamora.Game.Store.HairDresser;

/// <summary>The area round the hair dresser; the cabinet button cannot be pressed in it.</summary>
public sealed class HairDresserAreaTrigger : AreaTrigger
{
    public static event Action<bool> PlayerTriggerStatusChanged = static _ => { };

    protected override void Report(bool inside) => PlayerTriggerStatusChanged(inside);
}
