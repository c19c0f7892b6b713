namespace Glamora.Content.Screens.Kit;

/// <summary>The three tones of one colour in the kit: the top of a gradient, its body, and the edge, lip and outline.</summary>
public readonly record struct Swatch(Color Light, Color Main, Color Edge);
