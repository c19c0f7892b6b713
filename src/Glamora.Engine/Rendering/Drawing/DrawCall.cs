namespace Glamora.Engine.Rendering.Drawing;

/// <summary>One draw: a run of <see cref="DrawList.Instances"/> that share a state.</summary>
public readonly record struct DrawCall(DrawState State, int First, int Count);
