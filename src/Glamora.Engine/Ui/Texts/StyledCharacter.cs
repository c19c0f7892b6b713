namespace Glamora.Engine.Ui.Texts;

/// <summary>One character of a text once its tags have been read.</summary>
public readonly record struct StyledCharacter(char Value, TextStyle Style);
