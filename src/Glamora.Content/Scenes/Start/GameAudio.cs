/*
 * Builds one node that carries the sound manager, with a child for each music track. Effects get
 * their sources from a factory, while each track keeps a looping source of its own.
 */
using Glamora.Content.Sounds;

namespace Glamora.Content.Scenes.Start;

/// <summary>The sound manager with every effect and one looped source for each music track, the music under the effects.</summary>
public static class GameAudio
{
    private const float MusicVolume = 0.55f;

    public static Node Build()
    {
        // The lambda makes a fresh node and source at each call, so effects need not share one.
        var manager = new SoundManager
        {
            OneShotSourceRef = static () => new Node("Effect").Attach(new AudioSource()),
            OneShotSoundsArray = [.. Enum.GetValues<OneShotSoundType>().Select(static type => new OneShotSounds { OneShoutSoundType = type, AudioClip = GameSounds.Effect(type) })],
        };
        var node = new Node("Sounds").Having(manager);
        foreach (var type in Enum.GetValues<LoopedSoundType>())
        {
            // None stands for no music, so it gets no clip and no source.
            if (type == LoopedSoundType.None)
                continue;
            var source = new AudioSource { Clip = GameSounds.Music(type), Loop = true, Volume = MusicVolume };
            node.AddChild(new Node(type.ToString()).Having(source, new AudioSourceBehaviour { AudioSource = source, LoopedSoundType = type }));
        }

        return node;
    }
}
