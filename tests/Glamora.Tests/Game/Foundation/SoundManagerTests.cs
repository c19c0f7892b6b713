/*
 * Checks one-shot sounds played from a growing pool of sources and looped music that fades between
 * tracks, both subject to the player's settings. Start builds a manager with a clip for each
 * one-shot type and a single looped track, the podium music, which it hands back for inspection.
 * Sound and Sources look into the manager to find the source a type last used and the pooled
 * sources.
 */
namespace Glamora.Tests.Game.Foundation;

public class SoundManagerTests
{
    [IsolatedFact]
    public void ASoundNeverOverlapsItselfAndThePoolGrowsOnlyWhenEverySourceIsBusy()
    {
        var sounds = Start(out _);

        sounds.PlaySimpleSound(OneShotSoundType.TakeItem);
        var first = Sound(sounds, OneShotSoundType.TakeItem);
        sounds.PlaySimpleSound(OneShotSoundType.TakeItem);
        Assert.Same(first, Sound(sounds, OneShotSoundType.TakeItem));

        // The clip lasts four seconds and no time passes, so each source stays busy. TakeItem is
        // among these types and reuses its own source, which is why eleven are enough.
        foreach (var type in Enum.GetValues<OneShotSoundType>().Take(11))
            sounds.PlaySpatialSound(type, Vector3.One);

        var sources = Sources(sounds);
        Assert.Equal(11, sources.Count);
        Assert.All(sources, source => Assert.True(source.IsPlaying));
        Assert.Equal(1f, Sound(sounds, OneShotSoundType.TakeItem).SpatialBlend);
    }

    [IsolatedFact]
    public void NothingPlaysWhileThePlayerHasTheSoundOff()
    {
        var sounds = Start(out _);
        PlayerData.Instance.SoundEnabled = false;

        sounds.PlaySimpleSound(OneShotSoundType.TakeItem);

        Assert.DoesNotContain(Sources(sounds), source => source.IsPlaying);
    }

    [IsolatedFact]
    public void MusicChosenWhileOffStartsWithoutFadeWhenSwitchedOn()
    {
        var sounds = Start(out var podium);
        sounds.ToggleMusic(false);
        sounds.ChangeMusic(LoopedSoundType.PodiumMusic);
        Assert.False(podium.IsPlaying);

        sounds.ToggleMusic(true);
        Assert.True(podium.IsPlaying && PlayerData.Instance.MusicEnabled);
        // The track starts at its own volume straight away, where a change of music while switched
        // on would begin at 0.
        Assert.Equal(0.6f, podium.Volume);

        // The switch reporting the state it has must not restart the track.
        podium.Time = 0.5f;
        sounds.ToggleMusic(true);
        Assert.True(podium.Time >= 0.5f);
    }

    [IsolatedFact]
    public void ACrossfadeEndsAtTheTracksOwnVolume()
    {
        var sounds = Start(out var podium);
        sounds.ChangeMusic(LoopedSoundType.PodiumMusic);
        Assert.Equal(0f, podium.Volume);

        TestWorld.Seconds(3.5);
        Assert.Equal(0.6f, podium.Volume);

        // No source exists for this track. The podium music must still fade out and stop, and it
        // gets its own volume back so that a later start is not silent.
        sounds.ChangeMusic(LoopedSoundType.MainMenuMusic);
        TestWorld.Seconds(2.5);
        Assert.Equal((false, 0.6f), (podium.IsPlaying, podium.Volume));
        Assert.True(TestWorld.HasLogged("-----SFX-----Requested looped audio source cannot be found--MainMenuMusic"));
    }

    private static SoundManager Start(out AudioSource podium)
    {
        PlayerStats.Initialize(PlayerData.Stats);
        var clip = new AudioClip("tone", new float[AudioClip.SampleRate * 4]);
        var track = new Node("Podium");
        podium = track.Attach(new AudioSource { Clip = clip, Loop = true, Volume = 0.6f });
        track.Attach(new AudioSourceBehaviour { AudioSource = podium, LoopedSoundType = LoopedSoundType.PodiumMusic });
        var manager = new SoundManager
        {
            OneShotSourceRef = () => new Node("Sfx").Attach(new AudioSource()),
            OneShotSoundsArray = [.. Enum.GetValues<OneShotSoundType>().Select(type => new OneShotSounds { OneShoutSoundType = type, AudioClip = clip })],
        };
        // The track is put under the manager before spawning, so it is in place when the manager
        // starts.
        manager.Node.AddChild(track);
        return TestWorld.Spawn(manager);
    }

    /// <summary>
    /// Relies on one entry per type, since Single throws otherwise, and on the sound having been
    /// played, since there is no last source before that.
    /// </summary>
    private static AudioSource Sound(SoundManager sounds, OneShotSoundType type) =>
        sounds.OneShotSoundsArray.Single(sound => sound.OneShoutSoundType == type).LastAudioSource!;

    /// <summary>
    /// The podium track's source is also below the manager, so the node name is used to keep only
    /// the pooled ones.
    /// </summary>
    private static List<AudioSource> Sources(SoundManager sounds) =>
        [.. sounds.Node.FindAllInChildren<AudioSource>().Where(source => source.Node.Name == "Sfx")];
}
