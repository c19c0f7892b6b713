namespace Glamora.Content.Sets;

/// <summary>The node layers of the store's sets: what the floor probe, the walking graph and the camera probe look for.</summary>
public static class SetLayers
{
    /// <summary>Floors: an item's circle is laid on them.</summary>
    public const int Ground = 8;

    /// <summary>Walls, whose colliders the camera probe fades.</summary>
    public const int Walls = 9;

    /// <summary>Racks, counters and decoration that figures walk round.</summary>
    public const int Fixtures = 10;

    public static LayerMask GroundMask => LayerMask.Of(Ground);

    public static LayerMask WallMask => LayerMask.Of(Walls);

    /// <summary>What blocks the walking graph.</summary>
    public static LayerMask ObstacleMask => LayerMask.Of(Walls, Fixtures);
}
