namespace Glamora.Game.Foundation.Helpers;

/// <summary>
/// Carries objects along quadratic curves, one move per object. It makes its own host in the scene at its first use;
/// the moves outlive the host, and a host made after a scene change goes on with them.
/// </summary>
public sealed class MoveQuadraticPosition : Component
{
    private static readonly Dictionary<Node, MoveQuadraticData> Moves = [];
    private static readonly List<Node> Ended = [];
    private static MoveQuadraticPosition? _host;

    /// <summary>A second move of the same object starts it again from the new start.</summary>
    /// <param name="speed">Units a second along the curve.</param>
    public static void MoveQuadratic(Node transform, Vector3 startPosition, Vector3 yOffset, Vector3 endPosition, float speed,
        Action? onComplete = null, Action<float>? onUpdate = null, bool lookAtNextPosition = false,
        EasingFunction.Ease ease = EasingFunction.Ease.Linear)
    {
        if (!_host.IsAlive())
            _host = World.Add(new Node(nameof(MoveQuadraticPosition))).Attach(new MoveQuadraticPosition());
        if (!Moves.TryGetValue(transform, out var move))
            Moves[transform] = move = new MoveQuadraticData();
        move.Setup(transform, startPosition, yOffset, endPosition, speed, onComplete, onUpdate, lookAtNextPosition, ease);
    }

    /// <summary>Drops the move without its callbacks.</summary>
    public static void StopQuadratic(Node transform) => Moves.Remove(transform);

    public static void StopAllQuadratics() => Moves.Clear();

    protected override void OnFrame()
    {
        foreach (var (transform, move) in Moves)
        {
            move.Update();
            if (move.IsEnded)
                Ended.Add(transform);
        }

        foreach (var transform in Ended)
            Moves.Remove(transform);
        Ended.Clear();
    }
}
