using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

/// <summary>What she carries is held: it passes through her fist rather than floating beside her hand.</summary>
public class HeldTests
{
    /// <summary>From the middle of the palm to the surface of the fist round it, in metres: a handle must come this near.</summary>
    private const float Grip = 0.035f;

    public static TheoryData<Item, AccessorySlotType> Carried()
    {
        var data = new TheoryData<Item, AccessorySlotType>();
        foreach (var look in ItemDesigns.All)
        {
            foreach (var shape in look.Shapes)
            {
                if (shape.Slot is AccessorySlotType.RightHand or AccessorySlotType.LeftHand)
                    data.Add(look.Item, shape.Slot);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Carried))]
    public void EveryCarriedThingReachesIntoHerFist(Item item, AccessorySlotType hand)
    {
        var mesh = ItemDesigns.Look(item)!.ShapeAt(hand)!.Mesh.Fine;
        var nearest = float.MaxValue;
        for (var t = 0; t < mesh.Indices.Length; t += 3)
            nearest = MathF.Min(nearest, NearestOnTriangle(mesh, t));
        Assert.True(nearest < Grip, $"{item} comes no nearer than {nearest * 1000:F0} mm to the middle of her palm");
    }

    /// <summary>How near a triangle comes to the attach point, found on a fine grid of points across it.</summary>
    private static float NearestOnTriangle(MeshData mesh, int first)
    {
        const int steps = 16;
        Vector3 a = mesh.Vertices[mesh.Indices[first]].Position, b = mesh.Vertices[mesh.Indices[first + 1]].Position;
        var c = mesh.Vertices[mesh.Indices[first + 2]].Position;
        var nearest = float.MaxValue;
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
                nearest = MathF.Min(nearest, (a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps)).Length());
        }

        return nearest;
    }
}
