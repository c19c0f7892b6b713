namespace Glamora.Game.UiFramework.Popups;

/// <summary>
/// A dialog over the panel. It grows in and shrinks out on real time, so it also works while the game is paused; its close
/// button shows only once it has fully opened.
/// </summary>
public abstract class PopupView : ContentBase
{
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
        ViewChrome.GrowIn(Node, () =>
        {
            OnOpened();
            SetCloseButtonVisibility(true);
        });
    }

    public virtual void ClosingAnimation()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        ViewChrome.ShrinkOut(Node, OnClosed);
    }

    public void SetCloseButtonVisibility(bool willBeOpened) =>
        ViewChrome.ShowCloseButton(CloseButton, CloseButtonElements, _closeButtonClicked, willBeOpened);

    public void CleanCloseCallback() => CloseCallback = null;
}
