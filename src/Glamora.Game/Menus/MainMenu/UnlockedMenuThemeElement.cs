namespace Glamora.Game.Menus.MainMenu;

/// <summary>A card of a category that is open from the start: no number, no try and no follower videos.</summary>
public sealed class UnlockedMenuThemeElement : MenuThemeElementBase
{
    public override CategoryUnlockRequirement UnlockRequirement => CategoryUnlockRequirement.Unlocked;

    public override bool HasFollowerRewardedButton => false;

    public override bool IsUnlocked => true;

    public override void CheckTryButton()
    {
    }
}
