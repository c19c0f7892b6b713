namespace Glamora.Game.Store.HairDresser;

/// <summary>A hair dresser seat's fill circle; it is shown only while the player may use the seat.</summary>
public sealed class HairDresserTrigger : PlayerCircleProgressTrigger
{
    public event Action TriggerProgressCompleted = static () => { };

    /// <summary>Shows or hides the whole circle, its volume with it.</summary>
    public void Show(bool on) => Toggle(on);

    protected override void Toggle(bool on)
    {
        Node.Active = on;
        Collider.Enabled = on;
    }

    protected override void OnAnimationCompleted()
    {
        TriggerProgressCompleted();
        ResetTrigger();
    }
}
