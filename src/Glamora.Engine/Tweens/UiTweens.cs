/*
 * Each tween reads its start value through a getter once it begins, then writes through a setter,
 * and is tied with For to the very object it changes. Killing the tweens of a node therefore
 * leaves a fade or colour tween running, as those belong to the group or graphic.
 */
namespace Glamora.Engine.Tweens;

/// <summary>Tweens of the UI: a node's anchored place, a group's fade and a graphic's colour. Each targets what it changes.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this UiNode node, Vector2 to, float seconds) =>
        Tween.To(() => node.AnchoredPosition, to, seconds, value => node.AnchoredPosition = value).For(node);

    /// <summary>
    /// Leaves Y as it finds it at each step, so TweenAnchoredY can run alongside.
    /// </summary>
    public static Tween TweenAnchoredX(this UiNode node, float to, float seconds) =>
        Tween.To(() => node.AnchoredPosition.X, to, seconds, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }).For(node);

    public static Tween TweenAnchoredY(this UiNode node, float to, float seconds) =>
        Tween.To(() => node.AnchoredPosition.Y, to, seconds, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }).For(node);

    public static Tween TweenFade(this FadeGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha).For(group);

    /// <summary>
    /// Any two colours count as 1 apart, so AtSpeed with 2 given as seconds takes 1 / 2 = 0.5
    /// seconds.
    /// </summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, to, seconds, color => graphic.Color = color).For(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha).For(graphic);
}
