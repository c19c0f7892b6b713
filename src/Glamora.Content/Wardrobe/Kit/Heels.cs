namespace Glamora.Content.Wardrobe.Kit;

/// <summary>Dress shoes in the foot's space, standing flat on the sole so the doll keeps her height.</summary>
public static class Heels
{
    /// <summary>A shoe whose heel is a block under her heel, <paramref name="heel"/> high, and a rounded toe in the trim colour.</summary>
    public static Mesh Pump(string upper, string sole, string? toe = null, float heel = 0.03f)
    {
        var block = Shapes.Cylinder(0.017f, heel, 0.003f).Scaled(1, 1, 0.9f).Paint(sole).At(0, DollParts.Sole + heel / 2, -0.055f);
        return Pieces.Shoe(upper, sole, toe, soleHeight: 0.012f) + block;
    }

    /// <summary>A bow on the top of the foot, in front of the ankle.</summary>
    public static Mesh Bow(string color, float size = 0.02f) =>
        (Shapes.Sphere(size).Scaled(1.3f, 0.7f, 0.5f).At(-size, 0, 0) + Shapes.Sphere(size).Scaled(1.3f, 0.7f, 0.5f).At(size, 0, 0)
            + Shapes.Sphere(size * 0.45f)).Paint(color).Rotated(-30, 0, 0).At(0, -0.014f, 0.06f);
}
