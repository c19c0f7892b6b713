namespace Glamora.Content.Scenes.Start;

/// <summary>
/// The first scene: the logo, and the two managers that outlive it (the scene manager and the loading screen), so that the
/// very first load already fades. The sounds are made meanwhile.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static Node Build() =>
        new Node(Name).With(
            new Node("SceneManager").Having(new TroSceneManager(), new SoundPreparation(), new Art.AtlasPreparation()),
            Screens.Loading.LoadingScreen.Build(),
            Ads.AdRulesPiece.Build(),
            Screens.Splash.SplashScreen.Build().Having(new SplashScreenController()));
}
