namespace Glamora.Game.Competition.Podium.Timeline;

/// <summary>A timeline clip that moves an object in a straight line from one point to another at a steady speed.</summary>
public sealed class TweenClip : IClipSource
{
    public Node? Go { get; init; }

    /// <summary>Turns towards the end point's rotation when the clip begins.</summary>
    public Node? GoModel { get; init; }

    public Node? StartPoint { get; init; }

    public Node? EndPoint { get; init; }

    /// <summary>Units a second; also how far the model turns at the start, from 0 to 1.</summary>
    public float MoveSpeed { get; init; }

    public ClipPlayback CreatePlayable() => new TweenBehaviour
    {
        Go = Go,
        GoModel = GoModel,
        StartPoint = StartPoint,
        EndPoint = EndPoint,
        MoveSpeed = MoveSpeed,
    };
}
