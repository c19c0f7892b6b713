namespace Glamora.Content.Scenes.StartRoom;

/// <summary>
/// The start of a stage at the store's door: the roulette over the door, the camera that looks at it, the sparkle when the
/// theme is chosen, the selection itself and its screen. Put the piece's root at the middle of the foot of the window over
/// the door, where the sign stands, turned as the player looks at the door: its +Z goes through the door into the store,
/// and its camera stands on its -Z side.
/// </summary>
public sealed class StartRoomPiece
{
    /// <summary>
    /// The door camera's field, in degrees from top to bottom: from <see cref="CameraOffset"/> on a portrait screen, close
    /// enough that the sign reads, and wide enough that the door's frame and the girls below it are in the picture.
    /// </summary>
    private const float DoorFieldOfView = 54f;

    /// <summary>From the piece's root up to the sign's lower edge, in metres, so that it stands clear of the window's frame.</summary>
    private const float SignLift = 0.03f;

    /// <summary>The idles that the player and her rivals play while they wait at the door.</summary>
    public required List<TransformAnimation> StartIdleAnimations { get; init; }

    /// <summary>The sign's width in the world.</summary>
    public float SignWidth { get; init; } = 2.6f;

    /// <summary>How far in front of the door the camera stands, and how high above the door's top.</summary>
    public Vector2 CameraOffset { get; init; } = new(4.6f, -0.6f);

    /// <summary>From the sign to the point in the middle of the camera's picture.</summary>
    public Vector3 CameraLookOffset { get; init; }

    /// <summary>The selection's pace; by default it offers one rewarded second spin.</summary>
    public ThemeSelectionParamsSO SelectionParams { get; init; } = new() { CanReshuffle = true, EndDelay = 0.3f };

    public Node Build()
    {
        var (sign, cards) = ThemeRoulette.Build(SignWidth);
        var middle = (SignWidth * ThemeRoulette.Aspect / 2f) + SignLift;
        sign.LocalPosition = new Vector3(0f, middle, -0.05f);

        var cam = new Node("ThemeDoorCam").At(0f, CameraOffset.Y, -CameraOffset.X)
            .Attach(new VirtualCamera { LookAt = sign, LookOffset = CameraLookOffset, FieldOfView = DoorFieldOfView });
        var sparkle = new Node("ThemeSparkle").At(0f, middle, -0.3f).Attach(new ParticleEmitter { Look = ParticleLook.Confetti });

        var selection = new Node("ThemeSelection").Attach(new ThemeSelectionController
        {
            Cam = cam,
            ThemeElements = cards,
            Particles = [sparkle],
            StartIdleAnimations = StartIdleAnimations,
            SelectionParams = SelectionParams,
        });

        return new Node("StartRoom").With(sign, cam.Node, sparkle.Node, selection.Node, StartRoomScreen.Build());
    }
}
