namespace Glamora.Game.Foundation.Helpers;

/// <summary>Keeps its node turned like the camera, so that a flat picture always faces the player.</summary>
public sealed class BillboardHelper : Component
{
    /// <summary>The main camera when none is given.</summary>
    public Camera? MainCamera { get; set; }

    protected override void OnCreated() => MainCamera ??= Camera.Main;

    protected override void OnEnabled() => Face();

    protected override void OnFrame() => Face();

    private void Face()
    {
        if (MainCamera.IsAlive())
            Node.Rotation = MainCamera.Node.Rotation;
    }
}
