using Glamora.Game.Store.Stations;

namespace Glamora.Content.Sets.Stations;

/// <summary>
/// The podium gate: a lit arch over a wide circle that ends the round for the player who fills it, and the area before
/// it in which the HUD changes its buttons. The arch faces -z, where the store is.
/// </summary>
public sealed class PodiumGateStation
{
    private const float ArchWidth = 2.4f;

    public PodiumGateParts Build()
    {
        var (circleNode, fill, _) = FloorCircle.Build("Gate", 0.7f);
        var gate = circleNode.Attach(new PodiumGateTrigger { FillImage = fill, FillDuration = FloorCircle.StationFillSeconds });
        var areaVolume = FloorCircle.Volume(3.4f, 3.4f);
        var area = new Node("Area").At(0f, 0f, -0.4f).Having(areaVolume);
        var areaTrigger = area.Attach(new PodiumAreaTrigger { Collider = areaVolume });
        var root = new Node("Podium gate").With(StationProps.GateArch(ArchWidth, 2.5f), circleNode, area);
        return new PodiumGateParts(root, gate, areaTrigger);
    }
}
