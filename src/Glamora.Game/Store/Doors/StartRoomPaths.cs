namespace Glamora.Game.Store.Doors;

/// <summary>The paths along which the opponents stroll out of the start room.</summary>
public sealed class StartRoomPaths : SingletonBehaviour<StartRoomPaths>
{
    public required IReadOnlyList<SplinePath> Paths { get; init; }

    public SplinePath GetRandomPath() => Rng.Pick(Paths);

    protected override void OnAwake() { }
}
