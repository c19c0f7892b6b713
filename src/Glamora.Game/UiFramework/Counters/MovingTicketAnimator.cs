namespace Glamora.Game.UiFramework.Counters;

/// <summary>A burst of tickets from one place to another, each flying for a second.</summary>
public sealed class MovingTicketAnimator : Component
{
    private const float FlightSeconds = 1f;

    private Action? _onComplete;

    public required IReadOnlyList<Node> Tickets { get; init; }

    /// <summary>World units added to the target's position.</summary>
    public Vector3 TargetPositionOffset { get; init; }

    /// <summary>The first action belongs to this burst; the last one is the latest call's.</summary>
    public void Move(Node initialTransform, Node target, Action? onFirstCoinCollected = null, Action? onLastCoinCollected = null)
    {
        IconBurst.Reset(Tickets, hide: true);
        Node.Position = initialTransform.Position;
        _onComplete = onLastCoinCollected;
        IconBurst.Fly(Tickets, () => target.Position + TargetPositionOffset, FlightSeconds, index =>
        {
            if (index == 0)
                onFirstCoinCollected?.Invoke();
            if (index == Tickets.Count - 1)
                _onComplete?.Invoke();
        });
    }

    protected override void OnStarted() => IconBurst.Reset(Tickets, hide: true);
}
