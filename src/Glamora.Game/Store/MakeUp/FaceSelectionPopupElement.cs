/*
 * Connects one face button to the make-up chair through the static OnFaceSelected event. The popup
 * calls Initialize once, then UpdateItem whenever order or ownership may have changed. A press
 * runs ApplyClick directly, while a watched video reaches ApplySuccess through the unlock button
 * and ends in the same selection.
 */
namespace Glamora.Game.Store.MakeUp;

/// <summary>One face of the face popup: pressed, an owned face goes on; a locked one shows its unlock button instead.</summary>
public sealed class FaceSelectionPopupElement : Component
{
    private FaceSelectionPopup? _parentPopup;
    private int _id;

    public static event Action<Face>? OnFaceSelected;

    public required Button StandartButton { get; init; }

    public required Image Icon { get; init; }

    public required FaceSelectionPopupContentButtonRewardedElement FaceSelectionPopupContentButtonRewardedElement { get; init; }

    public int Id => _id;

    public void Initialize(Face face, FaceSelectionPopup popup)
    {
        FaceSelectionPopupContentButtonRewardedElement.Initialize(this);
        Icon.Sprite = face.Icon is { } icon ? Sprite.FromTexture(icon) : null;
        _parentPopup = popup;
        _id = face.ID;
    }

    public void UpdateItem(int siblingIndex, bool isFaceOwned)
    {
        Node.SiblingIndex = siblingIndex;
        StandartButton.Interactable = isFaceOwned;
        FaceSelectionPopupContentButtonRewardedElement.Node.Active = !isFaceOwned;
    }

    /// <summary>
    /// An id that the catalogue does not hold raises nothing.
    /// </summary>
    public void ApplyClick()
    {
        if (MakeUpController.Instance.GetFace(_id) is { } face)
        {
            OnFaceSelected?.Invoke(face);
        }
    }

    public void ApplySuccess()
    {
        // The claim comes before the popup update, which reads ownership again to sort this face
        // and swap its unlock button for a pressable one.
        MakeUpController.ClaimFace(_id);
        ApplyClick();
        _parentPopup?.HandleUpdateFaces(new FaceSelectionPopupParams(GameContentTypes.FaceSelectionPopup, PlayerData.Instance.FaceData,
            NavigationType.Queue, false, false));
    }

    protected override void OnCreated() => StandartButton.Clicked += ApplyClick;

    protected override void OnDestroyed() => StandartButton.Clicked -= ApplyClick;
}
