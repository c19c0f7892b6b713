using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

/// <summary>Shoes stand clear of the feet in them, so that skin never shows through.</summary>
public class FitTests
{
    /// <summary>How far a shape may dip into the body, in metres, before it shows: about a pixel at the podium.</summary>
    private const float Give = 0.002f;

    public static TheoryData<Item> Shoes =>
        [.. ItemDesigns.All.Where(look => look.ShapeAt(AccessorySlotType.RightShoe) is not null).Select(look => look.Item)];

    /// <summary>A shoe's sole stays under the sole of her foot, so that she never stands through it.</summary>
    [Theory]
    [MemberData(nameof(Shoes))]
    public void EveryShoeReachesTheGroundUnderTheFoot(Item item)
    {
        var shoe = ItemDesigns.Look(item)!.ShapeAt(AccessorySlotType.RightShoe)!.Mesh.Fine.Vertices.Min(vertex => vertex.Position.Y);
        Assert.True(shoe <= DollParts.Sole + Give, $"{item}'s sole is {(shoe - DollParts.Sole) * 1000:F1} mm above her foot's");
    }
}
