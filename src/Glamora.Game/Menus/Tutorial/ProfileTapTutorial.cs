namespace Glamora.Game.Menus.Tutorial;

/// <summary>
/// The pulse on the menu's profile button in the visit after the third standard level, until the player first taps it.
/// </summary>
public sealed class ProfileTapTutorial : UiComponent
{
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 1f;

    /// <summary>The standard levels after which the button pulses, exactly.</summary>
    private const int LevelsPlayed = 3;

    private Vector3 _initialScale = Vector3.One;
    private bool _listening;

    protected override void OnEnabled()
    {
        _initialScale = Node.LocalScale;
        if (PlayerData.Instance.PlayedStandardLevelCount != LevelsPlayed || PlayerData.Instance.ProfileButtonTapped)
            return;

        if (!_listening)
            ProfileButtonElement.Clicked += OnProfileButtonClicked;
        _listening = true;
        Node.KillTweens();
        Node.LocalScale = _initialScale;
        Node.TweenScale(_initialScale * PulseScale, PulseSeconds).Forever(LoopMode.PingPong);
    }

    protected override void OnDestroyed() => StopListening();

    private void OnProfileButtonClicked()
    {
        StopListening();
        PlayerData.Instance.ProfileButtonTapped = true;
        Node.KillTweens();
        Node.LocalScale = _initialScale;
    }

    private void StopListening()
    {
        if (_listening)
            ProfileButtonElement.Clicked -= OnProfileButtonClicked;
        _listening = false;
    }
}
