namespace Glamora.Game.Menus.Profile;

/// <summary>The profile button's copy that the profile's hint points at: it opens the profile and moves the hint on.</summary>
public sealed class TutorialProfileButtonElement : UiComponent
{
    public required Button Button { get; init; }

    public void OnClicked()
    {
        Nav.Popup.Register(ProfilePopupParams.Plain());
        TutorialManager.InstanceOrNull?.TryProgressTutorial(TutorialID.ProfileButton);
    }

    protected override void OnEnabled() => Button.Clicked += OnClicked;

    protected override void OnDisabled() => Button.ClearListeners();
}
