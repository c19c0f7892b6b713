namespace Glamora.Engine.Tweens;

/// <summary>Tweens that move a node along a way: spins, turns, jumps and paths. The node is their target.</summary>
public static class MotionTweens
{
    /// <summary>How far ahead a node looks when it faces along a path, as a share of the path's length.</summary>
    private const float LookAhead = 0.05f;

    /// <summary>Turns about the node's own axes by any number of degrees, whole turns included.</summary>
    public static Tween TweenSpin(this Node node, Vector3 degrees, float seconds)
    {
        Quaternion start = default;
        return Tween.Custom(seconds, Begin, t => node.LocalRotation = start * Rotations.Euler(degrees * t)).For(node);

        float Begin()
        {
            start = node.LocalRotation;
            return degrees.Length();
        }
    }

    /// <summary>Turns to face a point of the world; with <paramref name="yawOnly"/> the node stays upright.</summary>
    public static Tween TweenLookAt(this Node node, Vector3 point, float seconds, bool yawOnly = false)
    {
        Quaternion from = default, to = default;
        return Tween.Custom(seconds, Begin, t => node.Rotation = t == 1f ? to : Quaternion.Slerp(from, to, t)).For(node);

        float Begin()
        {
            Vector3 direction = point - node.Position;
            from = node.Rotation;
            to = Facing(yawOnly ? direction with { Y = 0f } : direction, from);
            return Rotations.Angle(from, to);
        }
    }

    /// <summary>Hops to a point of the world in equal arcs.</summary>
    public static Tween TweenJump(this Node node, Vector3 to, float height, int jumps, float seconds)
    {
        Vector3 from = default;
        return Tween.Custom(seconds, () => Vector3.Distance(from = node.Position, to), Apply).Eased(Ease.Linear).For(node);

        void Apply(float t)
        {
            float arc = t * Math.Max(1, jumps) % 1f;
            node.Position = t == 1f ? to : Vector3.Lerp(from, to, t) + Vector3.UnitY * (4f * height * arc * (1f - arc));
        }
    }

    /// <summary>Goes in straight lines from where the node stands through points of the world.</summary>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float seconds, bool faceAlong = false)
    {
        Vector3[] corners = [default, .. points];
        float length = 0f;
        return Tween.Custom(seconds, Begin, Apply).For(node);

        float Begin()
        {
            corners[0] = node.Position;
            for (int i = 1; i < corners.Length; i++)
            {
                length += Vector3.Distance(corners[i - 1], corners[i]);
            }

            return length;
        }

        void Apply(float t)
        {
            node.Position = t >= 1f ? corners[^1] : PointAt(corners, t * length);
            if (faceAlong)
            {
                float behind = MathF.Min(t, 1f - LookAhead) * length;
                node.Rotation = Facing(PointAt(corners, behind + LookAhead * length) - PointAt(corners, behind), node.Rotation);
            }
        }
    }

    private static Quaternion Facing(Vector3 direction, Quaternion otherwise) =>
        direction.LengthSquared() > 1e-10f ? Rotations.Look(direction) : otherwise;

    private static Vector3 PointAt(Vector3[] corners, float distance)
    {
        for (int i = 1; i < corners.Length; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance < leg && leg > 0f)
            {
                return Vector3.Lerp(corners[i - 1], corners[i], distance / leg);
            }

            distance -= leg;
        }

        return corners[^1];
    }
}
