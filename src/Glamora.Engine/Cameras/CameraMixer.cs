namespace Glamora.Engine.Cameras;

/// <summary>Drives the <see cref="Camera"/> on its node from the live <see cref="VirtualCamera"/>, and blends at a switch.</summary>
public sealed class CameraMixer : Component
{
    private static readonly List<CameraMixer> Running = [];

    private Shot? _shown;
    private Shot? _gap;
    private float _blendTime;
    private float _blended;

    public static CameraMixer? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Seconds, read at the moment of a switch; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 1;

    public bool IgnoreTimeScale { get; set; }
    public VirtualCamera? Live { get; private set; }

    /// <summary>True from the switch itself. Disabling the mixer ends a blend.</summary>
    public bool IsBlending => _blended < _blendTime;

    internal static void Update() => Main?.Show();

    internal void Choose()
    {
        var next = VirtualCamera.Foremost;
        if (next == Live)
            return;

        Live = next;
        next?.ForgetTrail();
        _gap = null;
        _blended = 0;
        _blendTime = next != null && _shown != null ? DefaultBlendTime : 0;
    }

    protected override void OnEnabled()
    {
        Running.Add(this);
        Choose();
    }

    protected override void OnDisabled()
    {
        Running.Remove(this);
        Live = null;
        _shown = null;
        _blendTime = 0;
    }

    private void Show()
    {
        if (Live == null)
            return;

        var deltaTime = IgnoreTimeScale ? Clock.RealDeltaTime : Clock.DeltaTime;
        var shot = Live.Frame(deltaTime);
        if (IsBlending && _shown is { } last)
        {
            // Closing the gap to the new shot, in place of mixing two cameras, keeps pace with a target that walks on.
            _gap ??= last.Minus(shot);
            _blended += deltaTime;
            shot = shot.Plus(_gap.Value, 1 - Maths.SmoothStep(0, _blendTime, _blended));
        }

        _shown = shot;
        Node.Position = shot.Position;
        Node.Rotation = Rotations.Euler(shot.Angles);
        Node.Get<Camera>()?.FieldOfView = shot.FieldOfView;
    }
}
