namespace Glamora.Game.Story.Actions;

/// <summary>The few moves the story actions are told in: turn to a marker, move to it, and walk there.</summary>
public static class ActorMoves
{
    public static Tween TurnTo(this Node actor, Node marker, float seconds) => actor.TweenRotation(marker.Rotation, seconds).InRealTime();

    public static Tween MoveTo(this Node actor, Node marker, float seconds) => actor.TweenPosition(marker.Position, seconds).InRealTime();

    public static Tween WalkTo(this TransformAnimator actor, Node marker, float seconds)
    {
        actor.Play(AnimationNames.CatwalkWalkForward, -1, true);
        return actor.Node.MoveTo(marker, seconds);
    }

    /// <summary>A turn of a head or other part about its own pivot, to a marker's local rotation.</summary>
    public static Tween TurnLocalTo(this Node part, Quaternion rotation, float seconds) => part.TweenLocalRotation(rotation, seconds).InRealTime();

    public static Tween TurnLocalTo(this Node part, Vector3 euler, float seconds) => part.TweenLocalRotation(euler, seconds).InRealTime();

    public static Tween Follow(this Node actor, IReadOnlyList<Node> path, float seconds)
    {
        var points = new Vector3[path.Count];
        for (int i = 0; i < path.Count; i++)
        {
            points[i] = path[i].Position;
        }

        return actor.TweenPath(points, seconds, faceAlong: true).InRealTime().Eased(Ease.Linear);
    }

    public static void PlayIdle(this TransformAnimator actor) => actor.Play(AnimationNames.Idle, -1, true);
}
