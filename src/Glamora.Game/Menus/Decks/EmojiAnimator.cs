namespace Glamora.Game.Menus.Decks;

/// <summary>Plays an emoji's loop on its picture while enabled; a restart begins the loop again from its rest pose.</summary>
public sealed class EmojiAnimator : Component
{
    private float _time;

    public required UiNode Target { get; init; }

    public required EmojiMotion Motion { get; init; }

    /// <summary>Seconds into the loop, on game time.</summary>
    public float Time => _time;

    public void Restart()
    {
        _time = 0f;
        Apply();
    }

    protected override void OnFrame()
    {
        _time += Clock.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        var phase = Motion.Period > 0f ? _time / Motion.Period * MathF.Tau : 0f;
        var wave = MathF.Sin(phase);
        Target.AnchoredPosition = new Vector2(Motion.Shake * MathF.Sin(phase * 2f), Motion.Bounce * MathF.Abs(wave));
        Target.LocalEuler = new Vector3(0f, 0f, (Motion.Tilt * wave) - (Motion.Spins * 360f * (phase / MathF.Tau % 1f)));
        Target.LocalScale = new Vector3(1f + (Motion.Pulse * MathF.Abs(MathF.Sin(phase * 2f))));
    }
}
