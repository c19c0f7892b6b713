/*
 * Keeps the ticket label in step with the stat and pulses the node as a hint. The stat and level
 * handlers last from creation to destruction, so a StandardLevelBehaviour can show the counter
 * again after another level has deactivated it; only the tutorial-start handler follows enabling.
 * SetTicketAmount chooses between an immediate and a counted change, and both write through Show.
 * The pulse plays once on a ticket change or loops during the ticket tutorial.
 */
using System.Globalization;

namespace Glamora.Game.UiFramework.Counters;

/// <summary>
/// The ticket counter. A change of one shows at once; a larger one counts there in a second. The label turns red at none.
/// Story levels spend no tickets, so it hides in them.
/// </summary>
public sealed class TicketElement : Component
{
    private const float CountSeconds = 1f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.35f;
    private const float TutorialPulseSeconds = 1f;

    private static readonly Color Empty = new(1f, 0f, 0f, 1f);

    private int _ticketAmount;
    private Color _standartTextColor;
    private Tween? _amountTween;
    private BaseStat? _stat;
    /// <summary>
    /// True while PulseOnce is subscribed. Disabling leaves that subscription in place, so without
    /// the flag enabling again would add it twice.
    /// </summary>
    private bool _pulseArmed;
    private TutorialStep? _ticketTutorial;

    public required Text TicketText { get; init; }

    protected override void OnCreated()
    {
        // Taken before Show can turn the label red, so the normal colour can be restored.
        _standartTextColor = TicketText.Color;
        _stat = PlayerData.Stats[StatKeys.TicketAmount];
        _stat.Changed += SetTicketAmount;
        LevelBehaviour.Loaded += OnLevelLoaded;
    }

    protected override void OnEnabled()
    {
        TutorialManager.TutorialStarted += OnTutorialStarted;
        if (PlayerData.Instance.IsTutorialCompleted && !PlayerData.Instance.FirstOutfit && !_pulseArmed && _stat is not null)
        {
            _pulseArmed = true;
            _stat.Changed += PulseOnce;
        }
    }

    protected override void OnStarted()
    {
        SetTicketAmount();
        // Covers a level that was loaded before this counter subscribed to Loaded.
        if (GameController.InstanceOrNull?.CurrentLevel is { } level)
            OnLevelLoaded(level);
    }

    protected override void OnDisabled()
    {
        TutorialManager.TutorialStarted -= OnTutorialStarted;
        // Ends the endless tutorial pulse too; the scale is then reset so the counter does not
        // come back enlarged.
        Node.KillTweens(complete: true);
        Node.LocalScale = Vector3.One;
    }

    protected override void OnDestroyed()
    {
        LevelBehaviour.Loaded -= OnLevelLoaded;
        StopWatchingTicketTutorial();
        if (_stat is null)
            return;
        _stat.Changed -= SetTicketAmount;
        // Removing a handler that is not subscribed does nothing, so _pulseArmed needs no check.
        _stat.Changed -= PulseOnce;
    }

    private void SetTicketAmount()
    {
        var stored = PlayerData.Instance.TicketAmount;
        // _ticketAmount stays at the old value during a count: while 5 counts to 8, a change to 6
        // differs from 5 by one and shows at once. It begins at 0, so a stored 5 counts up on
        // start.
        if (Math.Abs(_ticketAmount - stored) <= 1)
        {
            // A count still running towards an older value would otherwise overwrite this one when it ends.
            _amountTween?.Kill();
            _amountTween = null;
            _ticketAmount = stored;
            Show(stored);
            return;
        }

        var start = _ticketAmount;
        _amountTween?.Kill(complete: true);
        _amountTween = Tween.To(start, stored, CountSeconds, Show).For(this)
            .Then(() => _ticketAmount = PlayerData.Instance.TicketAmount);
    }

    private void Show(int value)
    {
        TicketText.Value = value.ToString(CultureInfo.InvariantCulture);
        TicketText.Color = value > 0 ? _standartTextColor : Empty;
    }

    private void OnLevelLoaded(LevelBehaviour level) => Node.Active = level is StandardLevelBehaviour;

    private void OnTutorialStarted(TutorialStep step)
    {
        if (step.TutorialID != TutorialID.TicketTutorial)
            return;
        // Releases an earlier step first; once the field is overwritten, its handlers could no
        // longer be removed.
        StopWatchingTicketTutorial();
        _ticketTutorial = step;
        step.OnStartedEvent += PulseWhileTicketTutorial;
        step.OnCompleteEvent += EndTicketTutorialPulse;
    }

    private void PulseWhileTicketTutorial() =>
        Node.TweenScale(PulseScale, TutorialPulseSeconds).Forever(LoopMode.PingPong);

    private void EndTicketTutorialPulse()
    {
        StopWatchingTicketTutorial();
        // The looping pulse never ends by itself and would compete with the tween back to normal
        // size.
        Node.KillTweens();
        Node.TweenScale(1f, TutorialPulseSeconds);
    }

    private void StopWatchingTicketTutorial()
    {
        if (_ticketTutorial is null)
            return;
        _ticketTutorial.OnStartedEvent -= PulseWhileTicketTutorial;
        _ticketTutorial.OnCompleteEvent -= EndTicketTutorialPulse;
        _ticketTutorial = null;
    }

    private void PulseOnce()
    {
        // Unsubscribes first, so that only one ticket change pulses until OnEnabled arms it again.
        _stat!.Changed -= PulseOnce;
        _pulseArmed = false;
        Node.TweenScale(PulseScale, PulseSeconds).Repeat(2, LoopMode.PingPong);
    }
}
