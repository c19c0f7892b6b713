namespace Glamora.Game.Competition.Stairs;

/// <summary>A request for the <see cref="EarningPopup"/>: what a finished tournament pays.</summary>
public sealed class EarningPopupParams(
    string contentType, int earnedTicket, int earnedFollower, bool isWin, NavigationType navigationType, bool forceShow, bool showBackgroundImage)
    : PopupParams(contentType, navigationType, forceShow, showBackgroundImage)
{
    public int EarnedTicket { get; } = earnedTicket;

    public int EarnedFollower { get; } = earnedFollower;

    public bool IsWin { get; } = isWin;
}
