namespace Glamora.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class GameContent
{
    public const string FirstScene = "Sampler";

    public static void Register()
    {
        SceneLoader.Register(FirstScene, Scenes.Sampler.SamplerPage.Build);
    }
}
