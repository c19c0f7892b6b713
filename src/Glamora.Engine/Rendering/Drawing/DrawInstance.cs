using System.Runtime.InteropServices;

namespace Glamora.Engine.Rendering.Drawing;

/// <summary>What differs between the copies of one draw, laid out as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 World, Color Color, Vector4 Tile);
