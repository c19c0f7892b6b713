/*
 * Shows a caller's message and turns a button click into that caller's action. OpenPopup lets only
 * GenericInfoPopupParams through to the base class; Open then stores the message, subscribes the
 * buttons and fills in the texts. A click runs OnYes, OnNo or OnOkay, and Answer invokes the
 * action and closes the popup unless the message leaves that to the action. Both ways of closing
 * unsubscribe the buttons, and each Open needs such a close before the next, or one click would
 * run its action twice.
 */
namespace Glamora.Game.UiFramework.Shared;

/// <summary>A message with a title and either a yes/no pair or an okay button, each running the caller's action.</summary>
public sealed class GenericInfoPopup : PopupView
{
    /// <summary>
    /// Made once in the constructor, so that Open and RemoveListeners add and remove the same
    /// delegate instances.
    /// </summary>
    private readonly Action _yes;
    private readonly Action _no;
    private readonly Action _okay;
    private GenericInfoPopupParams? _popupParams;

    public GenericInfoPopup() => (_yes, _no, _okay) = (OnYes, OnNo, OnOkay);

    public required Node YesNoParent { get; init; }

    public required Node OkayParent { get; init; }

    public required Text TitleText { get; init; }

    public required Text InfoText { get; init; }

    public required Text YesText { get; init; }

    public required Text NoText { get; init; }

    public required Text OkayText { get; init; }

    public required Button YesButton { get; init; }

    public required Button NoButton { get; init; }

    /// <summary>The corner cross; it counts as no.</summary>
    public required Button CornerCloseButton { get; init; }

    public required Button OkayButton { get; init; }

    /// <summary>Plain popup params carry no message: the popup then refuses and closes at once.</summary>
    public override bool OpenPopup(PopupParams popupParams)
    {
        if (popupParams is GenericInfoPopupParams)
            return base.OpenPopup(popupParams);

        _popupParams = null;
        ClosePopupNow();
        return false;
    }

    public override void Open(PopupParams popupParams)
    {
        if (popupParams is not GenericInfoPopupParams message)
        {
            _popupParams = null;
            ClosePopupNow();
            return;
        }

        _popupParams = message;
        YesButton.Clicked += _yes;
        NoButton.Clicked += _no;
        OkayButton.Clicked += _okay;
        // The cross shares the no handler, so it runs NoAction even on an okay popup, where the
        // yes/no pair is hidden.
        CornerCloseButton.Clicked += _no;

        TitleText.Value = message.TitleText;
        InfoText.Value = message.InfoText;
        YesText.Value = message.YesText;
        NoText.Value = message.NoText;
        OkayText.Value = message.OkayText;

        CornerCloseButton.Node.Active = message.ShowCloseButton;
        YesNoParent.Active = message.PopupType == GenericPopupType.YesNo;
        OkayParent.Active = message.PopupType == GenericPopupType.Okay;
        base.Open(message);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        RemoveListeners();
    }

    public override void ClosePopupNow()
    {
        base.ClosePopupNow();
        RemoveListeners();
    }

    private void OnYes() => Answer(_popupParams?.YesAction);

    private void OnNo() => Answer(_popupParams?.NoAction);

    private void OnOkay() => Answer(_popupParams?.OkayAction);

    private void Answer(Action? action)
    {
        // Read before the action runs, because the action may open this popup again with another
        // message; the answered message decides about closing. With no message stored, nothing
        // closes.
        var message = _popupParams;
        action?.Invoke();
        if (message is { CloseMethodOverriden: false })
            ClosePopup();
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this may also run after a refused
    /// request, which never subscribed.
    /// </summary>
    private void RemoveListeners()
    {
        YesButton.Clicked -= _yes;
        NoButton.Clicked -= _no;
        OkayButton.Clicked -= _okay;
        CornerCloseButton.Clicked -= _no;
    }
}
