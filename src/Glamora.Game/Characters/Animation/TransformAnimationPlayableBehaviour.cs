/*
 * Ties one timeline clip to an animator: preparing hands over the clip and its speed, processing
 * passes the local time on, and both are skipped once the animator is gone.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>One run of a <see cref="TransformAnimationPlayableAsset"/>.</summary>
public sealed class TransformAnimationPlayableBehaviour(TransformAnimator? animator, TransformAnimation? animation, float speed)
    : ClipPlayback
{
    public void PrepareAnimator()
    {
        if (animator.IsAlive())
            animator.PlayForPlayable(animation, speed);
    }

    public override void OnClipStarted() => PrepareAnimator();

    public override void ProcessFrame(float localTime)
    {
        if (animator.IsAlive())
            animator.UpdateForPlayable(localTime);
    }
}
