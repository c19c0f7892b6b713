namespace Glamora.Engine.Tweens;

/// <summary>A tween that hands its progress to a function.</summary>
internal sealed class ValueTween(float seconds, Func<float> begin, Action<float> apply) : Tween(seconds, Ease.OutQuad)
{
    private protected override float Begin() => begin();

    private protected override void Apply(float progress, bool backwards) => apply(progress);
}
