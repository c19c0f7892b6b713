namespace Glamora.Game.UiFramework.Background;

/// <summary>
/// Keeps one full-screen dim image behind the open popup or overlay, and lifts chosen elements above it while the popups or
/// overlays that concern them are open. It works only through the managers' events.
/// </summary>
public sealed class BlackenManager : Component
{
    private PopupManager? _popups;
    private OverlayManager? _overlays;
    private float _initialAlphaValue;

    public required Node PopupRoot { get; init; }

    public required Node OverlayRoot { get; init; }

    public required Node BackgroundObject { get; init; }

    public required Image BackgroundObjectImage { get; init; }

    public IReadOnlyList<NonBlockedObjectInfo> NonBlockedObjects { get; init; } = [];

    /// <summary>Nothing in the game calls it; the colour stays.</summary>
    public void SetBackgroundImageAlpha(float alphaValue) => BackgroundObjectImage.Alpha = alphaValue;

    protected override void OnCreated()
    {
        foreach (var element in NonBlockedObjects)
            element.OriginalParent = element.Object.Parent;
        _initialAlphaValue = BackgroundObjectImage.Alpha;

        // Kept, so that the handlers come off the same managers even while the UI is being torn down.
        _popups = Nav.Popup;
        _overlays = Nav.Overlay;
        _overlays.Opening += OverlayOnOpening;
        _overlays.Closed += OverlayOnClosed;
        _popups.Opening += PopupOnOpening;
        _popups.Closed += PopupOnClosed;
        _popups.AllPopupsClosed += PopupOnAllPopupsClosed;
    }

    protected override void OnDestroyed()
    {
        if (_overlays is not null)
        {
            _overlays.Opening -= OverlayOnOpening;
            _overlays.Closed -= OverlayOnClosed;
        }

        if (_popups is not null)
        {
            _popups.Opening -= PopupOnOpening;
            _popups.Closed -= PopupOnClosed;
            _popups.AllPopupsClosed -= PopupOnAllPopupsClosed;
        }
    }

    private void PopupOnOpening(string contentType)
    {
        BackgroundObjectImage.Alpha = _popups!.PopupsWithTransparentBackground.Contains(contentType) ? 0f : _initialAlphaValue;
        BackgroundObjectImage.TakesHits = !_popups.PopupsWithNoRaycastingBackground.Contains(contentType);
        HandleElementElevation(new ViewState(contentType, ""));
        if (_overlays!.ActiveView is not null)
            return;

        BackgroundObject.Active = true;
        PlaceBackgroundUnder(PopupRoot);
    }

    private void OverlayOnOpening(string contentType)
    {
        BackgroundObject.Active = true;
        HandleElementElevation(new ViewState("", contentType));
        PlaceBackgroundUnder(OverlayRoot);
    }

    // The image stays up between a closing popup and the next one from the wait list, so that it does not flicker.
    private void PopupOnClosed(string contentType) => HandleElementElevation(default);

    private void PopupOnAllPopupsClosed()
    {
        if (_overlays!.ActiveView is null)
            BackgroundObject.Active = false;
    }

    private void OverlayOnClosed(string contentType)
    {
        HandleElementElevation(default);
        if (_popups!.ActiveView is null)
            BackgroundObject.Active = false;
        else
            PlaceBackgroundUnder(PopupRoot);
    }

    /// <summary>
    /// Lifts the first element, in list order, that lists the opening view and ends there; the elements before it go back to
    /// their places. While an overlay is open only elements that list the overlay are lifted.
    /// </summary>
    private void HandleElementElevation(ViewState state)
    {
        var overlay = string.IsNullOrWhiteSpace(state.Overlay) ? _overlays!.ActiveView?.ContentType ?? "" : state.Overlay;
        var popup = string.IsNullOrWhiteSpace(state.Popup) ? _popups!.ActiveView?.ContentType ?? "" : state.Popup;
        foreach (var element in NonBlockedObjects)
        {
            if ((string.IsNullOrWhiteSpace(overlay) && element.ContentTypes.Contains(popup)) || element.ContentTypes.Contains(overlay))
            {
                element.Object.SetParent(BackgroundObject, keepWorldPose: true);
                element.Object.MoveToLastSibling();
                return;
            }

            element.Object.SetParent(element.OriginalParent, keepWorldPose: true);
            element.Object.MoveToFirstSibling();
        }
    }

    private void PlaceBackgroundUnder(Node root)
    {
        BackgroundObject.SetParent(root, keepWorldPose: false);
        BackgroundObject.MoveToFirstSibling();
    }
}
