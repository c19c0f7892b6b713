namespace Glamora.Content.Doll;

/// <summary>
/// The shape of the head, in the head joint's space: a ball a little narrower at the chin. The face, her hair and every
/// hat are fitted to it through <see cref="Point"/>, so they all sit on the same surface, and are then worn
/// <see cref="Sized"/>.
/// </summary>
public static class DollHead
{
    public static readonly Vector3 Centre = new(0, DollSkeleton.HeadCentre, 0);
    public static readonly Vector3 Radii = new(DollSkeleton.HeadRadius, 0.2f, 0.192f);

    /// <summary>
    /// The point of the head's surface in a direction, pushed out by <paramref name="lift"/>.
    /// </summary>
    /// <param name="yaw">Degrees from the front towards her left (-) or right (+); 180 is the back.</param>
    /// <param name="elevation">Degrees above (+) or below (-) the middle of the head.</param>
    public static Vector3 Point(float yaw, float elevation, float lift = 0)
    {
        var (sinYaw, cosYaw) = float.SinCosPi(yaw / 180);
        var (sinUp, cosUp) = float.SinCosPi(elevation / 180);
        var onBall = new Vector3(sinYaw * cosUp, sinUp, cosYaw * cosUp);
        var point = Narrowed(onBall * Radii);
        return Centre + point + (point / (Radii * Radii)).Normalized() * lift;
    }

    /// <summary>
    /// The head itself, at the size she wears it. Its columns crowd at the sides, where the cheeks and jaw make her outline
    /// seen from the front, and its rows below the middle, where the head narrows to the chin; the face's own patch covers
    /// the front and her hair the crown and back, where they thin out.
    /// </summary>
    public static Mesh Mesh { get; } = Shapes.Surface(14, 11, (u, v) =>
    {
        var across = 1 - 2 * u;
        var yaw = 180 * (across + 0.35f * MathF.Sin(MathF.Tau * across) / MathF.Tau);
        var up = v - 0.45f * (1 - MathF.Cos(MathF.Tau * v)) / MathF.Tau;
        return Point(yaw, float.Lerp(-90, 90, up));
    }).Sized();

    /// <summary>
    /// A mesh made to the head's own measures, at the size she wears it: larger by <see cref="DollSkeleton.HeadScale"/>
    /// about the head joint. The size lies in the meshes rather than in a node, so that the renderer picks detail and
    /// outline for the head as for the rest of her.
    /// </summary>
    public static Mesh Sized(this Mesh mesh) => mesh.Scaled(DollSkeleton.HeadScale);

    /// <summary>A patch of the head's surface between two yaws and two elevations; u runs from her right to her left.</summary>
    public static Mesh Surface(float fromYaw, float toYaw, float lowest, float highest, float lift, int columns, int rows) =>
        Shapes.Surface(columns, rows, (u, v) => Point(float.Lerp(toYaw, fromYaw, u), float.Lerp(lowest, highest, v), lift));

    /// <summary>The lower half narrows towards the chin and the cheeks come a little forward.</summary>
    private static Vector3 Narrowed(Vector3 point)
    {
        var below = Math.Clamp(-point.Y / Radii.Y, 0, 1);
        var squeeze = 1 - 0.3f * MathF.Pow(below, 2.5f);
        return new Vector3(point.X * squeeze, point.Y, point.Z * (1 - 0.06f * below * below));
    }
}
