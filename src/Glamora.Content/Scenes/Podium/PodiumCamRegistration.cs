namespace Glamora.Content.Scenes.Podium;

/// <summary>Hands the podium's two shots to the level's camera switcher, and keeps the photo layer out of the main camera.</summary>
internal sealed class PodiumCamRegistration : Component
{
    public required VirtualCamera Zoom { get; init; }

    public required VirtualCamera Wide { get; init; }

    /// <summary>The layer that only the photo camera sees.</summary>
    public required int PhotoLayer { get; init; }

    protected override void OnStarted()
    {
        CameraController.Instance.RegisterCam(CameraType.PodiumZoom, Zoom, startEnabled: false);
        CameraController.Instance.RegisterCam(CameraType.PodiumStandart, Wide, startEnabled: false);
        if (CameraController.Instance.MainCamera is { } main)
            main.LayerMask &= ~(1 << PhotoLayer);
    }
}
