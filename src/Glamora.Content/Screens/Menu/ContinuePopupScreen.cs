namespace Glamora.Content.Screens.Menu;

/// <summary>A card that asks whether to go on with the challenge that was left: the cross gives it up, Continue goes on.</summary>
public static class ContinuePopupScreen
{
    public const string ContentType = nameof(ContinuePopup);

    public static ContinuePopup Build()
    {
        var close = Widgets.CloseButton();
        var ok = Widgets.GoButton("Continue", Icons.Play, 280f);
        var card = Widgets.Card("Welcome back", close, Widgets.Column(26f,
            Widgets.Icon(Icons.Cup, 110f),
            Widgets.Paragraph("Your last challenge is not finished yet. Go on where you left it?", 400f, 22f).Rect,
            ok.Rect));
        return ViewFrame.Around(ContentType, card.Pinned(Place.Centre)).Attach(new ContinuePopup { OkButton = ok, CloseButton = close });
    }
}
