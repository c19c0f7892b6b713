namespace Glamora.Engine.Physics;

/// <summary>A set of node layers, 0 to 31, that a query or a graph takes into account.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
