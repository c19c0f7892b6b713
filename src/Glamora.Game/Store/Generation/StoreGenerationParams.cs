namespace Glamora.Game.Store.Generation;

/// <summary>What the grid layout of a store is made of and how large it is.</summary>
public sealed record StoreGenerationParams
{
    public required Node ParentTransform { get; init; }

    public required Func<Node> StartTemplate { get; init; }

    public required Func<Node> EndTemplate { get; init; }

    public required Func<RoomBehaviour> RoadTemplate { get; init; }

    public required Func<StoreBehaviour> StoreTemplate { get; init; }

    public bool UseSeed { get; init; }

    public int Seed { get; init; }

    public int StoreCount { get; init; }

    public int GridRow { get; init; }

    public int GridCol { get; init; }

    /// <summary>World units between cell centres.</summary>
    public int GridOffset { get; init; }

    /// <summary>Scale of pieces and rooms.</summary>
    public int GridSize { get; init; }

    public int MinStoreSize { get; init; }

    public int MaxStoreSize { get; init; }
}
