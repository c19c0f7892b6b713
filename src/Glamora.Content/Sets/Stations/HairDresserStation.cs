using Glamora.Game.Store.HairDresser;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The hair dresser: a lit salon counter against its back (+z) with two chairs before it, a circle on the floor in front
/// of each chair, the station's and the area's volumes, the point where opponents wait for a seat, and the hair camera.
/// It keeps within a square of 3 metres round its origin; the chairs can be walked to from the front.
/// </summary>
public sealed class HairDresserStation
{
    private const float Spacing = 1.3f;
    private const float SeatZ = 0.35f;
    /// <summary>Far enough before the chair that a girl who gets up from it does not stand in its circle and sit again.</summary>
    private const float CircleZ = -0.75f;

    /// <summary>
    /// The hair camera, from the station's middle: far enough back that both chairs and their mirrors fit across a
    /// portrait picture, and aimed under the seats so that she sits in its upper half, above the hair popup.
    /// </summary>
    public static readonly Vector3 CameraPlace = new(0f, 2.1f, -4.4f);

    /// <summary>
    /// Where a rival stands until a chair is free: beside the right chair's circle, out of the hair camera's picture, which
    /// from its place is under a metre wide at this depth, so that no girl waits large between it and the chairs.
    /// </summary>
    public static readonly Vector3 WaitingPlace = new(1.5f, 0f, -0.9f);

    /// <summary>The layer of furniture that figures walk round.</summary>
    public required int FixturesLayer { get; init; }

    /// <summary>The counter's colour: the room's accent.</summary>
    public Color Accent { get; init; } = Palette.Lilac;

    public HairDresserParts Build()
    {
        var root = new Node("Hair dresser");
        var counter = StationProps.SalonCounter(2, Spacing, Accent).At(0f, 0f, 1.1f);
        counter.AddChild(new Node("Collider").OnLayer(FixturesLayer).Having(new BoxCollider
        {
            Size = new Vector3(2 * Spacing + 0.3f, 2.2f, 0.55f),
            Center = new Vector3(0f, 1.1f, 0f),
            IsStatic = true,
        }));
        root.AddChild(counter);

        var seats = new List<HairdresserController>();
        for (var i = 0; i < 2; i++)
        {
            var x = (i - 0.5f) * Spacing;
            var (circleNode, fill, volume) = FloorCircle.Build("Circle", 0.45f);
            circleNode.At(0f, 0f, CircleZ - SeatZ).Attach(new HairDresserTrigger { FillImage = fill, FillDuration = FloorCircle.StationFillSeconds, Collider = volume });
            var sit = new Node("Sit");
            var chair = StationProps.SalonChair(i == 0 ? Palette.Blush : Palette.Mint).ToNode("Chair", StationProps.Lacquer);
            var seat = new Node($"Seat {i + 1}").At(x, 0f, SeatZ).With(chair, sit, circleNode, new Node("Shadow").Having(new ContactShadow { Radius = 0.35f }));
            seats.Add(seat.Attach(new HairdresserController { SitTransform = sit }));
            root.AddChild(seat);
        }

        var waiting = new Node("Opponents wait").At(WaitingPlace);
        var station = new Node("Station").Having(FloorCircle.Volume(2.8f, 2.8f));
        var behaviour = station.Attach(new HairDresserTriggerBehaviour { HairdresserControllers = seats, AITargetPosition = waiting });
        var areaVolume = FloorCircle.Volume(3f, 3f);
        var area = new Node("Area").Having(areaVolume);
        area.Attach(new HairDresserAreaTrigger { Collider = areaVolume });
        var look = new Node("Hair camera look").At(0f, 0.45f, SeatZ);
        var camera = new Node("Hair camera").At(CameraPlace);
        var hairCam = camera.Attach(new VirtualCamera { LookAt = look });
        root.With(waiting, station, area, look, camera);
        return new HairDresserParts(root, behaviour, hairCam);
    }
}
