namespace Glamora.Game.Foundation.Sound;

/// <summary>One music track: a looped source that starts, stops and fades, always back to the volume it was given.</summary>
public sealed class AudioSourceBehaviour : Component
{
    private const float FadeInDelay = 1f;

    private readonly float _fadeDur = 2f;
    private float _initialVolume;
    private Tween? _fadeTween;

    public required AudioSource AudioSource { get; init; }

    public required LoopedSoundType LoopedSoundType { get; init; }

    /// <summary>With <paramref name="fadeIn"/> it starts silent and comes up after a second.</summary>
    public void Play(bool fadeIn)
    {
        CompleteFade();
        AudioSource.Play();
        if (!fadeIn)
            return;
        AudioSource.Volume = 0;
        _fadeTween = FadeTo(_initialVolume).After(FadeInDelay).Then(() => AudioSource.Volume = _initialVolume);
    }

    public void Stop()
    {
        CompleteFade();
        AudioSource.Stop();
    }

    public void FadeOut()
    {
        CompleteFade();
        _fadeTween = FadeTo(0).Then(() =>
        {
            AudioSource.Volume = _initialVolume;
            AudioSource.Stop();
        });
    }

    protected override void OnCreated() => _initialVolume = AudioSource.Volume;

    private Tween FadeTo(float volume) => Tween.To(() => AudioSource.Volume, volume, _fadeDur, set => AudioSource.Volume = set).For(this);

    private void CompleteFade()
    {
        _fadeTween?.Kill(complete: true);
        _fadeTween = null;
    }
}
