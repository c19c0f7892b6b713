namespace Glamora.Game.Outfits.Themes;

/// <summary>The kind of card that the main menu shows for a category.</summary>
public enum CategoryUnlockRequirement
{
    /// <summary>Opens once the player has the category's followers.</summary>
    Followers = 0,

    /// <summary>Open from the start.</summary>
    Unlocked = 1,

    FreeStyle = 2,
}
