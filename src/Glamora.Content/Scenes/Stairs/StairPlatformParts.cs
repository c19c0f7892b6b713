namespace Glamora.Content.Scenes.Stairs;

/// <summary>What the level takes from the stair platform: its root, the race, and the three cameras it switches to.</summary>
public sealed record StairPlatformParts(
    Node Root, EndGameStairPlatformController Race, VirtualCamera CupCam, VirtualCamera FollowerCam, VirtualCamera WinnerCam, MoreStepsButtonElement MoreSteps)
{
    /// <summary>Hands the race's cameras to the level's camera switch.</summary>
    public void AddCameras(CameraController cameras)
    {
        cameras.CameraDictionary[CameraType.CupCam] = CupCam;
        cameras.CameraDictionary[CameraType.WinPlatformPlayerFollower] = FollowerCam;
        cameras.CameraDictionary[CameraType.WinnerCam] = WinnerCam;
    }
}
