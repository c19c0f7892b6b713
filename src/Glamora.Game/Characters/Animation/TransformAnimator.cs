/*
 * Turns requests by clip name into calls on layers, which do the sampling. A request passes
 * through Resolve, which finds clip and layer or drops it, and then through StartPlaying or
 * StartCrossFade. OnCreated gives the layers their nodes and rates, after which OnFrame steps the
 * enabled ones by game time. A timeline takes another path, PlayForPlayable followed by
 * UpdateForPlayable, with its own clock. Speed and Fps are kept here and copied into the layers on
 * change.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>Plays baked clips on the nodes below it, by name, through a list of layers. Layer -1 is the full body.</summary>
public sealed class TransformAnimator : Component
{
    public const string RootMotionAnimationKey = "RootMotion";

    private float _speed = 1;
    private int _fps = 60;

    /// <summary>Some callers pick entries by index, so the order matters.</summary>
    public required List<TransformAnimation> Animations { get; init; }

    public required IReadOnlyList<TransformLayer> Layers { get; init; }
    public TransformAnimation? InitialAnimation { get; set; }
    public bool ResetOnEnable { get; init; } = true;
    public bool DisableRenderers { get; init; }
    public Node? EventReceiver { get; init; }
    public int FullBodyLayer { get; set; }

    /// <summary>While set, the ordinary calls of the character's states cannot disturb the podium's animations.</summary>
    public bool OnPodium { get; set; }

    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            UpdateLayerSpeedValues();
        }
    }

    public int Fps
    {
        get => _fps;
        set
        {
            _fps = value;
            UpdateLayerFpsValues();
        }
    }

    public void Play(string animationName, int layerIndex = -1, bool checkCurrentAnimation = true) =>
        Play(animationName, startFrame: 0, layerIndex, checkCurrentAnimation);

    /// <summary>
    /// The type of the second argument picks the meaning: 1f is the end of the clip, while 1 is its
    /// second frame.
    /// </summary>
    public void Play(string animationName, float startNormalizedTime, int layerIndex, bool checkCurrentAnimation)
    {
        if (Resolve(animationName, layerIndex, checkCurrentAnimation) is var (animation, layer))
            StartPlaying(animation, layer, FrameAt(animation, startNormalizedTime));
    }

    public void Play(string animationName, int startFrame, int layerIndex, bool checkCurrentAnimation)
    {
        if (Resolve(animationName, layerIndex, checkCurrentAnimation) is var (animation, layer))
            StartPlaying(animation, layer, startFrame);
    }

    /// <summary>For characters who have sat down: like every play call, it is refused while <see cref="OnPodium"/> is set.</summary>
    public void PlayPodium(string animationName, int layerIndex = -1, bool checkCurrentAnimation = true) =>
        Play(animationName, layerIndex, checkCurrentAnimation);

    public void CrossFade(string animationName, float crossFadeDuration, int layerIndex = -1, bool checkCurrentAnimation = true)
    {
        // The podium test sits here because inside StartCrossFade it would stop CrossFadePodium as
        // well.
        if (Resolve(animationName, layerIndex, checkCurrentAnimation) is var (animation, layer) && !OnPodium)
            StartCrossFade(animation, layer, crossFadeDuration, 0);
    }

    public void CrossFade(
        string animationName, float crossFadeDuration, float startNormalizedTime, int layerIndex, bool checkCurrentAnimation)
    {
        if (Resolve(animationName, layerIndex, checkCurrentAnimation) is var (animation, layer))
            StartCrossFade(animation, layer, crossFadeDuration, FrameAt(animation, startNormalizedTime));
    }

    public void CrossFade(string animationName, float crossFadeDuration, int startFrame, int layerIndex, bool checkCurrentAnimation)
    {
        if (Resolve(animationName, layerIndex, checkCurrentAnimation) is var (animation, layer))
            StartCrossFade(animation, layer, crossFadeDuration, startFrame);
    }

    /// <summary>
    /// Naming startFrame leads to the int overload, which does not test OnPodium, so this fade runs
    /// while the short CrossFade is refused.
    /// </summary>
    public void CrossFadePodium(
        string animationName, float crossFadeDuration, int layerIndex = -1, bool checkCurrentAnimation = true) =>
        CrossFade(animationName, crossFadeDuration, startFrame: 0, layerIndex, checkCurrentAnimation);

    public TransformAnimation? GetAnimationByName(string animationName)
    {
        foreach (var animation in Animations)
        {
            if (animation.AnimationName == animationName)
                return animation;
        }

        Log.Warning($"[TransformAnimator] {animationName} animation not found in {Node.Name}!");
        return null;
    }

    /// <summary>
    /// During a crossfade the incoming clip counts as the current one, so asking again for the clip
    /// being faded in does not restart the fade.
    /// </summary>
    public static bool IsSameAnimation(string animationName, TransformLayer transformLayer) =>
        (transformLayer.CrossFadingAnimation ?? transformLayer.CurrentAnimation)?.AnimationName == animationName;

    public bool IsLayerIndexValid(int layerIndex) => layerIndex >= 0 && layerIndex < Layers.Count;

    public TransformLayer? GetLayer(int layerIndex) => IsLayerIndexValid(layerIndex) ? Layers[layerIndex] : null;

    /// <summary>During a crossfade this is still the clip that fades out.</summary>
    public TransformAnimation? GetCurrentAnimation(int layerIndex) => GetLayer(layerIndex)?.CurrentAnimation;

    public void ToggleLayer(int layerIndex, bool toggle) => GetLayer(layerIndex)?.Enabled = toggle;

    public void ToggleRootMotion(int layerIndex, bool toggle) => GetLayer(layerIndex)?.RootMotion = toggle;

    public void ToggleRootMotion(bool toggle)
    {
        foreach (var layer in Layers)
            layer.RootMotion = toggle;
    }

    /// <summary>
    /// A timeline clip need not be in Animations, so each layer registers the clip's nodes here
    /// before the clip is set and rewound.
    /// </summary>
    public void PlayForPlayable(TransformAnimation? newAnimation, float speed)
    {
        if (newAnimation == null)
            return;

        foreach (var layer in Layers)
        {
            layer.InitializeForPlayable(newAnimation, Node, speed);
            layer.SetNewAnimationData(newAnimation, resetValues: true);
        }
    }

    public void UpdateForPlayable(float currentTime)
    {
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Enabled)
                Layers[i].UpdateWithDeltaTime(currentTime);
        }
    }

    public void DisableAllRenderers()
    {
        foreach (var name in Animations.SelectMany(animation => animation.AnimationData.Names).Distinct())
            TransformLayer.FindTarget(Node, name)?.Get<MeshRenderer>()?.Enabled = false;
    }

    /// <summary>
    /// The first clip with "idle" anywhere in its name wins, in upper or lower case, so "Falling
    /// Idle" would do. Without one the first clip is taken, and an empty list gives null.
    /// </summary>
    public void SetInitialAnimation() =>
        InitialAnimation = Animations.Find(animation => animation.AnimationName.Contains("idle", StringComparison.OrdinalIgnoreCase))
            ?? Animations.FirstOrDefault();

    protected override void OnCreated()
    {
        if (InitialAnimation == null)
            SetInitialAnimation();
        // An initial clip from outside the list is added before the layers are initialised, so
        // that its nodes are registered with the rest and it can be found by name.
        if (InitialAnimation != null && !Animations.Contains(InitialAnimation))
            Animations.Add(InitialAnimation);

        foreach (var layer in Layers)
            layer.Initialize(Animations, Node, EventReceiver);

        // The values are pushed again because a setter that ran before Layers was set reached no
        // layer.
        UpdateLayerSpeedValues();
        UpdateLayerFpsValues();
        if (DisableRenderers)
            DisableAllRenderers();
    }

    protected override void OnEnabled()
    {
        if (!ResetOnEnable || InitialAnimation == null)
            return;

        foreach (var layer in Layers)
            StartPlaying(InitialAnimation, layer, 0);
    }

    protected override void OnFrame()
    {
        // Layers step in list order, so where two masks admit the same node and both write in one
        // frame, the later layer's pose stays.
        for (var i = 0; i < Layers.Count; i++)
        {
            if (Layers[i].Enabled)
                Layers[i].Step();
        }
    }

    protected override void OnDisabled()
    {
        // Left running, a half-blended pose would be taken up again later; finishing now makes the
        // target clip current at its start frame.
        foreach (var layer in Layers)
            layer.CompleteCrossFade();
    }

    /// <summary>
    /// The range ends at TotalFrameCount, one past the last index, and the layer clamps the frame
    /// before it reads a sample. Math.Round sends halves to the even number, so 2.5 gives 2.
    /// </summary>
    private static int FrameAt(TransformAnimation animation, float normalizedTime) =>
        (int)Math.Round(PercentHelper.GetValueFromNormalizedPercent(normalizedTime, 0, animation.TotalFrameCount));

    private static void StartCrossFade(TransformAnimation animation, TransformLayer layer, float duration, int startFrame)
    {
        // The clip time can already move to the target's start, since the outgoing clip no longer
        // advances during the fade; CompleteCrossFade later resumes from it.
        layer.SetStartFrame(animation, startFrame);
        layer.CrossFade(animation, duration, startFrame);
    }

    private void StartPlaying(TransformAnimation animation, TransformLayer layer, int startFrame)
    {
        if (OnPodium)
            return;

        // A reset in SetNewAnimationData would wipe the start just set, so it is asked for with
        // frame 0 alone, which needs no other preparation.
        if (startFrame != 0)
            layer.SetStartFrame(animation, startFrame);
        layer.SetNewAnimationData(animation, resetValues: startFrame == 0);
    }

    /// <summary>
    /// An index of -1 stands for FullBodyLayer. Null means an unknown clip, a layer out of range
    /// or, when the check is asked for, a clip that is already playing or fading in.
    /// </summary>
    private (TransformAnimation, TransformLayer)? Resolve(string animationName, int layerIndex, bool checkCurrentAnimation)
    {
        if (GetAnimationByName(animationName) is not { } animation
            || GetLayer(layerIndex == -1 ? FullBodyLayer : layerIndex) is not { } layer)
        {
            return null;
        }

        return checkCurrentAnimation && IsSameAnimation(animationName, layer) ? null : (animation, layer);
    }

    // The null tests are for an object initialiser that sets the speed or the rate before the layers.
    private void UpdateLayerSpeedValues()
    {
        for (var i = 0; i < Layers?.Count; i++)
            Layers[i].SetSpeed(_speed);
    }

    private void UpdateLayerFpsValues()
    {
        for (var i = 0; i < Layers?.Count; i++)
            Layers[i].SetFps(_fps);
    }
}
