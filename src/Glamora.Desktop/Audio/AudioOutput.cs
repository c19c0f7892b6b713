using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glamora.Desktop.Audio;

/// <summary>The sound device, fed from <see cref="AudioMixer"/> on the device's own thread.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);

    /// <summary>Frames mixed per call to the mixer; the device may ask for more, which then takes several.</summary>
    private const int BlockFrames = 1024;

    /// <summary>Touched only on the device's thread, which SDL never runs twice at once.</summary>
    private static readonly float[] Block = new float[BlockFrames * Channels];

    private SDL_AudioStream* _stream;

    private AudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default playback device, or logs one line and gives none, so that the game runs silently.</summary>
    public static AudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"No sound: the audio system did not start ({SDL_GetError()}). The game plays silently.");
            return null;
        }

        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, IntPtr.Zero);
        if (stream is null)
        {
            Log.Info($"No sound: there is no sound device ({SDL_GetError()}). The game plays silently.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        AudioMixer.Attach();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream);
    }

    /// <summary>Closes the device; the sources go on silently with the real clock. Best before SDL itself quits, though
    /// after it is safe too.</summary>
    public void Dispose()
    {
        if (_stream is null)
            return;
        AudioMixer.Detach();
        // Quitting SDL has already freed the stream along with the rest of the audio system.
        if ((SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) & SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        try
        {
            fixed (float* block = Block)
            {
                for (var frames = wantedBytes / BytesPerFrame; frames > 0; frames -= BlockFrames)
                {
                    var count = Math.Min(frames, BlockFrames);
                    AudioMixer.Mix(Block.AsSpan(0, count * Channels));
                    SDL_PutAudioStreamData(stream, (IntPtr)block, count * BytesPerFrame);
                }
            }
        }
        catch (Exception exception)
        {
            // An exception must not cross into native code: that would end the program.
            Log.Exception(exception);
        }
    }
}
