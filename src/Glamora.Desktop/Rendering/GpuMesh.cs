/*
 * Uploads a mesh's vertices and indices once, then draws any number of copies of it in one
 * instanced call. The constructor records the per-vertex layout in a vertex array, Bind aims the
 * per-instance attributes at a slice of the caller's instance buffer, and Draw issues the call.
 * Bind has to come before Draw, which relies on the vertex array and pointers that Bind leaves
 * set.
 */
using Silk.NET.OpenGL;

namespace Glamora.Desktop.Rendering;

/// <summary>A mesh's triangles in vertex and index buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Matches the surface shader: the world matrix fills locations 4 to 7, tint is 8 and tile is
    /// 9.
    /// </summary>
    private const uint FirstInstanceAttribute = 4;
    private const uint InstanceAttributes = 6;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, MeshData mesh)
    {
        (_gl, _indexCount) = (gl, (uint)mesh.Indices.Length);
        var (min, max) = mesh.Extent();
        var size = max - min;
        Thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this index buffer binding, so Bind need not repeat it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // Position, normal, uv and paint at locations 0 to 3, giving byte offsets 0, 12, 24 and
        // 32; a change to Vertex must be matched here and in the shader.
        ReadOnlySpan<int> floatCounts = [3, 3, 2, 4];
        for (int attribute = 0, offset = 0; attribute < floatCounts.Length; offset += floatCounts[attribute++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)attribute);
            Point((uint)attribute, floatCounts[attribute], sizeof(Vertex), offset);
        }

        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // A divisor of 1 advances the attribute once per copy rather than once per vertex.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>The smallest side of the box round the mesh, which an outline must stay thin beside.</summary>
    public float Thinnest { get; }

    /// <summary>OpenGL 3.3 cannot start a draw at a given instance, so the attributes are pointed there instead.</summary>
    public void Bind(uint instanceBuffer, int firstInstance)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Each pointer captures the buffer bound just above. With firstInstance 3, attribute 6 (i
        // = 2) starts at 3 * sizeof(DrawInstance) + 32 bytes.
        for (var i = 0; i < InstanceAttributes; i++)
            Point(FirstInstanceAttribute + (uint)i, 4, sizeof(DrawInstance), firstInstance * sizeof(DrawInstance) + i * sizeof(Vector4));
    }

    public void Draw(int copies) =>
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Point(uint attribute, int floats, int stride, int offset) =>
        _gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
