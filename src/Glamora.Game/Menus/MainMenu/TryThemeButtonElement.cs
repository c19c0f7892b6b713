namespace Glamora.Game.Menus.MainMenu;

/// <summary>The video button on a locked card that lets the player try its category once.</summary>
public sealed class TryThemeButtonElement : Component, IRewardedSucceed, IRewardedFailed, IRewardedElementToggler
{
    private Category _category;

    /// <summary>A try video was watched: the menu starts a trial level of the category.</summary>
    public static event Action<Category> Selected = static _ => { };

    public event Action<bool>? ToggleRewardedElement = static _ => { };

    public Category Category => _category;

    public void Initialize(Category category) => _category = category;

    public void OnRewardedSucceed()
    {
        ToggleRewardedElement?.Invoke(false);
        Selected(_category);
    }

    public void OnRewardedFailed()
    {
    }
}
