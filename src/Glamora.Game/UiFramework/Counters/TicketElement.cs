using System.Globalization;

namespace Glamora.Game.UiFramework.Counters;

/// <summary>
/// The ticket counter. A change of one shows at once; a larger one counts there in a second. The label turns red at none.
/// </summary>
public sealed class TicketElement : Component
{
    private const float CountSeconds = 1f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.35f;

    private static readonly Color Empty = new(1f, 0f, 0f, 1f);

    private int _ticketAmount;
    private Color _standartTextColor;
    private Tween? _amountTween;
    private BaseStat? _stat;
    private bool _pulseArmed;

    public required Text TicketText { get; init; }

    protected override void OnCreated()
    {
        _standartTextColor = TicketText.Color;
        _stat = PlayerData.Stats[StatKeys.TicketAmount];
        _stat.Changed += SetTicketAmount;
    }

    protected override void OnEnabled()
    {
        if (PlayerData.Instance.IsTutorialCompleted && !PlayerData.Instance.FirstOutfit && !_pulseArmed && _stat is not null)
        {
            _pulseArmed = true;
            _stat.Changed += PulseOnce;
        }
    }

    protected override void OnStarted() => SetTicketAmount();

    protected override void OnDisabled()
    {
        Node.KillTweens(complete: true);
        Node.LocalScale = Vector3.One;
    }

    protected override void OnDestroyed()
    {
        if (_stat is null)
            return;
        _stat.Changed -= SetTicketAmount;
        _stat.Changed -= PulseOnce;
    }

    private void SetTicketAmount()
    {
        var stored = PlayerData.Instance.TicketAmount;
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

    private void PulseOnce()
    {
        _stat!.Changed -= PulseOnce;
        _pulseArmed = false;
        Node.TweenScale(PulseScale, PulseSeconds).Repeat(2, LoopMode.PingPong);
    }
}
