/*
 * Ties a card's lock to the follower count of the player's social profile; a count equal to the
 * category's requirement is enough. Between RegisterEvents and UnregisterEvents each change of the
 * profile repaints the lock parts, while the try button is decided separately in CheckTryButton,
 * which the base runs from UpdateUI.
 */
namespace Glamora.Game.Menus.MainMenu;

/// <summary>A numbered card that opens once the player has the category's followers.</summary>
public sealed class FollowerBasedMenuThemeElement : MenuThemeElementBase
{
    private PlayerSocialMediaProfile? _profile;

    public override CategoryUnlockRequirement UnlockRequirement => CategoryUnlockRequirement.Followers;

    public override bool HasFollowerRewardedButton => true;

    public override bool IsUnlocked => Player.PlayerSocialMediaProfile.FollowerCount >= CategoryData.RequiredFollowers;

    public required Text ThemeNumberText { get; init; }

    public required Text UnlockRequirementText { get; init; }

    public override void CheckTryButton()
    {
        // A card that is open, or that already offers videos for followers, does not offer a try
        // as well.
        if (IsUnlocked || CategoryFollowerRewardedButtonElement is { Active: true })
        {
            ShowTryButton(false);
            return;
        }

        // Without a record the button keeps what it shows.
        if (SaveData is { } record)
            ShowTryButton(Player.PlayerSocialMediaProfile.FollowerCount < CategoryData.RequiredFollowers && !record.IsTriedWithRewarded);
    }

    protected override void RegisterEvents()
    {
        base.RegisterEvents();
        // Kept in a field so that unsubscribing reaches this same object, even if the player's
        // profile has been replaced since.
        _profile = Player.PlayerSocialMediaProfile;
        _profile.PropertyChanged += RefreshLock;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        if (_profile is not null)
            _profile.PropertyChanged -= RefreshLock;
    }

    protected override void SetupUI(CategoryData categoryData, int index)
    {
        base.SetupUI(categoryData, index);
        ThemeNumberText.Value = $"Theme {index}";
        UnlockRequirementText.Value = categoryData.RequiredFollowers.KiloFormat();
    }

    private void RefreshLock()
    {
        // The profile can change before the card has its category, and IsUnlocked would then throw
        // through CategoryData.
        if (HasCategory)
            ToggleLockElements(IsUnlocked);
    }
}
