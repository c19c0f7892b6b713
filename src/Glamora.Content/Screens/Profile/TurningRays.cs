namespace Glamora.Content.Screens.Profile;

/// <summary>Turns the light behind a prize once every six seconds while it is shown, on real time, since a popup may pause the round.</summary>
public sealed class TurningRays : Component
{
    protected override void OnEnabled()
    {
        Node.KillTweens();
        Node.LocalEuler = Vector3.Zero;
        Node.TweenSpin(new Vector3(0f, 0f, -360f), 6f).Eased(Ease.Linear).InRealTime().Forever();
    }

    protected override void OnDisabled() => Node.KillTweens();
}
