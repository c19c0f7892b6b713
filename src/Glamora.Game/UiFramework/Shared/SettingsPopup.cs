namespace Glamora.Game.UiFramework.Shared;

/// <summary>
/// The player's sound, music and vibration switches. Each opening shows only the switches that the remote settings allow
/// and sets them from the stored settings.
/// </summary>
public sealed class SettingsPopup : PopupView
{
    public required SliderButton AudioButton { get; init; }

    public required SliderButton HapticButton { get; init; }

    public required SliderButton MusicButton { get; init; }

    public override bool OpenPopup(PopupParams popupParams)
    {
        HapticButton.Node.Active = GameConfig.HapticEnabled;
        AudioButton.Node.Active = GameConfig.SoundEnabled;
        MusicButton.Node.Active = GameConfig.MusicEnabled;

        // Drawing a state raises the switches' events, so bindings that set a value leave the stored settings as they are.
        HapticButton.Initialize(PlayerData.Instance.Vibration);
        AudioButton.Initialize(PlayerData.Instance.SoundEnabled);
        MusicButton.Initialize(PlayerData.Instance.MusicEnabled);
        return base.OpenPopup(popupParams);
    }

    public void ToggleVolume() => PlayerData.Instance.SoundEnabled = !PlayerData.Instance.SoundEnabled;

    public void SetVolume(bool volume) => PlayerData.Instance.SoundEnabled = volume;

    public void ToggleHaptic(bool toggle) => PlayerData.Instance.Vibration = toggle;

    /// <summary>Stores the music setting and starts or stops the music; without a sound manager it is only stored.</summary>
    public void ToggleMusic(bool toggle)
    {
        if (SoundManager.InstanceOrNull is { } sound)
            sound.ToggleMusic(toggle);
        else
            PlayerData.Instance.MusicEnabled = toggle;
    }
}
