/*
 * Shows the profile's follower count in short form while enabled, rereading it whenever the
 * profile reports a change.
 */
namespace Glamora.Game.UiFramework.Counters;

/// <summary>The follower counter; it follows the player's profile at once.</summary>
public sealed class FollowerElement : Component
{
    private PlayerSocialMediaProfile? _profile;

    public required Text FollowerCount { get; init; }

    protected override void OnEnabled()
    {
        // Kept so that OnDisabled removes the handler from the same object it was added to.
        _profile = PlayerData.Instance.PlayerSocialMediaProfile;
        _profile.PropertyChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (_profile is not null)
            _profile.PropertyChanged -= Refresh;
    }

    private void Refresh() => FollowerCount.Value = PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount.KiloFormat();
}
