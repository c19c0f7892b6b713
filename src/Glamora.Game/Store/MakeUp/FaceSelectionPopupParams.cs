namespace Glamora.Game.Store.MakeUp;

/// <summary>Opens the face popup with the faces that the player owns.</summary>
public sealed class FaceSelectionPopupParams(string contentType, FaceData faceData, NavigationType navigationType = NavigationType.Queue,
    bool forceShow = false, bool showBackgroundImage = false)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public FaceData FaceData { get; } = faceData;
}
