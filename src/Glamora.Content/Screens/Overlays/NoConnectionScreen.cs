namespace Glamora.Content.Screens.Overlays;

/// <summary>The card shown while the device is offline; it goes by itself when the connection is back.</summary>
public static class NoConnectionScreen
{
    public static NoInternetOverlay Build()
    {
        var card = Widgets.Card("No connection", null, Widgets.Column(22f,
            Widgets.Icon(Icons.NoConnection, 110f, Palette.Brand.Main),
            Widgets.Paragraph("The shop needs the internet. Check your connection: we carry on as soon as you are back.", 400f, 22f).Rect,
            Widgets.Row(10f, Widgets.Icon(Icons.Star, 30f), Widgets.Label("Waiting for the connection...", 22f).Rect)));
        return ViewFrame.Around(CommonContentTypes.NoInternetOverlay, card.Pinned(Place.Centre)).Attach(new NoInternetOverlay());
    }
}
