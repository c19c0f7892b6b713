/*
 * Shows the stored coin amount and animates it. OnStarted reads the amount, then subscribes to the
 * stat and to InsufficientFundOccured, which plays the shake; OnDestroyed removes both handlers,
 * so the counter still reacts while disabled. Shake and slide both tween CoinContainer, and
 * _coinBarPos keeps a slide from running twice in a row in the same direction.
 */
using TemplateGameController = Glamora.Game.Debug.Template.Controllers.GameController;

namespace Glamora.Game.UiFramework.Counters;

/// <summary>The coin counter. It counts to each new amount, can shake, and can slide between two resting places.</summary>
public sealed class CurrencyElement : Component
{
    private const float ShakeDegrees = 5f;
    private const float ShakeStepSeconds = 0.1f;
    private const int ShakeSteps = 3;
    private const float SlideUnits = 300f;
    private const float SlideSeconds = 0.75f;
    private const float SettleSeconds = 0.1f;

    private CoinBarPos _coinBarPos;
    /// <summary>
    /// The settled amount that a count starts from; it trails the stored one until a second after a
    /// change.
    /// </summary>
    private int _currentCoin;
    private BaseStat? _stat;

    public required Text CurrencyText { get; init; }

    /// <summary>Holds the counter's visuals; it is what shakes and slides.</summary>
    public required Node CoinContainer { get; init; }

    /// <summary>The default target of flying coins.</summary>
    public required Node CoinBundleIcon { get; init; }

    public Node? TweenLeftParent { get; init; }

    public Node? TweenRightParent { get; init; }

    public void ShakeElement()
    {
        // Finishes a shake or slide still running on the container, so that two shakes do not turn
        // it at once.
        CoinContainer.KillTweens(complete: true);
        CoinContainer.LocalRotation = Quaternion.Identity;
        Tween.To(ShakeDegrees, -ShakeDegrees, ShakeStepSeconds, z => CoinContainer.LocalEuler = new Vector3(0f, 0f, z))
            .Repeat(ShakeSteps).For(CoinContainer)
            .Then(() => CoinContainer.LocalRotation = Quaternion.Identity);
    }

    public void TweenLeftCoinView() => Slide(CoinBarPos.CoinBarLeft, -SlideUnits, Ease.OutBack, TweenLeftParent);

    public void TweenRightCoinView() => Slide(CoinBarPos.CoinBarRight, SlideUnits, Ease.InBack, TweenRightParent);

    protected override void OnStarted()
    {
        _currentCoin = Stored;
        CurrencyText.Value = _currentCoin.KiloFormat();
        _stat = PlayerData.Stats[StatKeys.CurrencyAmount];
        _stat.Changed += OnCoinsChanged;
        TemplateGameController.InsufficientFundOccured += ShakeElement;
    }

    protected override void OnDestroyed()
    {
        TemplateGameController.InsufficientFundOccured -= ShakeElement;
        // Null when the counter is destroyed before it has started.
        if (_stat is not null)
            _stat.Changed -= OnCoinsChanged;
    }

    private static int Stored => PlayerStats.Get<int>(StatKeys.CurrencyAmount);

    private void OnCoinsChanged()
    {
        // A second change within the second counts from the old settled value.
        CountTween.Run(this, CurrencyText, _currentCoin, Stored);
        // Stored is read when the second is up: if 100 becomes 150 and, half a second later, 180,
        // the first callback already settles on 180.
        CoroutineController.DoAfterGivenTime(CountTween.Seconds, () => _currentCoin = Stored);
    }

    private void Slide(CoinBarPos place, float units, Ease ease, Node? restingPlace)
    {
        if (_coinBarPos == place)
            return;

        _coinBarPos = place;
        // Relative to the present place: without resting nodes, a left slide from X 0 ends at -300
        // and a later right slide returns to 0.
        var target = CoinContainer.LocalPosition.X + units;
        Tween.To(() => CoinContainer.LocalPosition.X, target, SlideSeconds,
                x => CoinContainer.LocalPosition = CoinContainer.LocalPosition with { X = MathF.Round(x) })
            .Eased(ease).For(CoinContainer)
            .Then(() => CoroutineController.DoAfterGivenTime(SettleSeconds, () =>
            {
                if (restingPlace is not null)
                    CoinContainer.Position = restingPlace.Position;
            }));
    }
}
