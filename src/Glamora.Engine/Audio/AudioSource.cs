namespace Glamora.Engine.Audio;

/// <summary>
/// Plays a clip, looped or once, and any number of one-shots over it. Volume, pitch and place may change while it
/// plays. Disabling or destroying the component stops it. With <see cref="SpatialBlend"/> above 0 it is heard from its
/// node's place, as the main camera sees it.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Metres within which a spatial source is heard at full volume; beyond, it falls with the distance.</summary>
    public const float FullVolumeDistance = 5f;

    private const float Sqrt2 = 1.41421356f;

    private readonly Voice _main = new();
    private readonly List<Voice> _shots = new(4);
    private readonly List<float> _shotScales = new(4);
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _spatialGain = 1f;
    private float _pan;

    /// <summary>The clip that <see cref="Play"/> starts; a change takes effect at the next start.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; also scales the one-shots.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Maths.Clamp01(float.IsNaN(value) ? 0f : value);
            Retune();
        }
    }

    /// <summary>Speed and pitch together: 2 plays an octave up in half the time. From 0.1 to 4.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = Maths.Clamp(float.IsNaN(value) ? 1f : value, 0.1f, 4f);
            Retune();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            lock (AudioMixer.Gate)
                _main.Loop = value;
        }
    }

    /// <summary>0 is heard the same everywhere; 1 is heard from the node's place.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set
        {
            _spatialBlend = Maths.Clamp01(float.IsNaN(value) ? 0f : value);
            Retune();
        }
    }

    /// <summary>True while the clip or a one-shot plays; false once they end, and while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (AudioMixer.Gate)
            {
                AudioMixer.CatchUpLocked();
                if (_main.Sounding)
                    return true;
                foreach (var shot in _shots)
                {
                    if (shot.Sounding)
                        return true;
                }

                return false;
            }
        }
    }

    public bool IsPaused
    {
        get
        {
            lock (AudioMixer.Gate)
                return _main.Active && _main.Paused;
        }
    }

    /// <summary>Seconds into the clip; setting it moves the play head, also while playing.</summary>
    public float Time
    {
        get
        {
            lock (AudioMixer.Gate)
            {
                AudioMixer.CatchUpLocked();
                return _main.Active ? (float)(_main.Position / AudioClip.SampleRate) : 0f;
            }
        }
        set
        {
            lock (AudioMixer.Gate)
            {
                if (!_main.Active || _main.Clip is not { } clip)
                    return;
                AudioMixer.CatchUpLocked();
                _main.Position = Math.Clamp(value * (double)AudioClip.SampleRate, 0, clip.Frames - 1);
                _main.Hush();
            }
        }
    }

    /// <summary>A new, silent source with this one's clip and settings, as from a template.</summary>
    public AudioSource Copy() =>
        new() { Clip = Clip, Volume = _volume, Pitch = _pitch, Loop = Loop, SpatialBlend = _spatialBlend };

    /// <summary>Starts <see cref="Clip"/> from its beginning, also when it already plays or is paused.</summary>
    public void Play()
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.CatchUpLocked();
            AudioMixer.Stop(_main);
            if (Clip is null)
                return;
            _main.Begin(Clip, Loop, _pitch);
            Aim(_main, 1f);
            AudioMixer.Start(_main);
        }
    }

    /// <summary>Plays a clip once over whatever this source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.CatchUpLocked();
            Prune();
            var shot = AudioMixer.Rent();
            shot.Begin(clip, loop: false, _pitch);
            var scale = MathF.Max(float.IsNaN(volumeScale) ? 0f : volumeScale, 0f);
            Aim(shot, scale);
            _shots.Add(shot);
            _shotScales.Add(scale);
            AudioMixer.Start(shot);
        }
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.CatchUpLocked();
            AudioMixer.Stop(_main);
            foreach (var shot in _shots)
                AudioMixer.Stop(shot);
            Prune();
        }
    }

    /// <summary>Holds the clip and the one-shots where they are, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.CatchUpLocked();
            if (_main.Active)
                AudioMixer.Hold(_main);
            foreach (var shot in _shots)
            {
                if (shot.Active)
                    AudioMixer.Hold(shot);
            }
        }
    }

    public void UnPause()
    {
        lock (AudioMixer.Gate)
        {
            AudioMixer.CatchUpLocked();
            _main.Paused = false;
            foreach (var shot in _shots)
                shot.Paused = false;
        }
    }

    protected override void OnFrame()
    {
        if (_spatialBlend > 0f)
            Retune();
        else if (_shots.Count > 0)
        {
            lock (AudioMixer.Gate)
            {
                AudioMixer.CatchUpLocked();
                Prune();
            }
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    /// <summary>Gives every voice the gains that the volume and the place ask for now.</summary>
    private void Retune()
    {
        Place();
        lock (AudioMixer.Gate)
        {
            _main.Pitch = _pitch;
            Aim(_main, 1f);
            for (var i = 0; i < _shots.Count; i++)
            {
                _shots[i].Pitch = _pitch;
                Aim(_shots[i], _shotScales[i]);
            }
        }
    }

    private void Place()
    {
        if (_spatialBlend <= 0f || Camera.Main is not { } camera)
        {
            _spatialGain = 1f;
            _pan = 0f;
            return;
        }

        var offset = Node.Position - camera.Node.Position;
        var distance = offset.Length();
        var falloff = distance > FullVolumeDistance ? FullVolumeDistance / distance : 1f;
        var side = distance > 1e-4f ? Vector3.Dot(offset / distance, camera.Node.Right) : 0f;
        _spatialGain = Maths.LerpUnclamped(1f, falloff, _spatialBlend);
        _pan = side * 0.8f * _spatialBlend;
    }

    /// <summary>Equal power across the pan, with both channels at full gain in the middle.</summary>
    private void Aim(Voice voice, float scale)
    {
        var gain = _volume * scale * _spatialGain;
        var angle = (_pan + 1f) * MathF.PI / 4f;
        voice.TargetLeft = gain * MathF.Cos(angle) * Sqrt2;
        voice.TargetRight = gain * MathF.Sin(angle) * Sqrt2;
    }

    private void Prune()
    {
        for (var i = _shots.Count - 1; i >= 0; i--)
        {
            if (_shots[i].Active)
                continue;
            AudioMixer.Return(_shots[i]);
            _shots.RemoveAt(i);
            _shotScales.RemoveAt(i);
        }
    }
}
