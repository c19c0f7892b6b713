/*
 * Builds the popup that offers tickets for a video. The button's node carries both the video flow
 * and the ExtraTicketButtonElement, while the popup component on the outer frame holds only the
 * rays and the close button. Badge, button and paragraph all read the amount from
 * ExtraTicketButtonElement.Tickets, so the three texts cannot disagree.
 */
namespace Glamora.Content.Screens.RoundPopups;

/// <summary>The offer to a player who has run out of tickets: five more for a video, with the light turning behind the ticket.</summary>
public static class ExtraTicketPopupScreen
{
    public const string ContentType = nameof(ExtraTicketPopup);

    public static ExtraTicketPopup Build()
    {
        var close = Widgets.CloseButton();
        var rays = SunBurst.Build(220f);
        var ticket = new UiNode("Prize") { Size = new Vector2(220f, 170f) }.With(
            rays.Pinned(Place.Centre),
            Widgets.Icon(Icons.Ticket, 130f).Pinned(Place.Centre),
            Widgets.Badge($"+{ExtraTicketButtonElement.Tickets}", Palette.Go).Pinned(Place.BottomRight, 20f, 10f));

        var watch = Widgets.GoButton($"Get {ExtraTicketButtonElement.Tickets}", Icons.Video, 280f);
        // The flow reports to components on its own node, so the ticket element has to be attached
        // to this same node and not to the popup's.
        watch.Node.Attach(new RewardedButtonBehaviour { RewardedButton = watch, IsReusable = true });
        watch.Node.Attach(new ExtraTicketButtonElement());

        var card = Widgets.Card("Out of tickets", close, Widgets.Column(22f,
            ticket,
            Widgets.Paragraph($"Each piece you take costs a ticket. Watch a short video for {ExtraTicketButtonElement.Tickets} more and keep shopping!", 400f, 22f).Rect,
            watch.Rect));
        return ViewFrame.Around(ContentType, card.Pinned(Place.Centre)).Attach(new ExtraTicketPopup { SunBurst = rays, CloseButton = close });
    }
}
