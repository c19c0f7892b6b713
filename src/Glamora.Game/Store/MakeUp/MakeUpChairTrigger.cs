/*
 * Turns the player's stay in the circle into events for the chair: Enter on stepping in, Exit on
 * leaving, Triggered once the fill completes. The end of the round timer sets _gameOver, which
 * blocks later entries, and also cancels the fill and hides the circle. Nothing here clears that
 * flag.
 */
namespace Glamora.Game.Store.MakeUp;

/// <summary>The make-up chair's fill circle. It works until the round's time has run out.</summary>
public sealed class MakeUpChairTrigger : PlayerCircleProgressTrigger
{
    private bool _gameOver;

    /// <summary>The circle filled; carries the player who stood in it.</summary>
    public event Action<PlayerBehaviour>? Triggered;

    public event Action? Enter;

    public event Action? Exit;

    public Vector3 Position => Node.Position;

    public void StopTrigger() => ResetTrigger();

    public void Show(bool on) => Toggle(on);

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        if (_gameOver)
        {
            return;
        }

        Enter?.Invoke();
        FillImage.Node.Active = true;
        base.TriggerEnter(character);
    }

    /// <summary>
    /// Does not check _gameOver, so leaving still raises Exit after the round has ended.
    /// </summary>
    protected override void TriggerExit(PlayerBehaviour character)
    {
        base.TriggerExit(character);
        Exit?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RemainingTimeElement.TimerEnded += OnRoundTimerEnded;
        CabinetButtonElement.Clicked += OnCabinetClicked;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RemainingTimeElement.TimerEnded -= OnRoundTimerEnded;
        CabinetButtonElement.Clicked -= OnCabinetClicked;
    }

    protected override void OnAnimationCompleted()
    {
        // Read before the base call, so Triggered gets the player even if completion clears the
        // property.
        var player = PlayerBehaviour;
        base.OnAnimationCompleted();
        if (player is not null)
        {
            Triggered?.Invoke(player);
        }
    }

    protected override void ResetTrigger()
    {
        base.ResetTrigger();
        // Pairs with TriggerEnter, which shows the image again.
        FillImage.Node.Active = false;
    }

    private void OnRoundTimerEnded()
    {
        _gameOver = true;
        ResetTrigger();
        Toggle(false);
    }

    private void OnCabinetClicked()
    {
        ResetTrigger();
        // Passes the current state, so a hidden circle stays hidden.
        Toggle(Node.Active);
    }
}
