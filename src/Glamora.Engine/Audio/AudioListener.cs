namespace Glamora.Engine.Audio;

/// <summary>What hears every source: one volume and one pause over all of them. Safe to read on the audio thread.</summary>
public static class AudioListener
{
    private static volatile float _volume = 1f;
    private static volatile bool _pause;

    /// <summary>From 0 to 1; changes glide over a few milliseconds, so they never click.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = Maths.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>While set, every source holds its place and nothing is heard; sources that were playing still say so.</summary>
    public static bool Pause
    {
        get => _pause;
        set
        {
            if (_pause == value)
                return;
            // What played before the pause counts up to now, and nothing counts while it lasts.
            AudioMixer.CatchUp();
            _pause = value;
        }
    }
}
