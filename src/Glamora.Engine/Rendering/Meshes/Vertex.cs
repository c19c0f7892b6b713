using System.Runtime.InteropServices;

namespace Glamora.Engine.Rendering.Meshes;

/// <summary>One corner of a mesh. <see cref="Uv"/> has (0, 0) at the bottom left of the picture.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv) : this(position, normal, uv, Color.White)
    {
    }
}
