/*
 * Runs the audio output against SDL's dummy driver and against a driver that does not exist. An
 * open output attaches itself to the mixer and pulls sound on its own thread; once disposed, the
 * sources are left to the clock. The driver hint has to be set before opening, because SDL reads
 * it when audio starts.
 */
using Glamora.Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Glamora.Tests.Desktop.Audio;

public class AudioOutputTests
{
    /// <summary>
    /// One second of a quiet, constant level.
    /// </summary>
    private static readonly AudioClip Hum = new("hum", Enumerable.Repeat(0.1f, AudioClip.SampleRate).ToArray());

    [IsolatedFact]
    public void ADeviceMovesTheSourcesAndClosingHandsThemBackToTheClock()
    {
        SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        var output = AudioOutput.Open();
        Assert.NotNull(output);
        Assert.True(AudioMixer.IsAttached);

        var source = TestWorld.Spawn(new AudioSource { Clip = Hum, Loop = true });
        source.Play();
        // The device's thread pulls in real time; a few blocks come within milliseconds.
        Assert.True(SpinWait.SpinUntil(() => source.Time > 0.02f, TimeSpan.FromSeconds(5)));

        output.Dispose();
        Assert.False(AudioMixer.IsAttached);
        // Closing the device must not stop a source that was playing.
        Assert.True(source.IsPlaying);
    }

    [IsolatedFact]
    public void ClosingAfterTheAudioSystemHasQuitIsSafe()
    {
        SDL_SetHint("SDL_AUDIO_DRIVER", "dummy");
        var output = AudioOutput.Open();
        Assert.NotNull(output);

        // Takes SDL's audio away first, so that Dispose runs with its device already gone.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        output.Dispose();
        Assert.False(AudioMixer.IsAttached);
    }

    [IsolatedFact]
    public void WithoutADeviceOpeningSaysSoOnceAndTheGameGoesOnSilently()
    {
        SDL_SetHint("SDL_AUDIO_DRIVER", "none-such");
        Assert.Null(AudioOutput.Open());
        Assert.Single(TestWorld.Logged, line => line.Text.StartsWith("No sound", StringComparison.Ordinal));

        var source = TestWorld.Spawn(new AudioSource { Clip = Hum });
        source.Play();
        TestWorld.Seconds(0.5);
        // With no device the clock moves the source: half a second passes, and the one-second clip
        // stands at 0.5.
        Assert.Equal(0.5f, source.Time, 3);
    }
}
