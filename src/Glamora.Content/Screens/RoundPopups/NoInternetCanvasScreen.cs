namespace Glamora.Content.Screens.RoundPopups;

/// <summary>
/// The card that stops play while the game must be online: "Try again" checks the connection, and while it is still away
/// a spinner turns for a moment before the button can be pressed again.
/// </summary>
public static class NoInternetCanvasScreen
{
    private const int Order = 35;

    public static NoInternetCanvas Build()
    {
        var retry = Widgets.GoButton("Try again", Icons.Tick, 260f);
        var icon = Widgets.Icon(Icons.Star, 56f, Palette.Brand.Main);
        var spinner = new UiNode("Spinner") { Size = new Vector2(64f) }.With(icon.Pinned(Place.Centre));
        var card = Widgets.Card("No connection", null, Widgets.Column(22f,
            Widgets.Icon(Icons.NoConnection, 110f, Palette.Brand.Main),
            Widgets.Paragraph("The shop needs the internet. Connect, then try again.", 400f, 22f).Rect,
            spinner,
            retry.Rect));
        var container = new UiNode("Container").Filling().With(Widgets.Overlay(), card.Pinned(Place.Centre)).Hidden();
        var canvas = Widgets.Screen("NoInternetCanvas", Order, container);
        return canvas.Attach(new NoInternetCanvas { Container = container, OkButton = retry, LoadingTransform = spinner, LoadingIconTransform = icon });
    }
}
