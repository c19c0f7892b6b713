/*
 * Advances one clip and writes its baked frames to nodes found by name. Initialize or
 * InitializeForPlayable fills the dictionaries, SetNewAnimationData picks the clip, and Step then
 * runs either the crossfade or CurrentAnimationTick. The latter moves the clip time, lets
 * ShowFrame write a pose when the frame number changes, and fires events after that. Timeline
 * playback enters at UpdateWithDeltaTime and shares the frame state but not the tick limit. To
 * begin elsewhere than at frame 0, call SetStartFrame first and then SetNewAnimationData without a
 * reset.
 */
namespace Glamora.Game.Characters.Animation;

/// <summary>One playback channel of an animator: it plays one clip at a time on the nodes that its mask admits.</summary>
public sealed partial class TransformLayer
{
    private const float MinTickRate = 0.0001f;

    private readonly Dictionary<string, Node> _animationTransformDictionary = [];
    private readonly Dictionary<Node, TranslateData> _transformInitialPoseDictionary = [];
    private Node? _eventReceiver;
    private Node? _rootTransform;
    private bool _rootMotion;
    private TranslateData _previousRootMotionFrameData;

    private float _currentTime;

    /// <summary>Game time between the last two ticks.</summary>
    private float _timeDiff;

    private float _lastFrameTime;
    private float _nextTickTime = -1;
    private float _tickRate;
    private float _currentAnimationTime;
    private int _currentFrame;
    /// <summary>
    /// Minus one matches no frame, so the next tick writes its pose even for frame 0.
    /// </summary>
    private int _previousFrame = -1;
    private int _previousEventFrame = -1;

    /// <summary>A loop wrapped during this tick.</summary>
    private bool _currentAnimationFinished;

    /// <summary>The ideal interval between ticks; the one used is never below <see cref="MinTickRate"/>.</summary>
    private float _calculatedTick;

    private float _totalSpeed;
    private float _speed = 1;
    private float _playableSpeed = 1;
    private int _fps = 60;

    public bool Enabled { get; set; } = true;
    public required TransformAvatarMask TransformAvatarMask { get; init; }
    public TransformAnimation? CurrentAnimation { get; private set; }

    /// <summary>The position in the clip (above 1 once a single play is over), or the progress of a crossfade.</summary>
    public float CurrentNormalizedTime { get; private set; }

    public bool RootMotion
    {
        get => _rootMotion;
        set
        {
            _rootMotion = value;
            // While root motion is off the stored sample stands still; taking the present one
            // keeps the root from catching up at once on everything missed.
            SetCurrentRootMotionFrameData();
        }
    }

    public void Initialize(IEnumerable<TransformAnimation> animations, Node root, Node? eventReceiver)
    {
        foreach (var name in animations.SelectMany(animation => animation.AnimationData.Names).Distinct())
        {
            if (TransformAvatarMask.Admits(name))
                AddTransformToDictionaries(FindTarget(root, name));
        }

        AdoptRoot(root);
        _eventReceiver = eventReceiver;
    }

    public void InitializeForPlayable(TransformAnimation animation, Node root, float speed)
    {
        foreach (var name in animation.AnimationData.Names.Where(TransformAvatarMask.Admits))
            AddTransformToDictionaries(name == TransformAnimator.RootMotionAnimationKey ? root : FindTarget(root, name));

        AdoptRoot(root);
        _playableSpeed = speed;
    }

    public void SetFps(int fps)
    {
        _fps = fps;
        CalculateSpeedValues();
    }

    public void SetSpeed(float speed)
    {
        _speed = speed;
        CalculateSpeedValues();
    }

    public void CalculateSpeedValues()
    {
        // The sign is dropped because an interval cannot be negative, and CurrentAnimationTick
        // restores the direction. At 60 fps, a playback speed of 2 and a layer speed of 1 give
        // ticks 1/120 s apart, each worth 1/60 s of the clip.
        _totalSpeed = MathF.Abs((CurrentAnimation?.PlaybackSpeed ?? 1) * _speed);

        // A halted layer keeps ticking, so that it resumes as soon as it is given a speed again.
        _calculatedTick = _totalSpeed > 0 ? 1f / _fps / _totalSpeed : 0;
        _tickRate = MathF.Max(_calculatedTick, MinTickRate);
    }

    public void SetNewAnimationData(TransformAnimation newAnimation, bool resetValues)
    {
        CurrentAnimation = newAnimation;
        if (newAnimation.RootMotionAnimationData.HasFrame)
            _previousRootMotionFrameData = newAnimation.RootMotionAnimationData[0];

        // A tick time in the past lets the next Step run at once, and measuring from now keeps the
        // time before this call out of the new clip.
        _nextTickTime = -1;
        _lastFrameTime = Clock.Time;
        if (resetValues)
        {
            _previousFrame = -1;
            _currentAnimationTime = 0;
        }

        CalculateSpeedValues();
    }

    public void SetStartFrame(TransformAnimation newAnimation, int startFrame)
    {
        // One below the start, so that ShowFrame takes the start frame for a new one and writes
        // it.
        _previousFrame = startFrame - 1;
        _currentAnimationTime =
            newAnimation.AnimationDuration * PercentHelper.GetPercentNormalized(startFrame, 0, newAnimation.TotalFrameCount);
    }

    /// <summary>Advances by the game time since the last tick, unless the sample rate says that it is too early.</summary>
    public void Step()
    {
        _currentTime = Clock.Time;
        // An early return loses no time, because _lastFrameTime stays put and the next difference
        // covers the wait.
        if (_currentTime < _nextTickTime)
            return;

        _timeDiff = _currentTime - _lastFrameTime;
        _lastFrameTime = _currentTime;
        if (CurrentAnimation == null)
            return;

        // Set first: a crossfade that completes in this tick asks for the next one at once.
        _nextTickTime = _currentTime + _tickRate;
        if (IsCrossFading)
            CrossFadeTick();
        else
            CurrentAnimationTick(CurrentAnimation);
    }

    public void UpdateWithDeltaTime(float currentTime) => CurrentAnimationTickForPlayable(currentTime);

    /// <summary>Shows the frame for a timeline clip's local time. It always wraps and fires no events.</summary>
    public void CurrentAnimationTickForPlayable(float currentTime)
    {
        if (CurrentAnimation is not { } animation)
            return;

        // A clip of 2 s at speed 2 lasts 1 s on the timeline, so a local time of 2.25 wraps to
        // 0.25. Exactly 1 is not wrapped and shows the last frame.
        var length = animation.AnimationDuration / _playableSpeed;
        _currentAnimationTime = currentTime > length ? currentTime - length * MathF.Floor(currentTime / length) : currentTime;
        ShowFrame(animation, _currentAnimationTime / length);
    }

    public void SetCurrentRootMotionFrameData()
    {
        if (CurrentAnimation is { RootMotionAnimationData.HasFrame: true } animation)
            _previousRootMotionFrameData = RootSample(animation);
    }

    internal static Node? FindTarget(Node root, string name) => root.Name == name ? root : root.GetTransformByName(name);

    private void AddTransformToDictionaries(Node? target)
    {
        // The first node of a name wins and its stored pose is not overwritten, so registering
        // again for a timeline clip, when the node may already be posed, keeps the earlier one.
        if (target != null && _animationTransformDictionary.TryAdd(target.Name, target))
            _transformInitialPoseDictionary[target] = new TranslateData(target);
    }

    private void AdoptRoot(Node root)
    {
        // A layer whose mask lacks this entry gets no root and leaves root motion out.
        if (TransformAvatarMask.Admits(TransformAnimator.RootMotionAnimationKey))
            _rootTransform = root;
    }

    private void CurrentAnimationTick(TransformAnimation animation)
    {
        var duration = animation.AnimationDuration;
        _currentAnimationTime += _timeDiff * (_speed * animation.PlaybackSpeed < 0 ? -_totalSpeed : _totalSpeed);

        _currentAnimationFinished = animation.Loop && (_currentAnimationTime < 0 || _currentAnimationTime > duration);
        // In a clip of 2 s, 2.1 becomes 0.1, while -0.1 becomes 2 and drops the excess. A clip
        // that does not loop runs on past its ends, and ShowFrame holds the nearest frame.
        if (_currentAnimationFinished)
            _currentAnimationTime = _currentAnimationTime < 0 ? duration : _currentAnimationTime - duration;

        if (ShowFrame(animation, _currentAnimationTime / duration))
            FireAnimationEvents(animation);
    }

    /// <summary>Writes the nearest baked frame, and tells whether it is a new one.</summary>
    private bool ShowFrame(TransformAnimation animation, float normalizedTime)
    {
        CurrentNormalizedTime = normalizedTime;
        // With 60 frames, 0.5 gives frame 30, and 1 gives 60, which is clamped to 59.
        _currentFrame = (int)Math.Clamp(Math.Round(normalizedTime * animation.TotalFrameCount), 0, animation.TotalFrameCount - 1);
        if (_currentFrame == _previousFrame)
            return false;

        _previousFrame = _currentFrame;
        UpdateTransforms(animation);
        return true;
    }

    private void UpdateTransforms(TransformAnimation animation)
    {
        var data = animation.AnimationData;
        for (var i = 0; i < data.Names.Count; i++)
        {
            if (_animationTransformDictionary.TryGetValue(data.Names[i], out var target))
                data[i][_currentFrame].ApplyTo(target);
        }

        if (!_rootMotion || _rootTransform is not { } root || !animation.RootMotionAnimationData.HasFrame)
            return;

        // The root is shifted by the difference between two samples, not set to a sample, so a
        // position given to it elsewhere is kept.
        var previous = _previousRootMotionFrameData;
        var current = RootSample(animation);
        root.LocalPosition += previous.Position - current.Position;
        root.LocalEuler += previous.Rotation.ToEuler() - current.Rotation.ToEuler();
        root.LocalScale += previous.Scale - current.Scale;
        _previousRootMotionFrameData = current;
    }

    // The frame index can be left over from a longer clip.
    private TranslateData RootSample(TransformAnimation animation) =>
        animation.RootMotionAnimationData[Math.Min(_currentFrame, animation.TotalFrameCount - 1)];

    private void FireAnimationEvents(TransformAnimation animation)
    {
        if (animation.Events.Count == 0 || _eventReceiver == null || _currentFrame == _previousEventFrame)
            return;

        // Frames jumped over are made up for: from 10 to 13, the events of 11, 12 and 13 fire.
        // When a 60-frame loop wraps after 57, those of 58 to 60 fire and the mark returns to -1,
        // so frame 0 and its followers are sent with the next new frame.
        var last = _currentAnimationFinished ? animation.TotalFrameCount : _currentFrame;
        for (var frame = _previousEventFrame + 1; frame <= last; frame++)
            animation.FireEvents(_eventReceiver, frame);

        _previousEventFrame = _currentAnimationFinished ? -1 : last;
    }
}
