namespace Glamora.Content.Scenes.Start;

/// <summary>
/// The scene after the splash. The game controller comes first, since it loads the saved state that the screens and
/// managers after it subscribe to; then the sounds, the haptics and the kept tree of screens. The shop's wall stays behind them until the next scene.
/// </summary>
public static class InitializeScene
{
    public const string Name = SplashScreenController.FirstSceneName;

    public static Node Build()
    {
        var catalogue = Tables.CatalogueTable.Build();
        return new Node(Name).With(
            new Node("GameController").Having(new GameController
            {
                CategoryData = catalogue,
                NormalLevels = Levels.LevelScenes.Normal,
                StoryLevels = Levels.LevelScenes.Story,
            }),
            new Node("PlayerProgress").Having(new PlayerProgressController()),
            new Node("Faces").Having(new Glamora.Game.Store.MakeUp.MakeUpController { FaceSO = Screens.Store.StationFaces.Build() }),
            new Node("Themes").Having(new ThemeController
            {
                CategoryData = catalogue,
                ThemeData = Tables.ThemeTable.Build(),
                RiddleThemeData = Tables.ThemeTable.BuildRiddles(),
                TutorialCategory = Subcategory.Christmas,
            }),
            Screens.Hud.RoundServices.Build(),
            GameAudio.Build(),
            new Node("Haptics").Having(new HapticController()),
            Screens.KeptUi.Build(),
            Widgets.Screen("Wall", WallOrder, Screens.Backdrop.Fill(), Screens.Splash.SplashScreen.PlacedLogo()));
    }

    /// <summary>
    /// Makes the sounds, which the scene's audio holds, and the outfit atlas, which the first dressed girl after it shows, on
    /// workers while the splash is up; the load waits for them, so that neither holds up a frame.
    /// </summary>
    public static Task Prepare() => Task.WhenAll(Sounds.GameSounds.PrepareAll(), Task.Run(static () => Wardrobe.OutfitAtlas.Atlas.Painted));

    /// <summary>Behind every screen of the kept tree.</summary>
    private const int WallOrder = -10;
}
