namespace Glamora.Content.Screens.Popups;

/// <summary>The settings card: sound, music and vibration, each a line with a sliding switch.</summary>
public static class SettingsPopupScreen
{
    public const string ContentType = nameof(SettingsPopup);

    public static SettingsPopup Build()
    {
        var close = Widgets.CloseButton();
        var sound = SwitchRow.Build(Icons.Speaker, "Sound");
        var music = SwitchRow.Build(Icons.Note, "Music");
        var vibration = SwitchRow.Build(Icons.Buzz, "Vibration");
        var card = Widgets.Card("Settings", close, Widgets.Column(30f, sound.Rect, music.Rect, vibration.Rect));
        var popup = ViewFrame.Around(ContentType, card.Pinned(Place.Centre))
            .Attach(new SettingsPopup { AudioButton = sound, MusicButton = music, HapticButton = vibration, CloseButton = close });

        // Each switch sets its value outright, so the state drawn at each opening stores nothing new.
        sound.OnEnable += () => popup.SetVolume(true);
        sound.OnDisable += () => popup.SetVolume(false);
        music.OnEnable += () => popup.ToggleMusic(true);
        music.OnDisable += () => popup.ToggleMusic(false);
        vibration.OnEnable += () => popup.ToggleHaptic(true);
        vibration.OnDisable += () => popup.ToggleHaptic(false);
        return popup;
    }
}
