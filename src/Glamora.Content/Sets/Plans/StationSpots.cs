namespace Glamora.Content.Sets.Plans;

/// <summary>Where the styling stations stand; each keeps a square of <see cref="Footprint"/> metres to itself.</summary>
public sealed record StationSpots(Spot HairDresser, Spot MakeUpChair, Spot Cabinet, Spot CombineMaker)
{
    public const float Footprint = 3f;

    public IEnumerable<(string Name, Spot Spot)> All =>
        [(nameof(HairDresser), HairDresser), (nameof(MakeUpChair), MakeUpChair), (nameof(Cabinet), Cabinet), (nameof(CombineMaker), CombineMaker)];
}
