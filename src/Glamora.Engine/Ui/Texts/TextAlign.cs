namespace Glamora.Engine.Ui.Texts;

/// <summary>Where the lines of a text sit in its rectangle. The first three are centred vertically.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
    Top,
    TopLeft,
}
