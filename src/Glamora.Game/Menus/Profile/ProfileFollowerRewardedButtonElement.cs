using System.Globalization;

namespace Glamora.Game.Menus.Profile;

/// <summary>
/// The profile's video button for extra followers: a few uses a day, each worth the gain listed for it. The uses are
/// refilled the first time the button shows on a new day, and shared by every profile.
/// </summary>
public sealed class ProfileFollowerRewardedButtonElement : UiComponent, IRewardedSucceed, IRewardedElementToggler
{
    private int _maxUsage;
    private int _currentFollowerIncrease;

    /// <summary>Declared for the rewarded flow; this button shows and hides itself.</summary>
    public event Action<bool>? ToggleRewardedElement
    {
        add { }
        remove { }
    }

    public required Button Button { get; init; }

    /// <summary>The gain of the next video.</summary>
    public required Text Text { get; init; }

    /// <summary>The uses left today.</summary>
    public required Text RemainingText { get; init; }

    public required Color ZeroTextColor { get; init; }

    public int CurrentFollowerIncrease => _currentFollowerIncrease;

    public void HandleUsage()
    {
        _currentFollowerIncrease = 0;
        var player = PlayerData.Instance;
        if (DailyController.Instance.IsProfileFollowerRewardedButtonAvailableForInitialize())
            player.ProfileFollowerRewardedButtonUsage = _maxUsage;
        var left = Math.Clamp(player.ProfileFollowerRewardedButtonUsage, 0, _maxUsage);
        player.ProfileFollowerRewardedButtonUsage = left;

        RemainingText.Value = left.ToString(CultureInfo.InvariantCulture);
        RemainingText.Color = left > 0 ? Color.White : ZeroTextColor;

        // A short or unreadable remote list falls back to the default one, and past its end to its last entry.
        if (left <= 0)
        {
            Text.Value = "+" + FollowerGains.At(GameConfig.ProfileFollowerGains, 0);
        }
        else
        {
            _currentFollowerIncrease = FollowerGains.At(GameConfig.ProfileFollowerGains, _maxUsage - left);
            Text.Value = "+" + _currentFollowerIncrease;
        }

        CoroutineController.DoAfterFixedUpdate(() => Button.Interactable = left > 0);
    }

    public void OnRewardedSucceed()
    {
        PlayerData.Instance.ProfileFollowerRewardedButtonUsage--;
        PlayerData.Instance.PlayerSocialMediaProfile.FollowerCount += _currentFollowerIncrease;
        HandleUsage();
    }

    protected override void OnEnabled()
    {
        // A negative remote count gives no uses, as none does.
        _maxUsage = Math.Max(0, GameConfig.ProfileFollowerRewardedDailyCount.Value);
        HandleUsage();
    }
}
