namespace Glamora.Game.UiFramework.Overlays;

/// <summary>A screen over everything else. It grows in and shrinks out on real time, or appears and goes at once.</summary>
public abstract class OverlayView : ContentBase
{
    private const float ClosedScale = 0.3f;
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;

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
        Node.LocalScale = Vector3.One;
        if (!overlayParams.AnimationEnabled)
        {
            OnOpened();
            SetCloseButtonVisibility(true);
            return;
        }

        Node.LocalScale = new Vector3(ClosedScale);
        Node.TweenScale(1f, OpenSeconds).Eased(Ease.OutBack).InRealTime().Then(() =>
        {
            OnOpened();
            SetCloseButtonVisibility(true);
        });
    }

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        if (OverlayParams is { AnimationEnabled: false })
        {
            Node.Active = false;
            OnClosed();
            return;
        }

        Node.TweenScale(ClosedScale, CloseSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            Node.Active = false;
            OnClosed();
        });
    }

    public void CloseOverlay() => Close();

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { Node.Active: true })
            Nav.Overlay.Close();
    }

    public virtual void SetCloseButtonVisibility(bool willBeOpened)
    {
        if (CloseButton is null)
            return;

        foreach (var element in CloseButtonElements)
            element.Active = willBeOpened;
        CloseButton.Node.Active = willBeOpened;
        CloseButton.Clicked -= _closeButtonClicked;
        if (willBeOpened)
            CloseButton.Clicked += _closeButtonClicked;
    }
}
