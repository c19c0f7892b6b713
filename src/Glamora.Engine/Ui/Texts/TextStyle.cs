namespace Glamora.Engine.Ui.Texts;

/// <summary>What the tags round a character say about it.</summary>
/// <param name="Scale">The size as a multiple of the text's font size.</param>
/// <param name="Color">None for the text's own colour.</param>
public readonly record struct TextStyle(bool Bold, bool Underline, float Scale, Color? Color, string? Link);
