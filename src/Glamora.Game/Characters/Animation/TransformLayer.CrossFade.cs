/*
 * Moves a layer from its current clip to another while neither of them advances. CrossFade records
 * the poses at both ends, CrossFadeTick turns elapsed time into a share and writes the mix, and
 * CompleteCrossFade makes the target current. The layer's clock, node dictionaries and clip state
 * are shared with normal playback. SetStartFrame has to be called first, since completion resumes
 * from the time stored there.
 */
namespace Glamora.Game.Characters.Animation;

// A crossfade blends two still poses: the one shown when it began, and the target clip's start frame.
public sealed partial class TransformLayer
{
    private readonly Dictionary<Node, TranslateData> _transformCrossFadeStartPoseDictionary = [];
    private readonly Dictionary<Node, TranslateData> _transformCrossFadeEndPoseDictionary = [];
    private float _crossFadeStartTime;
    private float _crossFadeDuration;
    private float _currentCrossFadeTime;

    public TransformAnimation? CrossFadingAnimation { get; private set; }
    public bool IsCrossFading => CrossFadingAnimation != null;

    public void CrossFade(TransformAnimation newAnimation, float crossFadeDuration, int startFrame)
    {
        // Poses are read from the nodes as they stand, so a fade that interrupts another begins
        // from the half-blended picture without a jump.
        foreach (var target in _animationTransformDictionary.Values)
            _transformCrossFadeStartPoseDictionary[target] = new TranslateData(target);

        // Math.Clamp throws when its upper bound is below the lower one, so the clip needs at
        // least one frame.
        var frame = Math.Clamp(startFrame, 0, newAnimation.TotalFrameCount - 1);
        var data = newAnimation.AnimationData;
        for (var i = 0; i < data.Names.Count; i++)
        {
            if (_animationTransformDictionary.TryGetValue(data.Names[i], out var target))
                _transformCrossFadeEndPoseDictionary[target] = data[i][frame];
        }

        if (_rootTransform != null)
        {
            _transformCrossFadeStartPoseDictionary[_rootTransform] = new TranslateData(_rootTransform);
            if (newAnimation.RootMotionAnimationData.HasFrame)
                _transformCrossFadeEndPoseDictionary[_rootTransform] = newAnimation.RootMotionAnimationData[frame];
        }

        CrossFadingAnimation = newAnimation;
        _crossFadeDuration = crossFadeDuration;
        _currentCrossFadeTime = 0;
        _crossFadeStartTime = _currentTime;
    }

    /// <summary>Ends a running crossfade at once; the target clip goes on from its start frame.</summary>
    public void CompleteCrossFade()
    {
        if (CrossFadingAnimation is not { } target)
            return;

        SetNewAnimationData(target, resetValues: false);
        CrossFadingAnimation = null;
        _currentCrossFadeTime = _crossFadeStartTime = _crossFadeDuration = 0;
        _transformCrossFadeStartPoseDictionary.Clear();
        _transformCrossFadeEndPoseDictionary.Clear();
    }

    private void CrossFadeTick()
    {
        _currentCrossFadeTime = _currentTime - _crossFadeStartTime;
        // With a duration of 0.5 and a start at 10, a tick at 10.2 gives 0.4. A duration of zero
        // gives 1 and ends the fade on its first tick.
        CurrentNormalizedTime = _crossFadeDuration > 0 ? _currentCrossFadeTime / _crossFadeDuration : 1;
        if (CurrentNormalizedTime >= 1)
            CompleteCrossFade();
        else
            UpdateCrossFadeTransforms(MathF.Max(CurrentNormalizedTime, 0));
    }

    private void UpdateCrossFadeTransforms(float t)
    {
        foreach (var (target, start) in _transformCrossFadeStartPoseDictionary)
        {
            // A node without an end pose goes back to the pose it had when registered; with
            // neither pose known it is left alone.
            if (_transformCrossFadeEndPoseDictionary.TryGetValue(target, out var end)
                || _transformInitialPoseDictionary.TryGetValue(target, out end))
            {
                TranslateData.Lerp(start, end, t).ApplyTo(target);
            }
        }

        if (_rootMotion && _rootTransform != null && CurrentAnimation is { RootMotionAnimationData.HasFrame: true } outgoing)
            RootSample(outgoing).ApplyTo(_rootTransform);
    }
}
