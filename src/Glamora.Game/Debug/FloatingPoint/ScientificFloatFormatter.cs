namespace Glamora.Game.Debug.FloatingPoint;

/// <summary>Writes a big number as text.</summary>
public delegate string ScientificFloatFormatter(ScientificFloat value);
