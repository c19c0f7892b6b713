namespace Glamora.Game.Foundation.Sound;

/// <summary>The clip of one sound effect, and the source that last played it, so that it never overlaps itself.</summary>
public sealed class OneShotSounds
{
    public required OneShotSoundType OneShoutSoundType { get; init; }

    public required AudioClip AudioClip { get; init; }

    public AudioSource? LastAudioSource { get; set; }
}
