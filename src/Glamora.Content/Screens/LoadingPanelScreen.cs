namespace Glamora.Content.Screens;

/// <summary>The plain panel shown while the game gets itself ready.</summary>
public static class LoadingPanelScreen
{
    public static LoadingPanel Build() =>
        ViewFrame.Around(GameContentTypes.LoadingPanel,
                Backdrop.Fill(),
                Splash.SplashScreen.Logo(400f).Pinned(Place.Centre, 0f, -80f),
                Widgets.Label("Just a moment...", 26f).Pinned(Place.Centre, 0f, 40f))
            .Attach(new LoadingPanel());
}
