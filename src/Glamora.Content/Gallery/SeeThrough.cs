using Glamora.Game.Store.Walls;

namespace Glamora.Content.Gallery;

/// <summary>
/// Shows as faded the walls that the camera probe would fade in a round, their skirting left standing: those whose collider meets the capsule from a metre below
/// the camera to the player, 0.25 m round, or the one from the camera down to the floor under it, 0.7 m round.
/// </summary>
public static class SeeThrough
{
    private const float Radius = PlayerCamBehaviour.ProbeRadius;
    private const float OverRadius = PlayerCamBehaviour.OverRadius;

    public static void Clear(Node root, Vector3 camera, Vector3 target)
    {
        var from = camera - Vector3.UnitY;
        foreach (var wall in root.FindAllInChildren<WallBehaviour>(includeInactive: true))
        {
            foreach (var collider in wall.Node.Children.Select(child => child.Get<BoxCollider>()).OfType<BoxCollider>())
            {
                if (Meets(collider, from, target, Radius) || Meets(collider, camera, camera with { Y = 0f }, OverRadius))
                {
                    wall.OpaqueMeshRenderer.Node.Active = false;
                    break;
                }
            }
        }
    }

    private static bool Meets(BoxCollider box, Vector3 from, Vector3 to, float radius)
    {
        if (!Matrix4x4.Invert(box.Node.WorldMatrix, out var inverse))
            return false;

        var a = Vector3.Transform(from, inverse) - box.Center;
        var b = Vector3.Transform(to, inverse) - box.Center;
        var half = (box.Size / 2f) + new Vector3(radius);
        for (var i = 0; i <= 64; i++)
        {
            var p = Vector3.Lerp(a, b, i / 64f);
            if (MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y && MathF.Abs(p.Z) <= half.Z)
                return true;
        }

        return false;
    }
}
