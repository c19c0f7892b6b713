/*
 * Takes the button's visibility from GameConfig.ShowSettingButton at creation, when that value
 * changes and when the podium starts, and hides it at the end of the round. A click opens the
 * settings popup on the navigation stack.
 */
namespace Glamora.Game.Competition.Hud;

/// <summary>The HUD's settings button, which a remote switch can take away.</summary>
public sealed class SettingsButtonElement : Component
{
    public required Button Button { get; init; }

    protected override void OnCreated()
    {
        PodiumAnimationSequenceController.PodiumStarted += ShowIfAllowed;
        PodiumGateTrigger.RoundEnded += Hide;
        Button.Clicked += OpenSettings;
        GameConfig.ShowSettingButton.ValueUpdated += ShowIfAllowed;
        // ValueUpdated reports later changes, so the current value is applied here.
        ShowIfAllowed();
    }

    protected override void OnDestroyed()
    {
        PodiumAnimationSequenceController.PodiumStarted -= ShowIfAllowed;
        PodiumGateTrigger.RoundEnded -= Hide;
        Button.Clicked -= OpenSettings;
        GameConfig.ShowSettingButton.ValueUpdated -= ShowIfAllowed;
    }

    private static void OpenSettings() => Nav.Popup.Open("SettingsPopup", NavigationType.Stack);

    private void ShowIfAllowed() => Node.Active = GameConfig.ShowSettingButton;

    private void Hide() => Node.Active = false;
}
