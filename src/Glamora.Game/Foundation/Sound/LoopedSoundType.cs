/*
 * Selects a track in SoundManager, where None means no music.
 */
namespace Glamora.Game.Foundation.Sound;

/// <summary>The music tracks.</summary>
public enum LoopedSoundType
{
    MainMenuMusic = 0,
    MainGameMusic = 1,
    StoryGameMusic = 2,
    PodiumMusic = 3,
    None = 4,
}
