using Glamora.Content.Sounds;

namespace Glamora.Content.Scenes.Start;

/// <summary>
/// Makes the game's sounds off the main thread while the splash shows, so that the next scene finds them made. They start
/// once the splash's first picture is up, which they would otherwise share the processor with.
/// </summary>
internal sealed class SoundPreparation : Component
{
    protected override void OnStarted() => StartRoutine(AfterFirstPicture());

    private static IEnumerator<Wait> AfterFirstPicture()
    {
        yield return Wait.Frame;
        _ = GameSounds.PrepareAll();
    }
}
