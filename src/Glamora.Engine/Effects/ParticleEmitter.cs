namespace Glamora.Engine.Effects;

/// <summary>
/// Sends out particles of one look from its node: a burst when it starts to play, and a stream while it plays. They
/// fly in the world, so moving the emitter leaves them behind. All of one look are drawn together.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] _particles = [];
    private float _playedFor;
    private float _owed;

    public ParticleLook Look
    {
        get;
        set
        {
            field = value;
            _particles = [];
            AliveCount = 0;
        }
    } = ParticleLook.Sparkles;

    public bool PlayOnStart { get; set; }

    /// <summary>True from <see cref="Play"/> until its emission ends or it is stopped.</summary>
    public bool IsPlaying { get; private set; }

    public int AliveCount { get; private set; }

    /// <summary>Starts again from its first moment, with its burst; so do the emitters below it, unless told not to.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter =>
    {
        emitter.IsPlaying = true;
        (emitter._playedFor, emitter._owed) = (0f, 0f);
        emitter.Emit(emitter.Look.Burst);
    });

    /// <summary>Ends the emission; those already out fly on.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.IsPlaying = false);

    /// <summary>Takes away those already out.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.AliveCount = 0);

    public void Emit(int count)
    {
        var look = Look;
        if (_particles.Length != look.Capacity)
            _particles = new Particle[look.Capacity];

        var world = Node.WorldMatrix;
        var rotation = Node.Rotation;
        for (var i = 0; i < count && AliveCount < _particles.Length; i++)
            _particles[AliveCount++] = Spawn(look, world, rotation);
    }

    protected override void OnStarted()
    {
        if (PlayOnStart)
            Play(withChildren: false);
    }

    protected override void OnFrame()
    {
        var seconds = Look.RealTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (seconds <= 0f)
            return;
        if (IsPlaying)
            Stream(seconds);
        Fly(seconds);
    }

    protected internal override void Submit(DrawList list)
    {
        var look = Look;
        for (var i = 0; i < AliveCount; i++)
        {
            ref readonly var particle = ref _particles[i];
            var life = particle.Age / particle.Life;
            var size = particle.Size * (look.Twinkles ? MathF.Sin(MathF.PI * Maths.Clamp01(life)) : 1f);
            var fade = look.FadeShare > 0f ? Maths.Clamp01((1f - life) / look.FadeShare) : 1f;
            var turn = look.FacesCamera
                ? Matrix4x4.CreateRotationZ(particle.Angle * Maths.DegToRad) * list.Facing
                : Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, particle.Angle * Maths.DegToRad);
            var world = Matrix4x4.CreateScale(size) * turn;
            world.Translation = particle.Position;
            list.Add(look.Mesh, look.Material, world, Color * particle.Color with { A = particle.Color.A * fade });
        }
    }

    private static Particle Spawn(ParticleLook look, in Matrix4x4 world, Quaternion rotation)
    {
        var axis = look.Direction.Normalized();
        var direction = rotation.Rotate(InCone(axis == Vector3.Zero ? Vectors.Up : axis, look.Spread));
        var spinAxis = look.Tumbles ? Rng.InsideUnitSphere().Normalized() : Vector3.UnitZ;
        return new Particle
        {
            Position = Vector3.Transform(Rng.InsideUnitSphere() * look.ShapeRadius, world),
            Velocity = direction * Rng.Range(look.Speed.Min, look.Speed.Max),
            SpinAxis = spinAxis == Vector3.Zero ? Vector3.UnitZ : spinAxis,
            SpinSpeed = Rng.Range(look.Spin.Min, look.Spin.Max),
            Angle = Rng.Range(0f, 360f),
            Life = MathF.Max(Rng.Range(look.Lifetime.Min, look.Lifetime.Max), 1e-3f),
            Size = Rng.Range(look.Size.Min, look.Size.Max),
            Color = look.Colors.Count == 0 ? Color.White : Rng.Pick(look.Colors),
        };
    }

    private void ForEach(bool withChildren, Action<ParticleEmitter> act)
    {
        if (!withChildren)
        {
            act(this);
            return;
        }

        using var emitters = ScratchList<ParticleEmitter>.Rent();
        Node.Collect(emitters.Items);
        foreach (var emitter in emitters.Items)
            act(emitter);
    }

    /// <summary>A direction at most <paramref name="spread"/> degrees off the axis, spread evenly over the cone's cap.</summary>
    private static Vector3 InCone(Vector3 axis, float spread)
    {
        var cosine = Maths.Lerp(1f, MathF.Cos(spread * Maths.DegToRad), Rng.Value);
        var sine = MathF.Sqrt(MathF.Max(0f, 1f - cosine * cosine));
        var (s, c) = MathF.SinCos(Rng.Value * MathF.Tau);
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vectors.Up : Vectors.Right).Normalized();
        var other = Vector3.Cross(axis, side);
        return axis * cosine + (side * c + other * s) * sine;
    }

    private void Stream(float seconds)
    {
        var look = Look;
        var emitting = MathF.Min(seconds, look.Looping ? seconds : MathF.Max(look.Duration - _playedFor, 0f));
        _playedFor += seconds;
        _owed += look.Rate * emitting;
        var count = (int)_owed;
        _owed -= count;
        Emit(count);
        if (!look.Looping && _playedFor >= look.Duration)
            IsPlaying = false;
    }

    private void Fly(float seconds)
    {
        var look = Look;
        var keep = MathF.Max(0f, 1f - look.Drag * seconds);
        for (var i = 0; i < AliveCount; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
            {
                // The last one takes the place of the dead, so the living stay together at the front.
                _particles[i--] = _particles[--AliveCount];
                continue;
            }

            particle.Velocity = (particle.Velocity + look.Gravity * seconds) * keep;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.SpinSpeed * seconds;
        }
    }
}
