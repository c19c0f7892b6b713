using Glamora.Content.Wardrobe;

namespace Glamora.Content.Art;

/// <summary>
/// Makes the outfit atlas on a worker while the splash shows, so that the first frame with a dressed girl in it finds the
/// picture made. Reading every item's design takes seconds, so it starts only once the splash's first picture is up.
/// </summary>
public sealed class AtlasPreparation : Component
{
    protected override void OnStarted() => StartRoutine(AfterFirstPicture());

    private static IEnumerator<Wait> AfterFirstPicture()
    {
        yield return Wait.Frame;
        _ = Task.Run(static () => OutfitAtlas.Atlas);
    }
}
