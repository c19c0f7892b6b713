namespace Glamora.Game.UiFramework.Popups;

/// <summary>
/// A dialog over the panel. It grows in and shrinks out on real time, so it also works while the game is paused; its close
/// button shows only once it has fully opened.
/// </summary>
public abstract class PopupView : ContentBase
{
    private const float ClosedScale = 0.3f;
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;

    private readonly Action _closeButtonClicked;

    protected PopupView() => _closeButtonClicked = CloseButtonClicked;

    public Button? CloseButton { get; init; }

    /// <summary>Shown and hidden together with the close button.</summary>
    public IReadOnlyList<Node> CloseButtonElements { get; init; } = [];

    /// <summary>Opens the popup with its animation; false refuses, and the popup then closes itself.</summary>
    public virtual bool OpenPopup(PopupParams popupParams)
    {
        Open(popupParams);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
        return true;
    }

    public virtual bool RestorePopup(object? info)
    {
        Restore(info);
        SetCloseButtonVisibility(false);
        OpeningAnimation();
        return true;
    }

    /// <summary>Shows the popup again; it keeps its params.</summary>
    public virtual void Restore(object? info) => InternalActivateContent();

    public virtual void Open(PopupParams popupParams)
    {
        Initialize(popupParams);
        InternalActivateContent();
    }

    public override void Close()
    {
        SetCloseButtonVisibility(false);
        ClosingAnimation();
    }

    public virtual void ClosePopup() => Close();

    public virtual void ClosePopupNow()
    {
        SetCloseButtonVisibility(false);
        Node.KillTweens();
        Node.Active = false;
        OnClosed();
    }

    public virtual void CloseButtonClicked()
    {
        if (CloseButton is { Node.Active: true })
            Nav.Popup.Close();
    }

    public virtual void OpeningAnimation()
    {
        Node.KillTweens();
        Node.LocalScale = new Vector3(ClosedScale);
        Node.TweenScale(1f, OpenSeconds).Eased(Ease.OutBack).InRealTime().Then(() =>
        {
            OnOpened();
            SetCloseButtonVisibility(true);
        });
    }

    public virtual void ClosingAnimation()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.TweenScale(ClosedScale, CloseSeconds).Eased(Ease.InBack).InRealTime().Then(() =>
        {
            Node.Active = false;
            OnClosed();
        });
    }

    public void SetCloseButtonVisibility(bool willBeOpened)
    {
        if (CloseButton is null)
            return;

        foreach (var element in CloseButtonElements)
            element.Active = willBeOpened;
        CloseButton.Node.Active = willBeOpened;

        // Taken off first, so that showing twice never leaves two listeners.
        CloseButton.Clicked -= _closeButtonClicked;
        if (willBeOpened)
            CloseButton.Clicked += _closeButtonClicked;
    }

    public void CleanCloseCallback() => CloseCallback = null;
}
