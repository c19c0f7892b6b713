namespace Glamora.Desktop.Windowing;

/// <summary>A whole-pixel size or position.</summary>
public readonly record struct Point(int X, int Y);
