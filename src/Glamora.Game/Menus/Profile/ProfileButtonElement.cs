/*
 * Shows, hides and pulses the button in answer to static events of rounds, levels, story steps and
 * earned prizes, subscribed in OnCreated and released in OnDestroyed. An earned prize starts the
 * pulse; a click, or a round's start or end, stops it. CheckProfileButton is the entry for callers
 * that want the button shown according to the player's progress.
 */
namespace Glamora.Game.Menus.Profile;

/// <summary>The HUD's profile button. It pulses with a red dot while a prize waits, and hides while the round is over.</summary>
public sealed class ProfileButtonElement : UiComponent
{
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.5f;

    /// <summary>Played levels at which the profile's hint is shown.</summary>
    private const int HintLevel = 2;

    private const float HintDelay = 1f;

    /// <summary>
    /// The handlers are kept in fields because a lambda written anew in OnDestroyed would not match
    /// the subscribed one and would remove nothing.
    /// </summary>
    private readonly Action<StandardLevelInfo> _onRoundStarted;
    private readonly Action<StandardLevelInfo> _onRoundEnded;
    private readonly Action _show;
    private readonly Action _hide;
    private Button? _button;

    public ProfileButtonElement()
    {
        _onRoundStarted = _ => StopPulse();
        _onRoundEnded = _ => OnRoundEnded();
        _show = () => ToggleButton(true);
        _hide = Hide;
    }

    /// <summary>The player opened her profile from the button.</summary>
    public static event Action Clicked = static () => { };

    public required UiNode RedIndicator { get; init; }

    /// <summary>
    /// Looked up on first use, in inactive children too, and then kept; a missing button throws.
    /// </summary>
    public Button Button => _button ??= Node.FindInChildren<Button>(includeInactive: true) ?? throw new InvalidOperationException("The profile button has no button.");

    /// <summary>
    /// Reads the red dot, which StartPulse and StopPulse switch together with the animation.
    /// </summary>
    public bool IsPulsing => RedIndicator.Active;

    public void ToggleButton(bool toggle) => Node.Active = toggle;

    public void Hide() => ToggleButton(false);

    /// <summary>Shows the button from the second level on; at the second, the first time, after the profile's hint has started.</summary>
    public void CheckProfileButton()
    {
        var player = PlayerData.Instance;
        // Leaves the button as it is, without hiding it.
        if (player.PlayedStandardLevelCount == 0)
            return;
        // With one level played, or three, the button shows at once; with two it does so only if
        // the hint was already marked as shown.
        if (player.PlayedStandardLevelCount != HintLevel || player.ProfilePopupTutorialShown)
        {
            ToggleButton(true);
            return;
        }

        ShowProfileTutorial();
        // Tied to this component, so the KillTweens call in OnDestroyed also cancels a pending
        // show.
        Tween.Delay(HintDelay, _show).InRealTime().For(this);
    }

    public void ShowProfileTutorial() => TutorialManager.InstanceOrNull?.SkipToTutorial(TutorialID.ProfileButton);

    public void OnProfileButtonClick()
    {
        Clicked();
        StopPulse();
        // Set on any click, so CheckProfileButton will not start the hint afterwards.
        PlayerData.Instance.ProfilePopupTutorialShown = true;
        Nav.Popup.Register(ProfilePopupParams.Plain());
    }

    protected override void OnCreated()
    {
        Button.Clicked += OnProfileButtonClick;
        TournamentController.RoundStarted += _onRoundStarted;
        TournamentController.RoundEnded += _onRoundEnded;
        ProfilePopupController.OnEarnedPrize += StartPulse;
        LevelBehaviour.Disposed += _show;
        StoryGateTrigger.OnStoryStepCompleted += _hide;
        StoryLevelBehaviour.GameStepStarted += _show;
    }

    protected override void OnDestroyed()
    {
        Button.Clicked -= OnProfileButtonClick;
        TournamentController.RoundStarted -= _onRoundStarted;
        TournamentController.RoundEnded -= _onRoundEnded;
        ProfilePopupController.OnEarnedPrize -= StartPulse;
        LevelBehaviour.Disposed -= _show;
        StoryGateTrigger.OnStoryStepCompleted -= _hide;
        StoryLevelBehaviour.GameStepStarted -= _show;
        this.KillTweens();
    }

    private void OnRoundEnded()
    {
        StopPulse();
        Hide();
    }

    private void StartPulse()
    {
        // A second prize may arrive during a pulse; the old tween is ended and the scale reset so
        // that the new one starts from normal size.
        Node.KillTweens();
        Node.LocalScale = Vector3.One;
        Node.TweenScale(PulseScale, PulseSeconds).Forever(LoopMode.PingPong);
        RedIndicator.Active = true;
    }

    private void StopPulse()
    {
        Node.KillTweens();
        // Killing the tween can leave the node at any size up to 1.2, hence the reset.
        Node.LocalScale = Vector3.One;
        RedIndicator.Active = false;
    }
}
