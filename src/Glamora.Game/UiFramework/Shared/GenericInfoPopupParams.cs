namespace Glamora.Game.UiFramework.Shared;

/// <summary>What a message popup says and what each of its buttons does.</summary>
public sealed class GenericInfoPopupParams(
    string contentType, GenericPopupType popupType, string titleText, string infoText, string yesText = "", string noText = "",
    string okayText = "", bool closeMethodOverriden = false, bool showCloseButton = true, Action? yesAction = null,
    Action? noAction = null, Action? okayAction = null, NavigationType navigationType = NavigationType.Queue,
    bool forceShow = false, bool showBackgroundImage = true)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public GenericPopupType PopupType { get; set; } = popupType;

    public string TitleText { get; set; } = titleText;

    public string InfoText { get; set; } = infoText;

    public string YesText { get; set; } = yesText;

    public string NoText { get; set; } = noText;

    public string OkayText { get; set; } = okayText;

    /// <summary>The buttons run their action but leave the popup open: the action closes it.</summary>
    public bool CloseMethodOverriden { get; set; } = closeMethodOverriden;

    public bool ShowCloseButton { get; set; } = showCloseButton;

    public Action? YesAction { get; set; } = yesAction;

    public Action? NoAction { get; set; } = noAction;

    public Action? OkayAction { get; set; } = okayAction;
}
