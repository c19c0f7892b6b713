/*
 * Moves one node along a quadratic curve over a time worked out from the curve's length. Setup
 * takes the parameters and rewinds the timer, so it must run before the first Update and may be
 * called again to reuse the object. Each Update advances the timer, eases it into a curve
 * position, places the node and reports to the callbacks. MoveQuadraticPosition drives the updates
 * and drops the move once IsEnded is set.
 */
namespace Glamora.Game.Foundation.Helpers;

/// <summary>One move along a quadratic curve. The control point is a position, not an offset.</summary>
public sealed class MoveQuadraticData
{
    private const int Chords = 15;

    private Node _transform = null!;
    private Vector3 _startPosition;
    private Vector3 _yOffset;
    private Vector3 _endPosition;
    private float _speed;
    private Action<float>? _onUpdate;
    private Action? _onComplete;
    private EasingFunction.Function _ease = EasingFunction.Linear;
    private bool _lookAtNextPosition;
    private float _timer;

    public bool IsEnded { get; private set; }

    /// <param name="speed">Units a second along the curve.</param>
    public void Setup(Node transform, Vector3 startPosition, Vector3 yOffset, Vector3 endPosition, float speed,
        Action? onComplete, Action<float>? onUpdate, bool lookAtNextPosition, EasingFunction.Ease ease)
    {
        (_transform, _startPosition, _yOffset, _endPosition) = (transform, startPosition, yOffset, endPosition);
        (_onComplete, _onUpdate, _lookAtNextPosition) = (onComplete, onUpdate, lookAtNextPosition);
        _ease = EasingFunction.GetEasingFunction(ease) ?? EasingFunction.Linear;
        IsEnded = false;
        _timer = 0;

        var length = Extensions.GetQuadraticDistance(startPosition, yOffset, endPosition, Chords);
        // Holds the duration in seconds, not a speed: a length of 10 at 5 units a second gives 2,
        // and Update divides the frame time by it.
        _speed = length / speed;
        Log.Info("Distance : " + length + " Speed : " + speed + "  time : " + _speed);
    }

    /// <summary>One frame of the move; the callbacks run inside it.</summary>
    public void Update()
    {
        if (IsEnded)
            return;
        if (!_transform.IsAlive())
        {
            // A node that is gone ends the move with neither callback run.
            IsEnded = true;
            return;
        }

        _timer += Clock.DeltaTime / _speed;
        var position = Extensions.GetQuadraticPosition(_ease(0, 1, _timer), _startPosition, _yOffset, _endPosition);
        if (_lookAtNextPosition)
        {
            // Needs the node's old position, so this must come before the new one is stored.
            var step = position - _transform.Position;
            _transform.Forward = step.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(step);
        }

        // Reports the uneased timer, before the node moves; the last frame runs only the
        // completion callback.
        if (_timer < 1)
            _onUpdate?.Invoke(_timer);
        _transform.Position = position;
        if (_timer < 1)
            return;
        _onComplete?.Invoke();
        IsEnded = true;
    }
}
