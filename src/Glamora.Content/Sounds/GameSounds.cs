using Glamora.Content.Sounds.Music;

namespace Glamora.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised the first time it is asked for and kept. Safe from any thread, so a loading
/// screen can make them ahead with <see cref="PrepareAll"/>.
/// </summary>
public static class GameSounds
{
    private static readonly Lazy<AudioClip>[] Effects = [.. Enum.GetValues<OneShotSoundType>().Select(type =>
        new Lazy<AudioClip>(() => Sounds.Effects.Make(type)))];

    private static readonly Lazy<AudioClip>[] Loops = [.. new[] { Songs.Menu, Songs.Game, Songs.Story, Songs.Podium }
        .Select(song => new Lazy<AudioClip>(() => SongRenderer.Render(song)))];

    public static AudioClip Effect(OneShotSoundType type) => Effects[(int)type].Value;

    /// <summary>The loop of a music track; <see cref="LoopedSoundType.None"/> has none.</summary>
    public static AudioClip Music(LoopedSoundType type) => type != LoopedSoundType.None
        ? Loops[(int)type].Value
        : throw new ArgumentOutOfRangeException(nameof(type), type, "Silence has no clip.");

    /// <summary>Makes every sound not yet made, side by side off the calling thread.</summary>
    public static Task PrepareAll() => Task.Run(() =>
        Parallel.ForEach(Loops.Concat(Effects), static clip => _ = clip.Value));
}
