/*
 * Checks that the settings popup's switches write to the player's data and that opening it again
 * only reads them. Each opening waits until the popup is active and its tween is over.
 */
using Glamora.Content.Screens;
using Glamora.Content.Screens.Popups;

namespace Glamora.Tests.Content.Screens;

public class SettingsPopupTests
{
    [IsolatedFact]
    public void TheSwitchesStoreWhatThePlayerSetsAndOpeningStoresNothingNew()
    {
        GameConfig.HapticEnabled.Value = false;
        PlayerData.Instance.Vibration = true;
        World.Add(KeptUi.Build());
        TestWorld.Frames();
        var settings = (SettingsPopup)Nav.Popup.GetPopupView(SettingsPopupScreen.ContentType);

        Open();
        // With haptics off in the config the button is hidden, yet it still reflects the stored
        // Vibration, which is true.
        Assert.Equal((false, true, true, true), (settings.HapticButton.Node.Active, settings.HapticButton.IsEnabled,
            settings.AudioButton.Node.Active, settings.AudioButton.IsEnabled));

        settings.AudioButton.OnPointerClick(default);
        settings.MusicButton.OnPointerClick(default);
        Assert.Equal((false, false, true), (PlayerData.Instance.SoundEnabled, PlayerData.Instance.MusicEnabled, PlayerData.Instance.Vibration));

        Nav.Popup.Close();
        // The popup must be gone first, or Open could find the old view still active and return at
        // once.
        TestWorld.Until(() => Nav.Popup.ActiveView is null);
        Open();
        // The same values as before closing: filling in the switches on opening must not flip what
        // is stored.
        Assert.Equal((false, false, true), (PlayerData.Instance.SoundEnabled, PlayerData.Instance.MusicEnabled, PlayerData.Instance.Vibration));
        Assert.False(settings.AudioButton.IsEnabled);
    }

    private static void Open()
    {
        Nav.Popup.Open(SettingsPopupScreen.ContentType, NavigationType.Stack);
        TestWorld.Until(() => Nav.Popup.ActiveView is { } view && !view.Node.IsTweening());
    }
}
