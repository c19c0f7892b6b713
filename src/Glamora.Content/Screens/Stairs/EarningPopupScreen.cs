/*
 * Builds the card shown at the end of a tournament, with both banners and two reward rows, and
 * hands the changeable parts to EarningPopup. The amounts start at "+0", and neither banner is
 * hidden here, so the result has to be filled in by the component.
 */
using Glamora.Content.Screens.RoundPopups;

namespace Glamora.Content.Screens.Stairs;

/// <summary>What a finished tournament pays: tickets and followers on a card under a win or a loss banner.</summary>
public static class EarningPopupScreen
{
    public static EarningPopup Build()
    {
        var tickets = Widgets.Title("+0", 44f, Palette.Gold);
        var followers = Widgets.Title("+0", 44f, Palette.Brand);
        var rays = SunBurst.Build(240f);
        var prize = new UiNode("Prize") { Size = new Vector2(240f, 200f) }.With(rays.Pinned(Place.Centre), Widgets.Icon(Icons.Cup, 150f).Pinned(Place.Centre));
        var rows = Widgets.Column(18f,
            prize,
            Widgets.Row(14f, Widgets.Icon(Icons.Ticket, 64f), tickets.Rect),
            Widgets.Row(14f, Widgets.Icon(Icons.Heart, 60f), followers.Rect));
        var win = Widgets.Banner("You won the cup!", Palette.Brand, 400f);
        var lose = Widgets.Banner("Tournament over", Palette.Ink, 400f);
        // The gap keeps 40 free above the prize for the banners. They are added to the card
        // itself, not to the column, so they take no room in the layout.
        var card = Widgets.Card(Widgets.Column(0f, Widgets.Gap(380f, 40f), rows));
        // Both banners get the same pin and width, so they lie exactly over each other and the
        // title does not shift between a win and a loss.
        card.AddChild(win.Pinned(Place.Top, 0f, 36f));
        card.AddChild(lose.Pinned(Place.Top, 0f, 36f));
        var view = ViewFrame.Around(GameContentTypes.EarningPopup, card.Pinned(Place.Centre));
        return view.Attach(new EarningPopup { TicketText = tickets, FollowerText = followers, WinTitle = win, LoseTitle = lose });
    }
}
