namespace Glamora.Game.Characters.Cameras;

/// <summary>The level's switchboard of virtual cameras: one is active at a time, and the mixer blends between them.</summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    private VirtualCamera? _previousCam;
    private Routine? _blendRoutine;
    private float _cachedBlendTime;

    public required Dictionary<CameraType, VirtualCamera> CameraDictionary { get; init; }

    public VirtualCamera? ActiveCam { get; private set; }
    public Camera? MainCamera => field ??= Camera.Main;

    /// <summary>None until a camera is active.</summary>
    public CameraMixer? Mixer => ActiveCam == null ? null : field ??= CameraMixer.Main;

    /// <summary>Nothing happens, and nothing is called back, for a camera that is unknown or already active.</summary>
    public void ChangeCamera(CameraType cameraType, Action? doAfterBlend = null) => SwitchTo(GetCamera(cameraType), doAfterBlend);

    public void ChangeToPreviousCamera(Action? doAfterBlend = null) => SwitchTo(_previousCam, doAfterBlend);

    public VirtualCamera? GetCamera(CameraType type) => CameraDictionary.GetValueOrDefault(type);

    public void RegisterCam(CameraType type, VirtualCamera cam, bool startEnabled)
    {
        cam.Node.Active = startEnabled;
        CameraDictionary[type] = cam;
    }

    public void ChangeTransitionDuration(float duration)
    {
        if (Mixer is not { } mixer)
            return;

        _cachedBlendTime = mixer.DefaultBlendTime;
        mixer.DefaultBlendTime = duration;
    }

    /// <summary>Ends any blend at once: the mixer, switched off and on, cuts to the foremost camera.</summary>
    public void RestartMixer()
    {
        if (Mixer is not { } mixer)
            return;
        mixer.Enabled = false;
        mixer.Enabled = true;
    }

    public void ResetTransitionDuration() => Mixer?.DefaultBlendTime = _cachedBlendTime;

    protected override void OnAwake()
    {
        foreach (var cam in CameraDictionary.Values)
            cam.Node.Active = false;
    }

    private void SwitchTo(VirtualCamera? cam, Action? doAfterBlend)
    {
        if (cam == null || cam == ActiveCam)
            return;

        ActiveCam?.Node.Active = false;
        _previousCam = ActiveCam;
        ActiveCam = cam;
        cam.Node.Active = true;

        _blendRoutine?.Stop();
        if (doAfterBlend != null)
            _blendRoutine = StartRoutine(AfterBlend(doAfterBlend));
    }

    private IEnumerator<Wait> AfterBlend(Action callback)
    {
        yield return Wait.FixedStep;
        while (Mixer is { IsBlending: true })
            yield return Wait.Frame;
        callback();
    }
}
