namespace Glamora.Content.Screens.Kit;

/// <summary>The outline of a kit surface.</summary>
public enum Shape
{
    /// <summary>Round at both ends.</summary>
    Pill,

    /// <summary>Softly rounded corners, for cards and icon buttons.</summary>
    Card,

    Circle,

    /// <summary>A strip with no border, lip or gloss: tracks and fills of bars.</summary>
    Flat,
}
