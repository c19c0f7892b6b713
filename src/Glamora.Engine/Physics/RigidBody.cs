using Jitter2.Collision;

namespace Glamora.Engine.Physics;

/// <summary>
/// Makes its node, with the colliders on it and below it, a body that physics moves: at every fixed step it falls under <see cref="Gravity"/> and stops on the
/// solid colliders that its own colliders meet, losing the speed that carried it into them. A kinematic body is left
/// where its transform puts it, so that an animation or a tween can carry it. Bodies do not turn.
/// </summary>
public sealed class RigidBody : Component
{
    private const int Passes = 4;
    private const float Tiny = 1e-5f;

    private readonly List<Collider> _own = [];
    private float _mass = 1f;

    /// <summary>In metres a second squared.</summary>
    public static Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public bool IsKinematic { get; set; }

    /// <summary>In kilograms; what an impulse is divided by.</summary>
    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(value, 1e-4f);
    }

    /// <summary>In metres a second, in the world.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The layers whose colliders stop it.</summary>
    public LayerMask CollisionMask { get; set; } = LayerMask.Everything;

    /// <summary>The gap that it keeps to what it rests on, so that the next step starts clear.</summary>
    public float SkinWidth { get; set; } = 0.005f;

    /// <summary>Whether something stopped its fall at the last fixed step.</summary>
    public bool IsResting { get; private set; }

    /// <summary>A push, in newton seconds; a kinematic body ignores it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / _mass;
    }

    /// <summary>Its solid colliders, as they are when it is enabled: those on its node and below, down to where another body begins.</summary>
    protected override void OnEnabled()
    {
        _own.Clear();
        Gather(Node);
    }

    protected override void OnFixedStep()
    {
        if (IsKinematic)
        {
            IsResting = false;
            return;
        }

        Velocity += Gravity * Clock.FixedStep;
        Step(Velocity * Clock.FixedStep);
    }

    private void Gather(Node node)
    {
        foreach (var collider in node.GetAll<Collider>())
        {
            if (!collider.IsTrigger)
                _own.Add(collider);
        }

        foreach (var child in node.Children)
        {
            if (child.Get<RigidBody>() is null)
                Gather(child);
        }
    }

    private void Step(Vector3 motion)
    {
        Collisions.Sync();
        var resting = false;
        var moved = Vector3.Zero;
        var candidates = Collisions.Rent();
        for (var pass = 0; pass < Passes && motion.LengthSquared() > Tiny * Tiny; pass++)
        {
            Nearby(candidates, moved, motion);
            if (!FirstHit(candidates, moved, motion, out var fraction, out var surface))
            {
                moved += motion;
                break;
            }

            var length = motion.Length();
            var travel = MathF.Max(fraction * length - SkinWidth, 0f) / length;
            moved += motion * travel;
            motion *= 1f - travel;

            // What carried it into the surface is lost: it slides along it, or rests on it.
            var into = Vector3.Dot(motion, surface);
            if (into < 0f)
                motion -= into * surface;
            var against = Vector3.Dot(Velocity, surface);
            if (against < 0f)
                Velocity -= against * surface;
            resting |= Vector3.Dot(surface, Gravity) < 0f;
        }

        Nearby(candidates, moved, Vector3.Zero);
        moved += PushOut(candidates, moved, ref resting);
        Collisions.Return(candidates);
        IsResting = resting;
        if (moved != Vector3.Zero)
            Node.Position += moved;
    }

    /// <summary>Every solid collider near its own ones; its own, and those of the figure that it is part of, stay out.</summary>
    private void Nearby(List<Collider> candidates, Vector3 offset, Vector3 motion)
    {
        candidates.Clear();
        foreach (var own in _own)
        {
            if (!own.IsRegistered)
                continue;
            var here = own.Bounds with { Center = own.WorldCenter + offset };
            var box = here.Including(here with { Center = here.Center + motion });
            Collisions.Candidates(box with { Size = box.Size + new Vector3(4f * SkinWidth) }, candidates);
        }

        // Two of its colliders may find the same one.
        var kept = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = candidates[i];
            if (Blocks(other) && candidates.IndexOf(other, 0, kept) < 0)
                candidates[kept++] = other;
        }

        candidates.RemoveRange(kept, candidates.Count - kept);
    }

    private bool Blocks(Collider other) =>
        !other.IsTrigger && CollisionMask.Contains(other.Node.Layer) && !other.Node.IsUnder(Node) && !Node.IsUnder(other.Node);

    private bool FirstHit(List<Collider> candidates, Vector3 offset, Vector3 motion, out float fraction, out Vector3 surface)
    {
        fraction = float.PositiveInfinity;
        surface = default;
        foreach (var own in _own)
        {
            if (!own.IsRegistered)
                continue;
            foreach (var other in candidates)
            {
                var hit = NarrowPhase.Sweep(own.Shape, other.Shape, own.WorldRotation.ToJ(), other.WorldRotation.ToJ(), (own.WorldCenter + offset).ToJ(),
                    other.WorldCenter.ToJ(), motion.ToJ(), Vector3.Zero.ToJ(), out _, out _, out var normal, out var lambda);
                var away = -normal.ToVector();

                // A sweep that begins in contact reports no normal; the contact gives it.
                if (hit && away == Vector3.Zero)
                    away = Contact(own, other, offset, out _);
                if (hit && lambda <= 1f && lambda < fraction && Vector3.Dot(away.Normalized(), motion.Normalized()) < 0f)
                    (fraction, surface) = (lambda, away.Normalized());
            }
        }

        return fraction <= 1f;
    }

    private static Vector3 Contact(Collider own, Collider other, Vector3 offset, out float depth)
    {
        NarrowPhase.Collision(own.Shape, other.Shape, own.WorldRotation.ToJ(), other.WorldRotation.ToJ(), (own.WorldCenter + offset).ToJ(),
            other.WorldCenter.ToJ(), out _, out _, out var normal, out depth);
        return -normal.ToVector();
    }

    private Vector3 PushOut(List<Collider> candidates, Vector3 offset, ref bool resting)
    {
        var start = offset;
        for (var pass = 0; pass < Passes; pass++)
        {
            var pushed = false;
            foreach (var own in _own)
            {
                if (!own.IsRegistered)
                    continue;
                foreach (var other in candidates)
                {
                    var away = Contact(own, other, offset, out var depth);
                    if (depth <= 0f)
                        continue;
                    offset += away * (depth + SkinWidth / 2f);
                    pushed = true;
                    var against = Vector3.Dot(Velocity, away);
                    if (against < 0f)
                        Velocity -= against * away;
                    resting |= Vector3.Dot(away, Gravity) < 0f;
                }
            }

            if (!pushed)
                break;
        }

        return offset - start;
    }
}
