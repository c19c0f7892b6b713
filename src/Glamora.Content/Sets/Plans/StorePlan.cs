namespace Glamora.Content.Sets.Plans;

/// <summary>
/// One floor plan of the store. The start room lies south, its door in the middle of its north side; racks face south,
/// towards the store camera, which looks north. Walls that belong to no bay are listed in <see cref="Walls"/>.
/// </summary>
public sealed record StorePlan
{
    public required string Name { get; init; }

    public required Sky Sky { get; init; }

    public required SetColours Colours { get; init; }

    public Area StartRoom { get; init; } = new(-7f, -21f, 7f, -10f);

    /// <summary>The floors between the bays, tiled alike.</summary>
    public required IReadOnlyList<Area> Walkways { get; init; }

    public required IReadOnlyList<BayPlan> Bays { get; init; }

    public required IReadOnlyList<WallRun> Walls { get; init; }

    /// <summary>The podium hall, past the gate.</summary>
    public required Area Hall { get; init; }

    /// <summary>The gate into the hall, facing into it.</summary>
    public required Spot Gate { get; init; }

    public required StationSpots Stations { get; init; }

    /// <summary>Lamps and plants along the walkways.</summary>
    public IReadOnlyList<Spot> Lamps { get; init; } = [];

    /// <summary>The door in the start room's north side.</summary>
    public Spot Door => new(StartRoom.Centre.X, StartRoom.MaxZ);

    /// <summary>
    /// The player's and the four opponents' places in the start room, the player's first: close enough to the door that
    /// the store camera, which looks down from behind her, shows the roulette over the door whole.
    /// </summary>
    public IReadOnlyList<Spot> StartSpots =>
        [.. new[] { 0f, -2.2f, 2.2f, -4.4f, 4.4f }.Select(x => new Spot(StartRoom.Centre.X + x, StartRoom.MaxZ - LineUpDistance))];

    /// <summary>Metres from the door to the line-up.</summary>
    public const float LineUpDistance = 3.2f;

    /// <summary>The whole plan with a margin, for the walking graph and the ground outside.</summary>
    public Area Extent
    {
        get
        {
            var all = Walkways.Concat(Bays.Select(bay => bay.Area)).Append(StartRoom).Append(Hall).ToList();
            return new Area(all.Min(a => a.MinX) - 2f, all.Min(a => a.MinZ) - 2f, all.Max(a => a.MaxX) + 2f, all.Max(a => a.MaxZ) + 2f);
        }
    }
}
