namespace Glamora.Game.Characters.Animation;

/// <summary>A timeline clip that plays an animation on an animator by the timeline's clock.</summary>
public sealed class TransformAnimationPlayableAsset : IClipSource
{
    public TransformAnimator? TransformAnimator { get; init; }
    public TransformAnimation? TransformAnimation { get; init; }
    public float AnimationSpeed { get; init; } = 1;

    public ClipPlayback CreatePlayable()
    {
        var behaviour = new TransformAnimationPlayableBehaviour(TransformAnimator, TransformAnimation, AnimationSpeed);
        behaviour.PrepareAnimator();
        return behaviour;
    }
}
