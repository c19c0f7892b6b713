/*
 * Each tween is built from a getter and a setter for one property and tied to the node with For,
 * which is how KillTweens and IsTweening find it. The getter runs when the tween begins, after any
 * delay, so the move starts from wherever the node is by then. A new tween does not end an earlier
 * one on the same property: both keep writing, and the runner lets the one made later write last.
 */
namespace Glamora.Engine.Tweens;

/// <summary>Tweens that take a node to a position, scale or rotation. The node is their target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Passes over tweens that a sequence owns; they stop with the sequence. With complete, a tween
    /// jumps to its end value and runs its Then callbacks, but an endless one just stops where it
    /// is.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => TweenRunner.Kill(node, complete);

    /// <summary>Kills the tweens of the component itself, not those of its node.</summary>
    public static void KillTweens(this Component component, bool complete = false) => TweenRunner.Kill(component, complete);

    /// <summary>
    /// Also true while a tween waits out its delay, but false for one that a sequence drives.
    /// </summary>
    public static bool IsTweening(this Node node) => TweenRunner.Any(node);

    public static bool IsTweening(this Component component) => TweenRunner.Any(component);

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, to, seconds, value => node.Position = value).For(node);

    /// <summary>
    /// Reads the position afresh at each step and replaces X alone, so TweenY can run beside it.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tween.To(() => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x }).For(node);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tween.To(() => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y }).For(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, to, seconds, value => node.LocalPosition = value).For(node);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x }).For(node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.To(() => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y }).For(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalScale, to, seconds, value => node.LocalScale = value).For(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Slerp takes the shorter way round, so a target 270 degrees ahead is reached by turning 90
    /// degrees back.
    /// </summary>
    public static Tween TweenRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.Rotation, to, seconds, value => node.Rotation = value).For(node);

    /// <summary>Turns the shortest way to Euler angles in degrees.</summary>
    public static Tween TweenRotation(this Node node, Vector3 euler, float seconds) =>
        node.TweenRotation(Rotations.Euler(euler), seconds);

    public static Tween TweenLocalRotation(this Node node, Quaternion to, float seconds) =>
        Tween.To(() => node.LocalRotation, to, seconds, value => node.LocalRotation = value).For(node);

    /// <summary>Turns the shortest way to Euler angles in degrees.</summary>
    public static Tween TweenLocalRotation(this Node node, Vector3 euler, float seconds) =>
        node.TweenLocalRotation(Rotations.Euler(euler), seconds);
}
