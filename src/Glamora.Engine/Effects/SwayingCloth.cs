namespace Glamora.Engine.Effects;

/// <summary>
/// Makes chains of bones sway like cloth: a cape is a row of chains down the back, a skirt a ring of them round the
/// hips. Each chain hangs from its first bone, which follows the body; the points below swing with gravity and the
/// body's motion, keep their lengths, spring back towards the pose the body gives them, and keep out of the colliders
/// they are given. Linked chains also keep their distance to their neighbours, so that a panel stays a panel.
/// </summary>
public sealed class SwayingCloth : Component
{
    private const float Step = 1f / 60f;
    private const int MostStepsPerFrame = 3;
    private const float Thickness = 0.02f;

    private readonly List<Collider> _colliders = [];
    private Node[][] _chains = [];
    private Quaternion[][] _rest = [];
    private Vector3[][] _points = [];
    private Vector3[][] _previous = [];
    private Vector3[][] _posed = [];
    private float[][] _lengths = [];
    private float[] _sideLengths = [];
    private float _owed;

    /// <summary>Each chain from the bone it hangs from to its tip, parent before child.</summary>
    public IReadOnlyList<IReadOnlyList<Node>> Chains { get; init; } = [];

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The share of speed lost at each step, 0 to 1.</summary>
    public float Damping { get; set; } = 0.08f;

    /// <summary>How strongly the points spring back towards the pose the body gives them at each step, 0 to 1.</summary>
    public float Stiffness { get; set; } = 0.06f;

    /// <summary>Neighbouring chains keep their distance, the last to the first too when <see cref="Closed"/>.</summary>
    public bool Linked { get; set; }

    public bool Closed { get; set; }

    /// <summary>A chain from a bone down through the first child of each bone.</summary>
    public static IReadOnlyList<Node> ChainFrom(Node root)
    {
        var chain = new List<Node>();
        for (Node? bone = root; bone is not null; bone = bone.Children.Count > 0 ? bone.Children[0] : null)
            chain.Add(bone);
        return chain;
    }

    public void ClearColliders() => _colliders.Clear();

    public void AddCollider(Collider collider)
    {
        if (!_colliders.Contains(collider))
            _colliders.Add(collider);
    }

    protected override void OnStarted()
    {
        var count = Chains.Count;
        (_chains, _rest, _points, _previous, _posed, _lengths) =
            (new Node[count][], new Quaternion[count][], new Vector3[count][], new Vector3[count][], new Vector3[count][], new float[count][]);
        for (var c = 0; c < count; c++)
        {
            var bones = _chains[c] = [.. Chains[c]];
            _rest[c] = Array.ConvertAll(bones, static bone => bone.LocalRotation);
            _points[c] = Array.ConvertAll(bones, static bone => bone.Position);
            _previous[c] = (Vector3[])_points[c].Clone();
            _posed[c] = new Vector3[bones.Length];
            _lengths[c] = new float[bones.Length];
            for (var i = 1; i < bones.Length; i++)
                _lengths[c][i] = Vector3.Distance(_points[c][i - 1], _points[c][i]);
        }

        _sideLengths = new float[count];
        for (var c = 0; c < count; c++)
            _sideLengths[c] = count > 1 ? Vector3.Distance(Tip(c), Tip((c + 1) % count)) : 0f;
    }

    /// <summary>A cloth switched on again starts from its pose, not from where it was left.</summary>
    protected override void OnEnabled()
    {
        _owed = 0f;
        for (var c = 0; c < _chains.Length; c++)
        {
            for (var i = 0; i < _chains[c].Length; i++)
                _points[c][i] = _previous[c][i] = _chains[c][i].Position;
        }
    }

    protected override void OnLateFrame()
    {
        if (_chains.Length == 0)
            return;

        Pose();
        if (_colliders.Count > 0)
            Collisions.Sync();
        _owed = MathF.Min(_owed + Clock.DeltaTime, MostStepsPerFrame * Step);
        while (_owed >= Step)
        {
            _owed -= Step;
            Simulate();
        }

        Bend();
    }

    private Vector3 Tip(int chain) => _points[chain][^1];

    /// <summary>Puts the bones back in their own pose and notes where that pose puts each point.</summary>
    private void Pose()
    {
        for (var c = 0; c < _chains.Length; c++)
        {
            var bones = _chains[c];
            for (var i = 0; i < bones.Length; i++)
                bones[i].LocalRotation = _rest[c][i];
            for (var i = 0; i < bones.Length; i++)
                _posed[c][i] = bones[i].Position;
        }
    }

    private void Simulate()
    {
        var keep = 1f - Maths.Clamp01(Damping);
        var pull = Maths.Clamp01(Stiffness);
        for (var c = 0; c < _chains.Length; c++)
        {
            var points = _points[c];
            var previous = _previous[c];
            var posed = _posed[c];
            points[0] = previous[0] = posed[0];
            for (var i = 1; i < points.Length; i++)
            {
                var velocity = (points[i] - previous[i]) * keep;
                previous[i] = points[i];
                points[i] += velocity + Gravity * (Step * Step);
                points[i] = Vector3.Lerp(points[i], posed[i], pull);
            }
        }

        if (Linked && _chains.Length > 1)
            KeepSides();
        for (var c = 0; c < _chains.Length; c++)
            KeepLengths(c);
    }

    private void KeepLengths(int chain)
    {
        var points = _points[chain];
        var lengths = _lengths[chain];
        for (var i = 1; i < points.Length; i++)
        {
            points[i] = KeepOut(points[i]);
            var offset = points[i] - points[i - 1];
            var length = offset.Length();
            if (length > 1e-6f)
                points[i] = points[i - 1] + offset * (lengths[i] / length);
        }
    }

    private void KeepSides()
    {
        var count = _chains.Length;
        for (var c = 0; c < (Closed ? count : count - 1); c++)
        {
            var next = (c + 1) % count;
            var (a, b) = (_points[c], _points[next]);
            var rows = Math.Min(a.Length, b.Length);
            for (var i = 1; i < rows; i++)
            {
                // The rest distance of the tips stands for the whole panel's width, in proportion down the chain.
                var wanted = _sideLengths[c] * i / (rows - 1);
                var offset = b[i] - a[i];
                var length = offset.Length();
                if (length < 1e-6f)
                    continue;
                var correction = offset * ((length - wanted) / length * 0.5f);
                a[i] += correction;
                b[i] -= correction;
            }
        }
    }

    private Vector3 KeepOut(Vector3 point)
    {
        foreach (var collider in _colliders)
        {
            if (!collider.IsActiveAndEnabled)
                continue;
            var shape = collider.Shape;
            var local = Quaternion.Conjugate(collider.WorldRotation).Rotate(point - collider.WorldCenter);
            var nearest = Vector3.Clamp(local, -shape.Core, shape.Core);
            var away = local - nearest;
            var reach = shape.Radius + Thickness;
            var distance = away.Length();
            if (distance >= reach)
                continue;
            if (distance > 1e-6f)
                local = nearest + away * (reach / distance);
            else
                local = OutOfCore(local, shape.Core, reach);
            point = collider.WorldCenter + collider.WorldRotation.Rotate(local);
        }

        return point;
    }

    /// <summary>A point inside a box goes out through the nearest face.</summary>
    private static Vector3 OutOfCore(Vector3 local, Vector3 core, float reach)
    {
        var room = core - Vector3.Abs(local);
        if (room.X <= room.Y && room.X <= room.Z)
            return local with { X = MathF.CopySign(core.X + reach, local.X) };
        if (room.Y <= room.Z)
            return local with { Y = MathF.CopySign(core.Y + reach, local.Y) };
        return local with { Z = MathF.CopySign(core.Z + reach, local.Z) };
    }

    /// <summary>Turns each bone, from the top down, so that it points at the simulated place of the next.</summary>
    private void Bend()
    {
        for (var c = 0; c < _chains.Length; c++)
        {
            var bones = _chains[c];
            for (var i = 0; i < bones.Length - 1; i++)
            {
                var now = bones[i + 1].Position - bones[i].Position;
                var wanted = _points[c][i + 1] - bones[i].Position;
                if (now.LengthSquared() > 1e-10f && wanted.LengthSquared() > 1e-10f)
                    bones[i].Rotation = Quaternion.Normalize(Rotations.FromTo(now, wanted) * bones[i].Rotation);
            }
        }
    }
}
