namespace Glamora.Content.Screens.Loading;

/// <summary>
/// The loading screen, in front of everything and kept across scenes. It starts hidden and see-through; its controller
/// fades it in when a load starts.
/// </summary>
public static class LoadingScreen
{
    public const int SortingOrder = 1000;

    public static UiNode Build()
    {
        var screen = Picture(out var container, out var bar);
        container.Active = false;
        var fade = screen.Attach(new FadeGroup { Alpha = 0f });
        screen.Attach(new LoadScreenController { LoadingBar = bar.Fill!, Container = container, CanvasGroup = fade });
        return screen;
    }

    /// <summary>The screen as it looks while a load runs, without the controller that keeps it across scenes.</summary>
    public static UiNode Picture(out UiNode container, out Slider bar)
    {
        bar = Widgets.ProgressBar(0f, 380f, name: "LoadingBar");
        container = new UiNode("Container").Filling().With(
            Backdrop.Fill(),
            Splash.SplashScreen.PlacedLogo(),
            Widgets.Card(Widgets.Column(18f,
                    Widgets.Label("Getting the shop ready...", 24f),
                    bar.Rect,
                    Widgets.Row(8f, Widgets.Icon(Icons.Info, 26f, Palette.Ink.Main), Widgets.Paragraph(Tip, 330f, 18f))))
                .Pinned(Place.Centre, 0f, 130f));
        return Widgets.Screen("LoadingScreen", SortingOrder, container);
    }

    private const string Tip = "Pick clothes that match the theme: the judges notice!";
}
