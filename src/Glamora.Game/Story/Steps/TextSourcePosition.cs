namespace Glamora.Game.Story.Steps;

/// <summary>The side of the dialogue panel where the speaker shows.</summary>
public enum TextSourcePosition
{
    Left = 0,
    Right = 1,
}
