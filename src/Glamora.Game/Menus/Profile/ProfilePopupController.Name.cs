namespace Glamora.Game.Menus.Profile;

/// <summary>The name field and the blue tick that follows the name.</summary>
public sealed partial class ProfilePopupController
{
    /// <summary>The tick's place for a name of so many letters.</summary>
    public static float TickX(float initialX, int letters) => MathF.Min(MathF.Max(initialX + (TickStepPerLetter * letters), initialX), TickMaxX);

    /// <summary>Only the letters a to z, either case, up to ten of them; '\0' refuses the character.</summary>
    public static char OnValidateInput(string text, int charIndex, char addedChar)
    {
        if (text.Length >= MaxNameLength)
            return '\0';
        return addedChar is >= 'a' and <= 'z' or >= 'A' and <= 'Z' ? addedChar : '\0';
    }

    /// <summary>Stores what the field holds, as she types.</summary>
    public void SetPlayerName()
    {
        SetTickPosition();
        Player.PlayerSocialMediaProfile.PlayerName = NameInputField.Value;
    }

    /// <summary>An empty name goes back to the default one.</summary>
    public void PlayerNameEditEnded()
    {
        if (NameInputField.Value.Length > 0)
            return;
        NameInputField.Value = GameConfig.DefaultPlayerName;
        Player.PlayerSocialMediaProfile.PlayerName = GameConfig.DefaultPlayerName;
        SetTickPosition();
    }

    public void SetTickPosition() => PlaceTick(NameInputField.Value);

    public void OnProfileEditButtonClicked() => NameInputField.Focus();

    private void PlaceTick(string name) =>
        BlueTick.AnchoredPosition = new Vector2(TickX(_initialTickPosition.X, name.Length), _initialTickPosition.Y);
}
