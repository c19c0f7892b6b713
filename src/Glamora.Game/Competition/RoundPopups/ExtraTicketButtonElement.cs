/*
 * Pays five tickets once the video's reward succeeds, then closes the enclosing popup if one is
 * found among its parents.
 */
namespace Glamora.Game.Competition.RoundPopups;

/// <summary>The video button of the <see cref="ExtraTicketPopup"/>.</summary>
public sealed class ExtraTicketButtonElement : Component, IRewardedSucceed
{
    public const int Tickets = 5;

    public void OnRewardedSucceed()
    {
        PlayerData.Instance.TicketAmount += Tickets;
        Node.FindInParents<ExtraTicketPopup>(includeInactive: true)?.ClosePopup();
    }
}
