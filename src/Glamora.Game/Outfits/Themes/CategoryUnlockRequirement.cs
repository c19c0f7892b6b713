namespace Glamora.Game.Outfits.Themes;

/// <summary>The kind of card that the main menu shows for a category.</summary>
public enum CategoryUnlockRequirement
{
    Followers = 0,
    FreeStyle = 1,
}
