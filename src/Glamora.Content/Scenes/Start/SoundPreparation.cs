using Glamora.Content.Sounds;

namespace Glamora.Content.Scenes.Start;

/// <summary>Makes the game's sounds off the main thread while the splash shows, so that the next scene finds them made.</summary>
internal sealed class SoundPreparation : Component
{
    protected override void OnStarted() => _ = GameSounds.PrepareAll();
}
