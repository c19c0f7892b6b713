using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

/// <summary>A hairstyle frames her face: whatever falls over her brow ends above her eyes, which the game is judged by.</summary>
public class HairTests
{
    public static TheoryData<Item> Hairstyles =>
        [.. ItemDesigns.All.Where(look => look.ShapeAt(AccessorySlotType.Hair) is not null).Select(look => look.Item)];

    /// <summary>Seen from the front, no point of the hair lies before the opening of either eye.</summary>
    [Theory]
    [MemberData(nameof(Hairstyles))]
    public void NoLockHangsOverHerEyes(Item item)
    {
        var hair = ItemDesigns.Look(item)!.ShapeAt(AccessorySlotType.Hair)!.Mesh.Fine;
        var over = hair.Indices.Select(index => hair.Vertices[index].Position).Where(point => Covers(point, 1) || Covers(point, -1)).ToList();

        Assert.True(over.Count == 0, $"{item}'s hair comes down before her eyes, to {over.Select(point => point.Y).DefaultIfEmpty().Min():F3}");
    }

    /// <summary>Whether a point lies before the opening of her eye on the side, as the front view shows it.</summary>
    private static bool Covers(Vector3 point, int side)
    {
        var halfWidth = DollFace.EyeHalfWidth * (DollFace.ToYaw - DollFace.FromYaw) / DollFace.Width;
        var halfHeight = DollFace.EyeHalfHeight * (DollFace.Highest - DollFace.Lowest) / DollFace.Height;
        var middle = DollHead.Point(side * DollFace.EyeYaw, DollFace.EyeElevation);
        var across = MathF.Abs(DollHead.Point(side * (DollFace.EyeYaw + halfWidth), DollFace.EyeElevation).X - middle.X);
        var up = DollHead.Point(side * DollFace.EyeYaw, DollFace.EyeElevation + halfHeight).Y - middle.Y;
        return point.Z > middle.Z - 0.01f && MathF.Abs(point.X - middle.X) < across && MathF.Abs(point.Y - middle.Y) < up;
    }
}
