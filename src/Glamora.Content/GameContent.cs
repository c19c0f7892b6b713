namespace Glamora.Content;

/// <summary>Every scene of the game, in build order.</summary>
public static class GameContent
{
    public const string FirstScene = "Sampler";

    public static void Register()
    {
        // Until the game has a screen of its own to open on, it opens on the gallery's widget sampler.
        SceneLoader.Register(FirstScene, Gallery.GallerySheets.All[0].Build);
    }
}
