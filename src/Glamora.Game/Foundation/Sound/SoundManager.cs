/*
 * OnAwake indexes the child music tracks and the effect clips by type and fills the pool of effect
 * sources, so it has to run before anything can play. Effects go through PlaySound, which checks
 * the switches, cuts off the effect's previous play and takes an idle source. Music goes through
 * ChangeMusic and ToggleMusic, which share _currentMusic and hand the fading to the track's
 * AudioSourceBehaviour. Ads act on the global AudioListener and leave the sources and the chosen
 * track alone.
 */
namespace Glamora.Game.Foundation.Sound;

/// <summary>
/// Plays the sound effects from a pool of sources and the music tracks with crossfades, as far as the player's settings
/// and the remote switches allow, and silences everything while a full-screen ad plays.
/// </summary>
public sealed class SoundManager : SingletonBehaviour<SoundManager>
{
    private const int InitialPoolSize = 10;

    private readonly Dictionary<LoopedSoundType, AudioSourceBehaviour> _loopedSoundsDictionary = [];
    private readonly Dictionary<OneShotSoundType, OneShotSounds> _oneShotSoundsDictionary = [];
    private readonly List<AudioSource> _oneShotSourcePool = [];
    private AudioSourceBehaviour[] _loopedSoundsArray = [];
    /// <summary>
    /// The last known state of the player's music setting, against which ToggleMusic detects a
    /// repeated report.
    /// </summary>
    private bool _isMusicOn;
    /// <summary>
    /// The chosen track, not necessarily an audible one: it is kept while music is off, so that
    /// switching on can resume it.
    /// </summary>
    private LoopedSoundType _currentMusic = LoopedSoundType.None;

    /// <summary>Makes one source for sound effects, on a node of its own.</summary>
    public required Func<AudioSource> OneShotSourceRef { get; init; }

    public required IReadOnlyList<OneShotSounds> OneShotSoundsArray { get; init; }

    public LoopedSoundType CurrentMusic => _currentMusic;

    /// <summary>
    /// The remote switch and the player's own setting must both be on.
    /// </summary>
    private static bool IsSoundAllowed => GameConfig.SoundEnabled && PlayerData.Instance.SoundEnabled;

    private static bool IsMusicAllowed => GameConfig.MusicEnabled && PlayerData.Instance.MusicEnabled;

    public void PlaySimpleSound(OneShotSoundType type) => PlaySound(type, useSpatialBlend: false, Vector3.Zero);

    public void PlaySpatialSound(OneShotSoundType type, Vector3 position) => PlaySound(type, useSpatialBlend: true, position);

    /// <summary>Fades the playing track out and the new one in; with the player's music off it only remembers the choice.</summary>
    public void ChangeMusic(LoopedSoundType type)
    {
        // Asking for the current track again must not restart it or fade it out.
        if (type == _currentMusic)
            return;
        FadeOutLoopedSound(_currentMusic);
        _currentMusic = type;
        if (PlayerData.Instance.MusicEnabled)
            PlayLoopedSound(type, fadeIn: true);
    }

    /// <summary>The settings' music switch. Reporting the state it already has changes nothing.</summary>
    public void ToggleMusic(bool toggle)
    {
        if (toggle == _isMusicOn || !GameConfig.MusicEnabled)
            return;
        // The setting is written before PlayLoopedSound is called, since that reads it back
        // through IsMusicAllowed and would otherwise refuse to play.
        PlayerData.Instance.MusicEnabled = _isMusicOn = toggle;
        if (!toggle)
        {
            StopLoopedSound(_currentMusic);
            return;
        }

        // With no track chosen yet, switching music on falls back to the main menu's.
        if (_currentMusic == LoopedSoundType.None)
            _currentMusic = LoopedSoundType.MainMenuMusic;
        PlayLoopedSound(_currentMusic);
    }

    /// <summary>
    /// Starts a track without changing _currentMusic, so callers that switch tracks must set that
    /// themselves. With startFadeOut the track begins to fade as soon as it plays, and stops when
    /// the fade ends.
    /// </summary>
    public void PlayLoopedSound(LoopedSoundType type, bool fadeIn = false, bool startFadeOut = false)
    {
        if (type == LoopedSoundType.None || !IsMusicAllowed || Track(type) is not { } track)
            return;
        track.Play(fadeIn);
        if (startFadeOut)
            track.FadeOut();
    }

    public void StopLoopedSound(LoopedSoundType type)
    {
        if (type != LoopedSoundType.None)
            Track(type)?.Stop();
    }

    public void FadeOutLoopedSound(LoopedSoundType type)
    {
        if (type != LoopedSoundType.None)
            Track(type)?.FadeOut();
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        // Tracks must sit below this node to be found. When two share a type, TryAdd keeps the
        // first and the other is never played; the same holds for the effects below.
        _loopedSoundsArray = [.. Node.FindAllInChildren<AudioSourceBehaviour>()];
        foreach (var track in _loopedSoundsArray)
            _loopedSoundsDictionary.TryAdd(track.LoopedSoundType, track);
        foreach (var sound in OneShotSoundsArray)
            _oneShotSoundsDictionary.TryAdd(sound.OneShoutSoundType, sound);
        for (var i = 0; i < InitialPoolSize; i++)
            AddPooledSource(Vector3.Zero);
        // Only the state is read here; no music starts until ChangeMusic, ToggleMusic or
        // PlayLoopedSound is called.
        _isMusicOn = PlayerData.Instance.MusicEnabled;
        TroAdController.AdStarted += OnAdStarted;
        TroAdController.AdFinished += OnAdFinished;
    }

    protected override void OnDestroyed()
    {
        TroAdController.AdStarted -= OnAdStarted;
        TroAdController.AdFinished -= OnAdFinished;
    }

    // Whatever the format and the outcome.
    private static void OnAdStarted(AdFormat _)
    {
        AudioListener.Pause = true;
        AudioListener.Volume = 0;
    }

    private static void OnAdFinished(AdFormat _, AdUserResult __)
    {
        // Restores fixed values, not those from before the ad: the volume becomes 1 whatever it
        // was.
        AudioListener.Pause = false;
        AudioListener.Volume = 1;
    }

    private void PlaySound(OneShotSoundType type, bool useSpatialBlend, Vector3 position)
    {
        if (!IsSoundAllowed)
            return;
        if (!_oneShotSoundsDictionary.TryGetValue(type, out var sound))
        {
            Log.Info("-----SFX-----Requested audio clip cannot be found");
            return;
        }

        // The last source may have been destroyed since, so it is checked for life before its
        // state is read.
        if (sound.LastAudioSource is { } last && last.IsAlive() && last.IsPlaying)
            last.Stop();
        var source = FreeSource(position);
        sound.LastAudioSource = source;
        // 1 makes the sound positional and 0 plays it flat, which is why PlaySimpleSound can pass
        // a zero position.
        source.SpatialBlend = useSpatialBlend ? 1 : 0;
        source.PlayOneShot(sound.AudioClip);
    }

    /// <summary>
    /// Returns the first idle source. When all are busy the pool grows by one, so an eleventh
    /// simultaneous effect adds an eleventh source, which stays for reuse.
    /// </summary>
    private AudioSource FreeSource(Vector3 position)
    {
        foreach (var source in _oneShotSourcePool)
        {
            if (source.IsPlaying)
                continue;
            source.Node.Position = position;
            return source;
        }

        return AddPooledSource(position);
    }

    private AudioSource AddPooledSource(Vector3 position)
    {
        var source = OneShotSourceRef();
        Node.AddChild(source.Node);
        source.Node.Position = position;
        source.Node.Rotation = Quaternion.Identity;
        _oneShotSourcePool.Add(source);
        return source;
    }

    /// <summary>
    /// A type without a track is logged and gives null, which the callers treat as nothing to do.
    /// </summary>
    private AudioSourceBehaviour? Track(LoopedSoundType type)
    {
        if (_loopedSoundsDictionary.TryGetValue(type, out var track))
            return track;
        Log.Info("-----SFX-----Requested looped audio source cannot be found--" + type);
        return null;
    }
}
