/*
 * Registers the scenes with the loader under their names, each with the method that builds it, so
 * that a scene can be loaded by name once Register has run. InitializeScene also hands over a
 * Prepare step.
 */
using Glamora.Content.Scenes.Start;

namespace Glamora.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class GameContent
{
    public const string FirstScene = SplashScene.Name;

    public static void Register()
    {
        SceneLoader.Register(FirstScene, SplashScene.Build);
        SceneLoader.Register(InitializeScene.Name, InitializeScene.Build, InitializeScene.Prepare);
        SceneLoader.Register(Scenes.Sampler.SamplerPage.Name, Scenes.Sampler.SamplerPage.Build);
        Scenes.Levels.LevelScenes.Register();
        SceneLoader.Register(Debug.Template.TemplateScene.Name, Debug.Template.TemplateScene.Build);
        SceneLoader.Register(Scenes.Tutorial.TutorialScene.Name, Scenes.Tutorial.TutorialScene.Build);
        SceneLoader.Register(Scenes.Menu.MainMenuScene.Name, Scenes.Menu.MainMenuScene.Build);
        // The name comes from the level scenes' Story list, which must hold at least one entry.
        SceneLoader.Register(Scenes.Levels.LevelScenes.Story[0], Scenes.Story.StoryScene.Build);
    }
}
