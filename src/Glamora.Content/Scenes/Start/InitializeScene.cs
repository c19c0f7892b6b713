namespace Glamora.Content.Scenes.Start;

/// <summary>
/// The scene after the splash. The game controller comes first, since it loads the saved state that the screens and
/// managers after it subscribe to; then the kept tree of screens.
/// </summary>
public static class InitializeScene
{
    public const string Name = SplashScreenController.FirstSceneName;

    public static Node Build() =>
        new Node(Name).With(
            new Node("GameController").Having(new GameController()),
            Screens.KeptUi.Build());
}
