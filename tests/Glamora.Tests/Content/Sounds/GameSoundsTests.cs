/*
 * Checks the game's sound effects and music loops by measuring their samples rather than by
 * listening. Levels reduces a clip to its peak, its offset and the size of the jump where its end
 * meets its start, and the theories hold those figures to ranges for each sound type. The last
 * test writes every clip with WaveFile and checks the size of each file.
 */
using Glamora.Content.Sounds;

namespace Glamora.Tests.Content.Sounds;

public class GameSoundsTests
{
    public static TheoryData<OneShotSoundType> EffectTypes => [.. Enum.GetValues<OneShotSoundType>()];

    /// <summary>
    /// None is left out because Music throws for it, as a test below requires.
    /// </summary>
    public static TheoryData<LoopedSoundType> MusicTypes => [.. Enum.GetValues<LoopedSoundType>().Where(t => t != LoopedSoundType.None)];

    [Theory]
    [MemberData(nameof(EffectTypes))]
    public void AnEffectIsHeardBelowFullScaleAndStartsAndEndsOnSilence(OneShotSoundType type)
    {
        var clip = GameSounds.Effect(type);
        var levels = Levels.Of(clip);

        Assert.Equal(type.ToString(), clip.Name);
        Assert.InRange(levels.Peak, 0.3f, 0.7f);
        Assert.InRange(clip.Length, 0.05f, 5f);
        Assert.InRange(MathF.Abs(levels.Offset), 0f, 2e-3f);
        var samples = clip.CopyLevels();
        // In a stereo clip these two samples are the left and right of the first frame; in a mono
        // clip they are its first two frames.
        Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[1]), 0f, 0.02f);
        Assert.Equal(0f, samples[^1]);
    }

    [Theory]
    [MemberData(nameof(MusicTypes))]
    public void AMusicLoopIsLongQuieterThanTheEffectsAndJoinsWithoutAClick(LoopedSoundType type)
    {
        var clip = GameSounds.Music(type);
        var levels = Levels.Of(clip);

        Assert.Equal(2, clip.Channels);
        Assert.InRange(clip.Length, 30f, 60f);
        Assert.InRange(levels.Peak, 0.2f, 0.45f);
        Assert.InRange(MathF.Abs(levels.Offset), 0f, 1e-4f);
        // A click would be a jump from the last frame to the first far bigger than the steps on either side.
        Assert.InRange(levels.JoinStep, 0f, levels.NearJoinStep * 1.5f);
    }

    [Fact]
    public void AskingTwiceGivesTheSameClip()
    {
        Assert.Same(GameSounds.Effect(OneShotSoundType.TakeItem), GameSounds.Effect(OneShotSoundType.TakeItem));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameSounds.Music(LoopedSoundType.None));
    }

    /// <summary>Set GLAMORA_SOUND_FOLDER to keep the files and listen to them.</summary>
    [Fact]
    public async Task EverySoundWritesAsAWaveFile()
    {
        await GameSounds.PrepareAll();
        var kept = Environment.GetEnvironmentVariable("GLAMORA_SOUND_FOLDER");
        var folder = kept ?? Directory.CreateTempSubdirectory("glamora-sounds-").FullName;
        try
        {
            var clips = Enum.GetValues<OneShotSoundType>().Select(GameSounds.Effect)
                .Concat(Enum.GetValues<LoopedSoundType>().Where(t => t != LoopedSoundType.None).Select(GameSounds.Music));
            foreach (var clip in clips)
            {
                var path = Path.Combine(folder, clip.Name + ".wav");
                WaveFile.Write(path, clip);
                // The header takes 44 bytes and each sample two, so 100 samples make a file of
                // 244.
                Assert.Equal(44 + clip.Samples.Length * 2, new FileInfo(path).Length);
            }
        }
        finally
        {
            // Only the temporary folder is removed, even after a failed check; a folder named by
            // the variable keeps its files.
            if (kept is null)
                Directory.Delete(folder, recursive: true);
        }
    }
}
