namespace Glamora.Game.Menus.MainMenu;

/// <summary>One pip of a theme card: a theme of the category, filled once it has been played.</summary>
public sealed class MainMenuSubcategoryElement : UiComponent
{
    public required Sprite CompletedIcon { get; init; }

    public required Sprite IncompleteIcon { get; init; }

    public required Image Image { get; init; }

    public void Initialize(int index, int completedCount) => Image.Sprite = index < completedCount ? CompletedIcon : IncompleteIcon;
}
