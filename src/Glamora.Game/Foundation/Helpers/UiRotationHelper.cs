namespace Glamora.Game.Foundation.Helpers;

/// <summary>Turns a piece of interface in the world to face the same way as the main camera, at the end of each frame.</summary>
public sealed class UiRotationHelper : Component
{
    private Camera? _camera;
    private UiNode? _rectangle;
    private Canvas? _canvas;
    private Routine? _turning;

    protected override void OnStarted()
    {
        _camera = Camera.Main;
        _rectangle = Node as UiNode;
        _canvas = Node.FindInParents<Canvas>(includeInactive: true);
        _turning = StartRoutine(Turn());
    }

    protected override void OnEnabled()
    {
        if (_camera is not null && _turning is not { IsRunning: true })
            _turning = StartRoutine(Turn());
    }

    protected override void OnDisabled() => _turning?.Stop();

    private IEnumerator<Wait> Turn()
    {
        yield return Wait.Until(() => (_canvas is null || _canvas.IsActiveAndEnabled) && IsActiveAndEnabled);
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!_camera.IsAlive())
                continue;
            var forward = _camera.Node.Forward;

            // A rectangle shows its face along its forward; any other node shows it against it.
            if (_rectangle is not null && Vector3.Dot(Node.Forward, forward) <= 0.99999f)
                Node.Forward = forward;
            else if (_rectangle is null && Vector3.Dot(Node.Forward, forward) >= -0.99999f)
                Node.Forward = -forward;
        }
    }
}
