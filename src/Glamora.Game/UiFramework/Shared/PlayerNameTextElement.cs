namespace Glamora.Game.UiFramework.Shared;

/// <summary>Shows the player's profile name; while that is blank the label keeps its own text.</summary>
public sealed class PlayerNameTextElement : Component
{
    private PlayerSocialMediaProfile? _profile;

    public required Text NameText { get; init; }

    protected override void OnCreated()
    {
        _profile = PlayerData.Instance.PlayerSocialMediaProfile;
        _profile.PropertyChanged += Refresh;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        if (_profile is not null)
            _profile.PropertyChanged -= Refresh;
    }

    private void Refresh()
    {
        if (!string.IsNullOrEmpty(_profile?.PlayerName))
            NameText.Value = _profile.PlayerName;
    }
}
