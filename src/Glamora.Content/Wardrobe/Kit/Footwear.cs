namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Shoe parts beyond the plain shoe, in the foot's space.</summary>
public static class Footwear
{
    /// <summary>A toe that runs out past the shoe to a point and curls up by <paramref name="curl"/>.</summary>
    public static Mesh PointedToe(string color, float reach = 0.08f, float curl = 0.015f) => Shapes.Tube(
        (0, DollParts.Sole + 0.03f, 0.12f, 0.03f),
        (0, DollParts.Sole + 0.025f + curl * 0.3f, 0.12f + reach * 0.6f, 0.018f),
        (0, DollParts.Sole + 0.04f + curl, 0.12f + reach, 0.008f)).Paint(color);

    /// <summary>The tip of <see cref="PointedToe"/>, for a bell or a pompom.</summary>
    public static Vector3 ToeTip(float reach = 0.08f, float curl = 0.015f) => new(0, DollParts.Sole + 0.045f + curl, 0.12f + reach);

    /// <summary>
    /// A flat sandal: a sole under the whole foot, sunk <paramref name="height"/> into the floor like every sole, and a thong
    /// strap from between the toes to both sides of the foot.
    /// </summary>
    public static Mesh Sandal(string sole, string strap, float height = 0.02f)
    {
        var bottom = Shapes.Box(0.094f, height, 0.225f, 0.006f).Paint(sole).At(0, DollParts.Sole - height / 2 + 0.004f, 0.045f);
        var thong = Shapes.Tube(0.008f,
            (-0.042f, DollParts.Sole + 0.006f, 0.04f), (-0.024f, DollParts.Sole + 0.04f, 0.085f),
            (0, DollParts.Sole + 0.034f, 0.118f), (0.024f, DollParts.Sole + 0.04f, 0.085f),
            (0.042f, DollParts.Sole + 0.006f, 0.04f)).Paint(strap);
        return bottom + thong;
    }
}
