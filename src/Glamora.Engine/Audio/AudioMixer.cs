namespace Glamora.Engine.Audio;

/// <summary>
/// Sums every playing source into float stereo at <see cref="SampleRate"/>. The host's audio thread pulls blocks with
/// <see cref="Mix"/>; without a device the sources move on with the real clock instead, so the game behaves the same.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>Above this level the output bends softly towards 1 and never reaches it.</summary>
    private const float Knee = 0.8f;

    private const float Ceiling = 0.995f;
    private const float VolumeSlew = 1f / 256f;

    /// <summary>Guards every voice; the main thread holds it for a few field writes, the audio thread for one block.</summary>
    internal static readonly Lock Gate = new();

    private static readonly Stack<Voice> Spare = new(64);
    private static Voice[] _playing = new Voice[32];
    private static int _count;
    private static bool _attached;
    private static double _silentSince;
    private static double _silentCarry;
    private static float _heardVolume = 1f;

    /// <summary>True while a device pulls blocks.</summary>
    public static bool IsAttached
    {
        get
        {
            lock (Gate)
                return _attached;
        }
    }

    /// <summary>The host calls this when its device starts pulling; from then on the device's blocks move the sources.</summary>
    public static void Attach()
    {
        lock (Gate)
        {
            CatchUpLocked();
            _attached = true;
        }
    }

    /// <summary>The sources go on with the real clock from now.</summary>
    public static void Detach()
    {
        lock (Gate)
        {
            _attached = false;
            _silentSince = Clock.PreciseRealTime;
            _silentCarry = 0;
        }
    }

    /// <summary>Fills one block of interleaved stereo. Safe on any thread; allocates nothing.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        var frames = stereo.Length / 2;
        var paused = AudioListener.Pause;
        var volume = paused ? 0f : AudioListener.Volume;
        lock (Gate)
        {
            if (!_attached || (paused && _heardVolume <= 0f))
                return;
            // A pause lets one more block through, fading, so that it does not click.
            for (var i = _count - 1; i >= 0; i--)
            {
                if (!_playing[i].Render(stereo, frames))
                    End(i);
            }
        }

        for (var i = 0; i < frames * 2; i += 2)
        {
            _heardVolume += Maths.Clamp(volume - _heardVolume, -VolumeSlew, VolumeSlew);
            stereo[i] = Limit(stereo[i] * _heardVolume);
            stereo[i + 1] = Limit(stereo[i + 1] * _heardVolume);
        }
    }

    /// <summary>Bends a sample above <see cref="Knee"/> smoothly, with the slope 1 at the knee, so loud sums never clip.</summary>
    public static float Limit(float sample)
    {
        var size = MathF.Abs(sample);
        if (size <= Knee)
            return sample;
        if (float.IsNaN(size))
            return 0f;
        var bent = MathF.Min(Knee + (1f - Knee) * MathF.Tanh((size - Knee) / (1f - Knee)), Ceiling);
        return sample < 0 ? -bent : bent;
    }

    /// <summary>Without a device, moves every voice on by the real time since the last call.</summary>
    internal static void CatchUp()
    {
        lock (Gate)
            CatchUpLocked();
    }

    /// <summary>The following need <see cref="Gate"/> held.</summary>
    internal static void CatchUpLocked()
    {
        var now = Clock.PreciseRealTime;
        var elapsed = now - _silentSince;
        _silentSince = now;
        if (_attached || elapsed <= 0 || AudioListener.Pause)
            return;
        var frames = elapsed * SampleRate + _silentCarry;
        var whole = Math.Floor(frames);
        _silentCarry = frames - whole;
        var step = (int)Math.Min(whole, int.MaxValue);
        for (var i = _count - 1; i >= 0; i--)
        {
            if (!_playing[i].Render(default, step))
                End(i);
        }
    }

    internal static Voice Rent() => Spare.TryPop(out var voice) ? voice : new Voice();

    internal static void Return(Voice voice) => Spare.Push(voice);

    internal static void Start(Voice voice)
    {
        if (voice.Active)
            return;
        if (_count == _playing.Length)
            Array.Resize(ref _playing, _count * 2);
        _playing[_count++] = voice;
        voice.Active = true;
    }

    /// <summary>Ends a voice at once for the game; what was heard fades out over a few milliseconds on its own.</summary>
    internal static void Stop(Voice voice)
    {
        if (!voice.Active)
            return;
        Hold(voice);
        End(Array.IndexOf(_playing, voice, 0, _count));
    }

    /// <summary>Holds a voice where it is; what was heard fades out as in <see cref="Stop"/>.</summary>
    internal static void Hold(Voice voice)
    {
        if (_attached && voice.Audible)
        {
            var tail = Rent();
            tail.BecomeTailOf(voice);
            Start(tail);
        }

        voice.Paused = true;
        voice.Hush();
    }

    private static void End(int index)
    {
        var voice = _playing[index];
        voice.Active = false;
        _playing[index] = _playing[--_count];
        _playing[_count] = null!;
        if (voice.IsTail)
            Spare.Push(voice);
    }
}
