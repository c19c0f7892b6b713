/*
 * Plays sources without ever attaching the mixer and checks where they stand after stretches of
 * simulated time. The clip lasts one second, so the times in the tests can be read as fractions of
 * it. Listener pause, source pause and disabling the node are each tried for how they hold or end
 * a sound.
 */
namespace Glamora.Tests.Engine.Audio;

/// <summary>With no device the sources move on with the real clock, so the game behaves as it would with sound.</summary>
public class SilentAudioTests
{
    /// <summary>
    /// The samples are all zero, as nothing here listens; just the length matters.
    /// </summary>
    private static readonly AudioClip Second = new("second", new float[AudioClip.SampleRate]);

    [IsolatedFact]
    public void AClipPlaysForItsLengthOfRealTimeAlsoWhileGameTimeIsHeld()
    {
        var source = TestWorld.Spawn(new AudioSource { Clip = Second });
        Clock.Hold();
        source.Play();

        TestWorld.Seconds(0.5);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);

        // 0.5 + 0.55 = 1.05 seconds, just past the clip's end.
        TestWorld.Seconds(0.55);
        Assert.False(source.IsPlaying);
    }

    [IsolatedFact]
    public void ALoopWrapsAndAPitchSpeedsItUp()
    {
        var source = TestWorld.Spawn(new AudioSource { Clip = Second, Loop = true, Pitch = 2f });
        source.Play();

        // At double pitch 1.25 seconds cover 2.5 seconds of clip: two full rounds and half of a
        // third.
        TestWorld.Seconds(1.25);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
    }

    [IsolatedFact]
    public void PausesHoldOneShotsAndTheirSource()
    {
        var source = TestWorld.Spawn(new AudioSource());
        source.PlayOneShot(Second);
        TestWorld.Seconds(0.5);

        AudioListener.Pause = true;
        TestWorld.Seconds(2);
        // A paused listener leaves IsPlaying true, while pausing the source itself turns it false.
        Assert.True(source.IsPlaying);
        AudioListener.Pause = false;

        source.Pause();
        TestWorld.Seconds(2);
        Assert.False(source.IsPlaying);
        source.UnPause();

        // Neither two-second pause counts: 0.5 + 0.45 = 0.95 is still inside the clip, and the
        // next 0.1 passes its end.
        TestWorld.Seconds(0.45);
        Assert.True(source.IsPlaying);
        TestWorld.Seconds(0.1);
        Assert.False(source.IsPlaying);
    }

    [IsolatedFact]
    public void DisablingTheNodeStopsItsSources()
    {
        var source = TestWorld.Spawn(new AudioSource { Clip = Second, Loop = true });
        source.Play();
        source.PlayOneShot(Second);
        TestWorld.Frames();

        source.Node.Active = false;
        // No frame runs in between, so both the loop and the one-shot must end at once.
        Assert.False(source.IsPlaying);
    }
}
