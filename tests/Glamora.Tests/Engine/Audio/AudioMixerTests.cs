/*
 * Drives the mixer by hand, one block at a time, and checks the samples it writes. Attach comes
 * first in the tests that play sources, since it hands their progress from the clock to the mixer;
 * after that a source moves on only when a block is mixed. The samples are interleaved, left then
 * right, so [^2] and [^1] are the two sides of the last frame. Levels are mostly read at the end
 * of a block, where the short fades at a start or a change are over. The limiter and the stored
 * clip levels are checked directly, without a source.
 */
namespace Glamora.Tests.Engine.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Frames per block; at 48000 frames a second this is 10 ms.
    /// </summary>
    private const int Block = 480;

    [IsolatedFact]
    public void AOneShotIsHeardAtItsVolumeAndEndsWithItsClip()
    {
        AudioMixer.Attach();
        var source = TestWorld.Spawn(new AudioSource { Volume = 0.5f });
        source.PlayOneShot(Steady(0.4f, Block * 2), volumeScale: 0.5f);

        var first = MixBlock();
        // The clip's level, the source's volume and the shot's own scale multiply: 0.4 * 0.5 * 0.5
        // = 0.1.
        Assert.Equal(0.1f, first[^1], 3);
        Assert.Equal(first[^2], first[^1]);
        Assert.True(source.IsPlaying);

        // The clip is two blocks long, so this block uses up its last frame.
        MixBlock();
        Assert.False(source.IsPlaying);
        Assert.All(MixBlock(), sample => Assert.Equal(0f, sample));
    }

    [IsolatedFact]
    public void ALoopGoesOnPastItsEndAndJoinsItsFirstFrame()
    {
        AudioMixer.Attach();
        // Rises from 0 to 0.495 over 100 frames, so a sample's level tells which frame it came
        // from.
        var ramp = new float[100];
        for (var i = 0; i < ramp.Length; i++)
            ramp[i] = i / 200f;
        var source = TestWorld.Spawn(new AudioSource { Clip = new AudioClip("ramp", ramp), Loop = true });
        source.Play();

        MixBlock();
        var second = MixBlock();
        Assert.True(source.IsPlaying);
        // Block 2 starts at frame 480 of the stream, which is frame 80 of the ramp.
        Assert.Equal(80 / 200f, second[0], 4);
        // Index 40 is the left side of frame 20, and 80 + 20 = 100 is where the ramp starts again
        // at 0.
        Assert.Equal(0f, second[40], 4);
    }

    [IsolatedFact]
    public void LoudSumsBendBelowFullScaleAndKeepTheirOrder()
    {
        AudioMixer.Attach();
        // Long enough for the first source to play through all 24 blocks mixed below.
        var clip = Steady(0.1f, Block * 100);
        var levels = new List<float>();
        for (var sources = 1; sources <= 12; sources++)
        {
            var source = TestWorld.Spawn(new AudioSource { Clip = clip });
            source.Play();
            // This block is thrown away, so that the new source has reached its full level in the
            // one measured next.
            MixBlock();
            levels.Add(MixBlock()[^1]);
        }

        Assert.All(levels, level => Assert.InRange(level, 0f, 0.995f));
        // Twelve sources add up to 1.2 before limiting. The levels must rise with each one, and
        // the distinct count below rules out a hard clip, which would make the loudest equal.
        Assert.Equal(levels.Order(), levels);
        Assert.Equal(levels.Count, levels.Distinct().Count());
    }

    /// <summary>
    /// Samples up to 0.8 pass unchanged in these cases, louder ones approach 0.995 with their sign
    /// kept, and NaN becomes silence so that it cannot spoil the sum.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.8f, -0.8f)]
    [InlineData(1f, 0.952f)]
    [InlineData(-3f, -0.995f)]
    [InlineData(float.PositiveInfinity, 0.995f)]
    [InlineData(float.NaN, 0f)]
    public void TheLimiterLeavesQuietSamplesAndBendsLoudOnes(float sample, float expected) =>
        Assert.Equal(expected, AudioMixer.Limit(sample), 3);

    /// <summary>
    /// Full scale is 32767 both ways, so -32768 is not used. 0.5 * 32767 = 16383.5 goes to 16384,
    /// and 1e-5 * 32767 = 0.33 goes to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(1e-5f, 0)]
    [InlineData(2f, 32767)]
    [InlineData(float.NegativeInfinity, -32767)]
    [InlineData(float.NaN, 0)]
    public void ALevelIsStoredAtTheNearestStepAndHeldAtFullScale(float level, short stored)
    {
        Assert.Equal(stored, AudioClip.ToStored(level));
        // Reading back loses at most about half a step of 1/32767, which is below the four
        // decimals compared.
        Assert.Equal(Math.Clamp(float.IsNaN(level) ? 0f : level, -1f, 1f), new AudioClip("one", [level]).CopyLevels()[0], 4);
    }

    [IsolatedFact]
    public void TheListenerPauseSilencesAndHoldsEverySource()
    {
        AudioMixer.Attach();
        var source = TestWorld.Spawn(new AudioSource { Clip = Steady(0.5f, Block * 20) });
        source.Play();
        MixBlock();
        var before = source.Time;

        AudioListener.Pause = true;
        // The source may still move during this block while the sound fades out, so the held time
        // is read after it.
        MixBlock();
        var held = source.Time;
        Assert.All(MixBlock(), sample => Assert.Equal(0f, sample));
        Assert.Equal(held, source.Time);
        Assert.True(source.IsPlaying);

        AudioListener.Pause = false;
        AudioListener.Volume = 0.5f;
        MixBlock();
        // The clip's 0.5 times the listener's volume of 0.5.
        Assert.Equal(0.25f, MixBlock()[^1], 3);
        Assert.True(source.Time > held && held > before);
    }

    [IsolatedFact]
    public void StoppingEndsAtOnceForTheGameAndFadesForTheEar()
    {
        AudioMixer.Attach();
        var source = TestWorld.Spawn(new AudioSource { Clip = Steady(0.5f, Block * 20) });
        source.Play();
        MixBlock();

        source.Stop();
        Assert.False(source.IsPlaying);
        var tail = MixBlock();
        // Walks the left samples: none may rise, and a drop of 0.01 or more from one frame to the
        // next would be heard as a click.
        for (var i = 2; i < tail.Length; i += 2)
            Assert.True(tail[i] <= tail[i - 2] && tail[i - 2] - tail[i] < 0.01f, $"step at {i}");
        Assert.Equal(0f, tail[^1]);
    }

    [IsolatedFact]
    public void PausingASourceHoldsItsPlaceUntilUnpaused()
    {
        AudioMixer.Attach();
        var source = TestWorld.Spawn(new AudioSource { Clip = Steady(0.5f, Block * 20) });
        source.Play();
        MixBlock();
        source.Pause();
        var held = source.Time;
        MixBlock();

        // The place is fixed at the moment of Pause; the block mixed since then must not move it.
        Assert.Equal((false, true, held), (source.IsPlaying, source.IsPaused, source.Time));
        source.UnPause();
        MixBlock();
        Assert.True(source.IsPlaying);
        // One block further on: 480 / 48000 = 0.01 seconds.
        Assert.Equal(held + Block / 48000f, source.Time, 5);
    }

    /// <summary>
    /// The source stands 10 units to the camera's right. Unblended, both sides keep the clip's 0.5;
    /// fully spatial, distance lowers both and the left more. Half blend lies between the two but
    /// is not their average: the left is 0.241, not 0.278.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0f, 0.5f, 0.5f)]
    [InlineData(1f, 0.055f, 0.349f)]
    [InlineData(0.5f, 0.241f, 0.473f)]
    public void ASpatialSourceIsHeardFromWhereItStandsAsTheCameraSeesIt(float blend, float left, float right)
    {
        AudioMixer.Attach();
        TestWorld.Spawn(new Camera());
        var source = TestWorld.Spawn(new AudioSource { Clip = Steady(0.5f, Block * 20), SpatialBlend = blend });
        source.Node.Position = new Vector3(10, 0, 0);
        // Runs a frame so that the camera and the moved source are in place before the sound
        // starts.
        TestWorld.Frames();
        source.Play();

        var block = MixBlock();
        Assert.Equal((left, right), (MathF.Round(block[^2], 3), MathF.Round(block[^1], 3)));
    }

    [IsolatedFact]
    public void MixingAllocatesNothing()
    {
        AudioMixer.Attach();
        var block = new float[Block * 2];
        var source = TestWorld.Spawn(new AudioSource { Clip = Steady(0.3f, Block * 50), Loop = true, Pitch = 1.5f });
        source.Play();
        source.PlayOneShot(Steady(0.3f, Block * 50));
        // The first mix may allocate what is set up once, so it stays outside the measurement.
        AudioMixer.Mix(block);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 21 blocks at pitch 1.5 use about 32 of the clip's 50, so neither sound reaches its end
        // while measured.
        for (var i = 0; i < 20; i++)
        {
            AudioMixer.Mix(block);
            _ = source.IsPlaying;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static AudioClip Steady(float level, int frames) => new("steady", Enumerable.Repeat(level, frames).ToArray());

    /// <summary>
    /// Moves every playing source on by one block. The array is twice as long as the block because
    /// each frame has two sides.
    /// </summary>
    private static float[] MixBlock()
    {
        var block = new float[Block * 2];
        AudioMixer.Mix(block);
        return block;
    }
}
