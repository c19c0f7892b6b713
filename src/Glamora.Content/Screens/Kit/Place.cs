namespace Glamora.Content.Screens.Kit;

/// <summary>A point of a parent's rectangle that a widget is pinned to.</summary>
public enum Place
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
