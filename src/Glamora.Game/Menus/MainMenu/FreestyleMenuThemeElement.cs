namespace Glamora.Game.Menus.MainMenu;

/// <summary>The free-style card: always open, shown only while free style is switched on, with no pips to fill.</summary>
public sealed class FreestyleMenuThemeElement : MenuThemeElementBase
{
    public override CategoryUnlockRequirement UnlockRequirement => CategoryUnlockRequirement.FreeStyle;

    public override bool HasFollowerRewardedButton => false;

    public override bool IsUnlocked => true;

    public override void CheckTryButton()
    {
    }

    protected override void SetupUI(CategoryData categoryData, int index)
    {
    }

    protected override void CheckSubcategoryElements()
    {
    }
}
