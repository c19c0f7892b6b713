using System.Globalization;

namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// The video button on the first locked card that pays followers towards it, a few times a day; each use of the day pays
/// its own gain.
/// </summary>
public sealed class CategoryFollowerRewardedButtonElement : Component, IRewardedSucceed, IRewardedFailed, IRewardedElementToggler
{
    private int _currentFollowerIncrease;

    public event Action<bool>? ToggleRewardedElement;

    public required Text Text { get; init; }

    public required Text RemainingRewardedText { get; init; }

    public required Node RewardedCountGO { get; init; }

    public required Node AdIcon { get; init; }

    public required Button RewardedButton { get; init; }

    public Color ZeroTextColor { get; init; } = Color.White;

    /// <summary>Whether a card has given this button the extra followers.</summary>
    public bool Active { get; private set; }

    /// <summary>What the next watched video pays, as the label shows it.</summary>
    public int CurrentFollowerIncrease => _currentFollowerIncrease;

    private static PlayerData Player => PlayerData.Instance;

    public void Activate(int follower)
    {
        Active = true;
        ToggleRewardedElement?.Invoke(true);
        Text.Value = $"+{follower} Followers";

        int usage = Player.CategoryFollowerRewardedButtonUsage;
        RewardedCountGO.Active = true;
        RemainingRewardedText.Value = usage.ToString(CultureInfo.InvariantCulture);
        RemainingRewardedText.Color = usage != 0 ? Color.White : ZeroTextColor;
        if (usage != 0)
        {
            AdIcon.Active = true;
            _currentFollowerIncrease = follower;
            return;
        }

        AdIcon.Active = false;

        // A fixed step later, since showing the button makes it pressable again.
        CoroutineController.DoAfterFixedUpdate(() => RewardedButton.Interactable = false);
    }

    public void Deactivate()
    {
        Active = false;
        ToggleRewardedElement?.Invoke(false);
    }

    public void OnRewardedSucceed()
    {
        // The button turns off a fixed step after it shows no uses left; a video begun in that step earns nothing.
        if (Player.CategoryFollowerRewardedButtonUsage <= 0)
            return;

        // Lowering the uses shows the next gain at once, so the one that the label showed is taken first.
        int gain = _currentFollowerIncrease;
        Player.CategoryFollowerRewardedButtonUsage--;
        Player.PlayerSocialMediaProfile.FollowerCount += gain;
    }

    public void OnRewardedFailed()
    {
    }
}
