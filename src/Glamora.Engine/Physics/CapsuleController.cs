using Jitter2.Collision;

namespace Glamora.Engine.Physics;

/// <summary>
/// An upright capsule that a figure walks with: it stops at solid colliders and slides along them, and knows whether
/// it stands on something. Moving it while it is switched off does nothing.
/// </summary>
public sealed class CapsuleController : CapsuleCollider
{
    private const int Passes = 4;
    private const float Tiny = 1e-5f;

    // Contact normals come out a little tilted; a surface that the motion only grazes does not stop it.
    private const float Grazing = 0.05f;

    /// <summary>The gap that it keeps to what it touches, so that the next move starts clear.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>The steepest surface, in degrees, that counts as ground.</summary>
    public float SlopeLimit { get; set; } = 50f;

    /// <summary>The layers that stop it.</summary>
    public LayerMask CollisionMask { get; set; } = LayerMask.Everything;

    /// <summary>Whether it stood on ground at the end of its last move.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || IsDestroyed)
            return;

        Collisions.Sync();
        var start = WorldCenter;
        var position = start;
        var grounded = false;
        var remaining = motion;
        var candidates = Collisions.Rent();
        for (var pass = 0; pass < Passes && remaining.LengthSquared() > Tiny * Tiny; pass++)
        {
            Gather(candidates, position, remaining);
            if (!FirstHit(candidates, position, remaining, out var fraction, out var surface))
            {
                position += remaining;
                break;
            }

            var length = remaining.Length();
            var travel = MathF.Max(fraction * length - SkinWidth, 0f) / length;
            position += remaining * travel;
            grounded |= IsGround(surface);
            remaining *= 1f - travel;
            var into = Vector3.Dot(remaining, surface);
            if (into < 0f)
                remaining -= into * surface;
        }

        Gather(candidates, position, Vector3.Zero);
        position = PushOut(candidates, position, ref grounded);
        if (!grounded)
        {
            var probe = new Vector3(0, -2f * SkinWidth - Tiny, 0);
            Gather(candidates, position, probe);
            grounded = FirstHit(candidates, position, probe, out _, out var below) && IsGround(below);
        }

        Collisions.Return(candidates);
        IsGrounded = grounded;
        Node.Position += position - start;
        Collisions.Sync();
    }

    internal override Quaternion ShapeRotation() => Quaternion.Identity;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsGrounded = false;
    }

    private bool IsGround(Vector3 surface) => surface.Y >= MathF.Cos(SlopeLimit * Maths.DegToRad);

    private void Gather(List<Collider> candidates, Vector3 position, Vector3 motion)
    {
        candidates.Clear();
        var here = Bounds with { Center = position };
        var box = here.Including(here with { Center = position + motion });
        Collisions.Candidates(box with { Size = box.Size + new Vector3(4f * SkinWidth) }, candidates);
    }

    private bool Blocks(Collider other) => other != this && !other.IsTrigger && CollisionMask.Contains(other.Node.Layer);

    /// <summary>The share of the motion until the first solid collider, and that collider's surface facing back at the capsule.</summary>
    private bool FirstHit(List<Collider> candidates, Vector3 position, Vector3 motion, out float fraction, out Vector3 surface)
    {
        fraction = float.PositiveInfinity;
        surface = default;
        var shape = Shape;
        foreach (var other in candidates)
        {
            if (!Blocks(other))
                continue;
            var otherShape = other.Shape;
            var hit = NarrowPhase.Sweep(shape, otherShape, Quaternion.Identity.ToJ(), other.WorldRotation.ToJ(), position.ToJ(),
                other.WorldCenter.ToJ(), motion.ToJ(), Vector3.Zero.ToJ(), out _, out _, out var normal, out var lambda);

            var away = -normal.ToVector();

            // A sweep that begins in contact reports no normal; the contact gives it.
            if (hit && away == Vector3.Zero)
                away = Contact(other, position, out _);
            if (hit && lambda <= 1f && lambda < fraction && Vector3.Dot(away.Normalized(), motion.Normalized()) < -Grazing)
                (fraction, surface) = (lambda, away.Normalized());
        }

        return fraction <= 1f;
    }

    /// <summary>The direction out of another collider, and how deep the capsule is in it (below 0 when apart).</summary>
    private Vector3 Contact(Collider other, Vector3 position, out float depth)
    {
        var shape = Shape;
        var otherShape = other.Shape;
        NarrowPhase.Collision(shape, otherShape, Quaternion.Identity.ToJ(), other.WorldRotation.ToJ(), position.ToJ(),
            other.WorldCenter.ToJ(), out _, out _, out var normal, out depth);
        return -normal.ToVector();
    }

    private Vector3 PushOut(List<Collider> candidates, Vector3 position, ref bool grounded)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            var moved = false;
            foreach (var other in candidates)
            {
                if (!Blocks(other))
                    continue;
                var otherShape = other.Shape;
                var away = Contact(other, position, out var depth);
                if (depth <= 0f)
                    continue;

                position += away * (depth + SkinWidth / 2f);
                grounded |= IsGround(away);
                moved = true;
            }

            if (!moved)
                break;
        }

        return position;
    }
}
