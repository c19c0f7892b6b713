/*
 * BeginTransition switches the node on, fades the image in and then runs the callback; the cover
 * stays until the caller calls EndTransition, which fades out and switches the node off.
 */
namespace Glamora.Game.Competition.Transitions;

/// <summary>A full-screen colour that fades in, lets the caller rebuild what is behind it, and fades out, in real time.</summary>
public sealed class CrossfadeBehaviour : SingletonBehaviour<CrossfadeBehaviour>
{
    private Color _openColor;
    private Color _closeColor;
    private bool _triggered;

    public required Image Image { get; init; }
    public float FadeInDuration { get; init; } = 0.5f;
    public float FadeOutDuration { get; init; } = 0.5f;

    /// <param name="transparentTransition">The overlay stays invisible, but still covers the screen.</param>
    public void BeginTransition(Action? transitionActiveCallback, bool transparentTransition = false)
    {
        Log.Info("Begin TRANSITION");
        Log.Info($"{!Image.IsAlive()}");
        // Ends a fade still running, so that two tweens do not drive the same colour.
        Image.KillTweens(complete: true);
        Image.Color = _closeColor;
        _triggered = true;
        Node.Active = true;
        FadeTo(transparentTransition ? _closeColor : _openColor, FadeInDuration).Then(transitionActiveCallback);
    }

    public void EndTransition(Action? transitionCompleteCallback = null)
    {
        Log.Info("End TRANSITION");
        Image.KillTweens(complete: true);
        // The time shrinks with the opacity left: from alpha 0.5, a 0.5 second fade takes 0.25,
        // and a transparent transition ends without a wait.
        FadeTo(_closeColor, FadeOutDuration * Image.Color.A).Then(() => Node.Active = false).Then(transitionCompleteCallback);
    }

    protected override void OnAwake()
    {
        World.Keep(Node);
        _openColor = Image.Color;
        _closeColor = _openColor with { A = 0f };
        // Stays on if a transition has already begun, which would otherwise be hidden.
        Node.Active = _triggered;
    }

    private Tween FadeTo(Color color, float seconds) => Image.TweenColor(color, seconds).Eased(Ease.Linear).InRealTime();
}
