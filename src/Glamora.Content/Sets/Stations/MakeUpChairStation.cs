using Glamora.Game.Store.MakeUp;
using Glamora.Game.Store.Walls;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The make-up chair: a vanity against its back (+z), a turning stool before it, its circle on the floor in front and
/// the area's volume. The chair hides itself while the remote switch keeps it off; then a reset volume over its floor
/// sends anyone standing there back to her spawn point.
/// </summary>
public sealed class MakeUpChairStation
{
    private const float SeatZ = 0.25f;

    public required int FixturesLayer { get; init; }

    public Color Accent { get; init; } = Palette.Mint;

    /// <summary>Scene objects that move aside, with where they go, when the chair is on.</summary>
    public IReadOnlyList<Node> OrganizedObjects { get; init; } = [];

    public RemoteEnvironmentOrganizer? Layout { get; init; }

    public MakeUpChairParts Build()
    {
        var root = new Node("Make-up chair");
        var vanity = StationProps.Vanity(Accent).At(0f, 0f, 1f);
        vanity.AddChild(new Node("Collider").OnLayer(FixturesLayer).Having(new BoxCollider
        {
            Size = new Vector3(1.25f, 1.9f, 0.55f),
            Center = new Vector3(0f, 0.95f, 0f),
            IsStatic = true,
        }));

        var sit = new Node("Sit").At(0f, 0f, SeatZ);
        var stool = StationProps.MakeUpChair(Palette.Blush).ToNode("Stool", StationProps.Lacquer).At(0f, 0f, SeatZ);
        var (circleNode, fill, volume) = FloorCircle.Build("Circle", 0.45f);
        circleNode.At(0f, 0f, -0.6f).Attach(new MakeUpChairTrigger { FillImage = fill, FillDuration = FloorCircle.StationFillSeconds, Collider = volume });

        // Seated opponents face the way the camera looks from.
        var look = new Node("Look").At(0f, 1f, -3f);
        var areaVolume = FloorCircle.Volume(3f, 3f);
        var area = new Node("Area").Having(areaVolume);
        area.Attach(new MakeupChairAreaTrigger { Collider = areaVolume });
        var resetVolume = FloorCircle.Volume(2.4f, 2.4f);
        var reset = new Node("Reset").Having(resetVolume, new CharacterResetTrigger()).Inactive();
        root.With(vanity, stool, sit, circleNode, look, area, reset, new Node("Shadow").At(0f, 0f, SeatZ).Having(new ContactShadow { Radius = 0.32f }));
        var organizer = Layout ?? root.Attach(new RemoteEnvironmentOrganizer { OrganizedObjects = OrganizedObjects });
        var chair = root.Attach(new MakeupChairBehaviour
        {
            RemoteEnvironmentOrganizer = organizer,
            SitTransform = sit,
            LookTransform = look,
            TriggerToResetCharacterPositions = resetVolume,
        });
        return new MakeUpChairParts(root, chair);
    }
}
