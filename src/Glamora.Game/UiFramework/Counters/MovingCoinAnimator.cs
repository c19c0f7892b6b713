namespace Glamora.Game.UiFramework.Counters;

/// <summary>A burst of coins that flies to the coin counter, or to a target that a screen sets.</summary>
public sealed class MovingCoinAnimator : Component
{
    private Action? _firstCoinCollected;
    private Action? _lastCoinCollected;

    public required IReadOnlyList<Node> Coins { get; init; }

    /// <summary>Left empty, the coin icon of the first coin counter found when the animator starts.</summary>
    public Node? TargetPosition { get; set; }

    public Node? InitialTransform { get; set; }

    /// <summary>World units added to the target's position.</summary>
    public Vector3 TargetPositionOffset { get; init; }

    /// <summary>Plays one burst; each coin flies for <paramref name="duration"/> seconds. Arrivals run the actions of the latest call.</summary>
    public void Move(Action? onFirstCoinCollected = null, Action? onLastCoinCollected = null, float duration = 1f)
    {
        IconBurst.Reset(Coins, hide: false);
        if (InitialTransform is not null)
            Node.Position = InitialTransform.Position;
        _firstCoinCollected = onFirstCoinCollected;
        _lastCoinCollected = onLastCoinCollected;
        IconBurst.Fly(Coins, () => (TargetPosition?.Position ?? Node.Position) + TargetPositionOffset, duration, OnArrived);
    }

    /// <summary>Moves the target itself to where <paramref name="target"/> is.</summary>
    public void SetTargetPosition(Node target)
    {
        if (TargetPosition is not null)
            TargetPosition.Position = target.Position;
    }

    public void SetInitialTransform(Node initialTransform) => InitialTransform = initialTransform;

    protected override void OnStarted()
    {
        foreach (var coin in Coins)
            coin.Active = false;
        TargetPosition ??= World.Find<CurrencyElement>()?.CoinBundleIcon;
    }

    private void OnArrived(int index)
    {
        if (index == 0)
            _firstCoinCollected?.Invoke();
        if (index == Coins.Count - 1)
            _lastCoinCollected?.Invoke();
    }
}
