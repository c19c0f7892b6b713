namespace Glamora.Engine.Effects;

/// <summary>
/// What an emitter sends out and how its particles fly. Ranges give the least and the most; each particle draws its
/// own value between them. Directions are in the emitter's space.
/// </summary>
public sealed record ParticleLook
{
    /// <summary>Paper that bursts up and out, tumbles and flutters down.</summary>
    public static ParticleLook Confetti { get; } = new()
    {
        Mesh = ParticleMeshes.Paper,
        Material = new Material { Unlit = true, TwoSided = true },
        Burst = 90,
        Lifetime = (2.4f, 3.4f),
        Speed = (4f, 7.5f),
        Spread = 35f,
        Gravity = new Vector3(0, -7f, 0),
        Drag = 1.6f,
        Size = (0.07f, 0.12f),
        Spin = (180f, 720f),
        Tumbles = true,
        Colors = [Color.Hex("#ff4f9a"), Color.Hex("#ffd23f"), Color.Hex("#3fc1ff"), Color.Hex("#8be36b"), Color.Hex("#b66dff"), Color.White],
    };

    /// <summary>Little stars that twinkle round the emitter and drift up.</summary>
    public static ParticleLook Sparkles { get; } = new()
    {
        Mesh = ParticleMeshes.Star,
        Material = new Material { Unlit = true, TwoSided = true, Blending = Blending.Additive },
        Rate = 14f,
        Looping = true,
        ShapeRadius = 0.5f,
        Lifetime = (0.6f, 1.2f),
        Speed = (0.1f, 0.5f),
        Spread = 60f,
        Size = (0.1f, 0.22f),
        Spin = (-90f, 90f),
        FacesCamera = true,
        Twinkles = true,
        Colors = [Color.Hex("#fff3b0"), Color.White, Color.Hex("#ffc4e6")],
    };

    public Mesh Mesh { get; init; } = Shapes.UnitQuad;

    public Material Material { get; init; } = Material.Sprite;

    /// <summary>How many leave at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave per second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission; a looping emitter goes on until it is stopped.</summary>
    public float Duration { get; init; } = 1f;

    public bool Looping { get; init; }

    /// <summary>The most that can be alive at once.</summary>
    public int Capacity { get; init; } = 256;

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);

    public (float Min, float Max) Speed { get; init; } = (1f, 1f);

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The middle of the cone in which they leave.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;

    /// <summary>The cone's half angle, in degrees.</summary>
    public float Spread { get; init; } = 20f;

    /// <summary>They start anywhere within a ball of this radius round the emitter.</summary>
    public float ShapeRadius { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Turns each particle to the camera, spinning only about the view.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Spins about an axis of its own rather than about its face.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Grows and shrinks over its life rather than keeping its size.</summary>
    public bool Twinkles { get; init; }

    /// <summary>The last share of a life in which it fades out.</summary>
    public float FadeShare { get; init; } = 0.25f;

    /// <summary>Flies on in real time while the game's time stands still.</summary>
    public bool RealTime { get; init; }
}
