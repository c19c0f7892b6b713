namespace Glamora.Game.Competition.RoundPopups;

/// <summary>A request for the <see cref="ExtraTicketPopup"/>.</summary>
public sealed class ExtraTicketPopupParams(string contentType, NavigationType navigationType, bool forceShow, bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage);
