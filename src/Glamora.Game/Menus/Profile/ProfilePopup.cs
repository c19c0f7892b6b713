namespace Glamora.Game.Menus.Profile;

/// <summary>The player's page: her name, cups, posts and followers, and a row of photos per category with its prize box.</summary>
public sealed class ProfilePopup : PopupView
{
    private ProfilePopupController? _profilePopupController;
    private TutorialStep? _profileTutorialStep;
    private ProfilePopupParams? _params;
    private bool _open;
    private LevelBehaviour? _heldLevel;

    /// <summary>The player closed the profile with its close button.</summary>
    public static new event Action CloseButtonClicked = static () => { };

    public ProfilePopupController ProfilePopupController =>
        _profilePopupController ??= Node.FindInChildren<ProfilePopupController>(includeInactive: true)
            ?? throw new InvalidOperationException("The profile has no controller.");

    public override void Open(PopupParams popupParams)
    {
        _params = popupParams as ProfilePopupParams;
        base.Open(popupParams);
        _open = true;
        HoldTheRound();
        ProfilePopupController.Init();

        _profileTutorialStep = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.ProfileButton);
        if (_profileTutorialStep is null or { IsComplete: true } or { IsPlaying: true })
            return;
        _profileTutorialStep.OnStartedEvent += CompleteProfileTutorial;
        if (_params is { IsForced: true } && PlayerData.Instance.PlayerSocialMediaImages.Count > 0)
            ProfilePopupController.MoveToElement(PlayerData.Instance.PlayerSocialMediaImages[0].Category);
    }

    public override void ClosePopup()
    {
        CleanUp();
        base.ClosePopup();
    }

    /// <summary>Closing at once, as the end of a level does, cleans up as any other closing does.</summary>
    public override void ClosePopupNow()
    {
        CleanUp();
        base.ClosePopupNow();
    }

    /// <summary>The close button's own handler, beside the usual close.</summary>
    public void OnCloseButtonClicked() => CloseButtonClicked();

    public void CompleteProfileTutorial() => TutorialManager.InstanceOrNull?.TryProgressTutorial(TutorialID.ProfileButton);

    protected override void OnCreated() => _profilePopupController = Node.FindInChildren<ProfilePopupController>(includeInactive: true);

    /// <summary>The round's clock stands still while she looks at her profile, as it does for the round's own popups.</summary>
    private void HoldTheRound()
    {
        if (RemainingTimeElement.InstanceOrNull is not { IsCounting: true } || GameController.InstanceOrNull?.CurrentLevel is not { } level)
            return;
        _heldLevel = level;
        level.Pause(RoundPauseReason.ProfilePopup);
    }

    private void CleanUp()
    {
        if (!_open)
            return;
        _open = false;
        _heldLevel?.Continue(RoundPauseReason.ProfilePopup);
        _heldLevel = null;
        _params?.OnClosed?.Invoke();
        ProfilePopupController.Dispose();
        if (_profileTutorialStep is not null)
            _profileTutorialStep.OnStartedEvent -= CompleteProfileTutorial;
        _profileTutorialStep = null;
    }
}
