/*
 * Takes an overlay from request to closing. OverlayManager calls OpenOverlay, which stores the
 * request, activates the content through Open, then grows the node or finishes at once. Close
 * reads the stored request to pick shrinking or instant hiding, and both end in OnClosed.
 */
namespace Glamora.Game.UiFramework.Overlays;

/// <summary>A screen over everything else. It grows in and shrinks out on real time, or appears and goes at once.</summary>
public abstract class OverlayView : ContentBase
{
    private readonly Action _closeButtonClicked;

    protected OverlayView() => _closeButtonClicked = CloseButtonClicked;

    public Button? CloseButton { get; init; }

    /// <summary>Shown and hidden together with the close button.</summary>
    public IReadOnlyList<Node> CloseButtonElements { get; init; } = [];

    /// <summary>The request of the last opening.</summary>
    public OverlayParams? OverlayParams { get; private set; }

    public virtual void Open(OverlayParams overlayParams)
    {
        Initialize(overlayParams);
        InternalActivateContent();
    }

    public void OpenOverlay(OverlayParams overlayParams)
    {
        OverlayParams = overlayParams;
        Open(overlayParams);
        SetCloseButtonVisibility(false);
        // An animated close leaves the node at scale 0.3, so an opening without animation would
        // stay small without this; GrowIn sets its own start scale.
        Node.LocalScale = Vector3.One;
        if (!overlayParams.AnimationEnabled)
        {
            OnOpened();
            SetCloseButtonVisibility(true);
            return;
        }

        ViewChrome.GrowIn(Node, () =>
        {
            OnOpened();
            SetCloseButtonVisibility(true);
        });
    }

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        // With no stored request the pattern fails, so the animated way is taken.
        if (OverlayParams is { AnimationEnabled: false })
        {
            Node.Active = false;
            OnClosed();
            return;
        }

        ViewChrome.ShrinkOut(Node, OnClosed);
    }

    public void CloseOverlay() => Close();

    public virtual void CloseButtonClicked()
    {
        // Clicks count only while the button is shown, so none closes a half-grown overlay.
        if (CloseButton is { Node.Active: true })
            Nav.Overlay.Close();
    }

    public virtual void SetCloseButtonVisibility(bool willBeOpened) =>
        ViewChrome.ShowCloseButton(CloseButton, CloseButtonElements, _closeButtonClicked, willBeOpened);
}
