namespace Glamora.Content.Screens.Hud;

/// <summary>
/// Sits on the Start button, which stands where the stick rests: while the button shows, the resting ring is out of sight,
/// so that the two are never drawn one over the other. A finger still brings the stick up anywhere else.
/// </summary>
public sealed class StickGivesWayToStart : Component
{
    private bool _stickRested;

    public required Joystick Stick { get; init; }

    protected override void OnEnabled()
    {
        _stickRested = Stick.ShowsAtRest;
        Stick.ShowsAtRest = false;
    }

    protected override void OnDisabled() => Stick.ShowsAtRest = _stickRested;
}
