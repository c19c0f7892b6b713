/*
 * Moves Go in a straight line between two points, driven by the frame times the timeline passes
 * in. The first frame with all three nodes present fixes the start time and the path length, and
 * later frames derive the position from them.
 */
namespace Glamora.Game.Competition.Podium.Timeline;

/// <summary>One run of a <see cref="TweenClip"/>.</summary>
public sealed class TweenBehaviour : ClipPlayback
{
    private float _startTime;
    private float _journeyLength;
    private bool _firstFrameHappened;

    public Node? Go { get; init; }

    public Node? GoModel { get; init; }

    public Node? StartPoint { get; init; }

    public Node? EndPoint { get; init; }

    public float MoveSpeed { get; init; }

    public override void OnGraphStop()
    {
    }

    public override void ProcessFrame(float localTime)
    {
        if (Go is null || StartPoint is null || EndPoint is null)
            return;

        if (!_firstFrameHappened)
        {
            _firstFrameHappened = true;
            _startTime = localTime;
            _journeyLength = Vector3.Distance(StartPoint.Position, EndPoint.Position);
            Go.Position = StartPoint.Position;
            if (GoModel is not null)
                GoModel.Rotation = Quaternion.Slerp(GoModel.Rotation, EndPoint.Rotation, Math.Clamp(MoveSpeed, 0f, 1f));
        }

        if (Vector3.DistanceSquared(StartPoint.Position, EndPoint.Position) < 1e-10f)
            return;

        // Distance covered over path length: at speed 2 on a length of 10, 2.5 seconds give 0.5,
        // the midpoint. The clamp holds Go at the end point afterwards.
        float fraction = (localTime - _startTime) * MoveSpeed / _journeyLength;
        Go.Position = Vector3.Lerp(StartPoint.Position, EndPoint.Position, Math.Clamp(fraction, 0f, 1f));
    }
}
