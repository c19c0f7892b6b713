namespace Glamora.Game.Store.MakeUp;

/// <summary>The unlock button of a locked face; a watched video claims the face and puts it on.</summary>
public sealed class FaceSelectionPopupContentButtonRewardedElement : Component, IRewardedSucceed
{
    private FaceSelectionPopupElement? _faceSelectionPopupElement;

    public void Initialize(FaceSelectionPopupElement element) => _faceSelectionPopupElement = element;

    public void OnRewardedSucceed() => _faceSelectionPopupElement?.ApplySuccess();
}
