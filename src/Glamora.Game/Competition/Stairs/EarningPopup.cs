/*
 * Fills the ticket and follower labels and shows exactly one of the two titles, all before the
 * base class opens the popup.
 */
namespace Glamora.Game.Competition.Stairs;

/// <summary>The tickets and followers that a finished tournament pays, under a win or a loss title.</summary>
public sealed class EarningPopup : PopupView
{
    private EarningPopupParams? _params;

    public required Text TicketText { get; init; }

    public required Text FollowerText { get; init; }

    public required Node WinTitle { get; init; }

    public required Node LoseTitle { get; init; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        // Null or a different parameter type becomes null here, and the fallbacks below then give
        // 0 tickets, 0 followers and the loss title.
        _params = popupParams as EarningPopupParams;
        int tickets = _params?.EarnedTicket ?? 0;
        int followers = _params?.EarnedFollower ?? 0;
        bool isWin = _params?.IsWin ?? false;
        TicketText.Value = $"+{tickets}";
        FollowerText.Value = "+" + followers.KiloFormat();
        WinTitle.Active = isWin;
        LoseTitle.Active = !isWin;
        return base.OpenPopup(popupParams);
    }
}
