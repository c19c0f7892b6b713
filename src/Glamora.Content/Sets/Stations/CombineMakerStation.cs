using Glamora.Game.Store.Stations;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The combine maker: a round stand with a dressed form under gold hoops, its circle in front (-z) and the area round it.
/// A full circle raises <see cref="CombineMakerTrigger.TriggerProgressCompleted"/>, on which the outfit offer opens.
/// </summary>
public sealed class CombineMakerStation
{
    public required int FixturesLayer { get; init; }

    public Color Accent { get; init; } = Palette.Mint;

    public CombineMakerParts Build()
    {
        var stand = StationProps.CombineStand(Accent).At(0f, 0f, 0.55f);
        stand.AddChild(new Node("Collider").OnLayer(FixturesLayer).Having(new BoxCollider
        {
            Size = new Vector3(1.3f, 2f, 1.3f),
            Center = new Vector3(0f, 1f, 0f),
            IsStatic = true,
        }));
        var (circleNode, fill, volume) = FloorCircle.Build("Circle", 0.45f);
        var trigger = circleNode.At(0f, 0f, -0.75f)
            .Attach(new CombineMakerTrigger { FillImage = fill, FillDuration = FloorCircle.StationFillSeconds, Collider = volume });
        var areaVolume = FloorCircle.Volume(3f, 3f);
        var area = new Node("Area").Having(areaVolume);
        area.Attach(new CombineMakerAreaTrigger { Collider = areaVolume });
        var root = new Node("Combine maker").With(stand, circleNode, area);
        return new CombineMakerParts(root, trigger);
    }
}
