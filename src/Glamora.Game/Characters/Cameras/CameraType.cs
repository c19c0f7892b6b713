namespace Glamora.Game.Characters.Cameras;

/// <summary>The role of a virtual camera in a level.</summary>
public enum CameraType
{
    Player,
    Aisle,
    Cabinet,
    ThemeSphere,
    ThemeClaw,
    ThemeBall,
    ThemeCard,
    WinnerCam,
    HairCam,
    PodiumStandart,
    PodiumZoom,
    WinPlatformPlayerFollower,
    CupCam,
    ThemeDoor,
    InterstitialChest,
    StoryCam,
}
