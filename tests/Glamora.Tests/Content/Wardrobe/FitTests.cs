using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

/// <summary>Shoes stand clear of the feet in them, so that skin never shows through, and skirts clear of her knees.</summary>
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

    public static TheoryData<Item> Skirts =>
        [.. ItemTable.Build(_ => null).All.Where(data => data.IsSkirt && data.Item != Item.None).Select(data => data.Item)];

    /// <summary>
    /// A skirt hangs rigid from her hips, so one that reached her knees would have them through it at every stride: the
    /// longest robe must still end above the knee with room for a step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Skirts))]
    public void EverySkirtIsShownAtTheHipsAndEndsAboveTheKnee(Item item)
    {
        var skirt = ItemDesigns.Look(item)?.ShapeAt(AccessorySlotType.Hips);
        Assert.True(skirt is not null, $"{item} is a skirt with nothing at the hips");
        var knee = DollSkeleton.LegHeight - DollSkeleton.Thigh - DollSkeleton.HipsHeight;
        var hem = skirt.Mesh.Fine.Vertices.Min(vertex => vertex.Position.Y);
        Assert.True(hem > knee + 0.05f, $"{item}'s hem is {(hem - knee) * 1000:F0} mm above her knee");
    }
}
