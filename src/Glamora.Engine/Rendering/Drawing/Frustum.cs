/*
 * Culls boxes against planes that Set takes from a camera's combined matrix.
 */
namespace Glamora.Engine.Rendering.Drawing;

/// <summary>The space that a camera sees, as six planes that face inwards.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    public void Set(Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so clip coordinates come from columns; transposing makes
        // them rows.
        var m = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(_planes);
    }

    public bool Touches(Vector3 centre, Vector3 extents)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            // Adds the box's reach along the normal, so it fails only when wholly behind one
            // plane.
            if (Vector3.Dot(normal, centre) + Vector3.Dot(Vector3.Abs(normal), extents) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }
}
