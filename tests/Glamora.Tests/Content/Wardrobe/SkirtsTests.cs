/*
 * Builds one banded skirt mesh and checks its vertices twice: first each vertex's colour by
 * height, then that rings of vertices exist at the band edges.
 */
using Glamora.Content.Wardrobe.Kit;

namespace Glamora.Tests.Content.Wardrobe;

public class SkirtsTests
{
    /// <summary>
    /// Heights are measured up from Bottom, which is 0.1 - 0.3 = -0.2 in the mesh's own Y.
    /// </summary>
    private const float Length = 0.3f, Bottom = 0.1f - Length;

    [Fact]
    public void ABandedSkirtTakesEachBandsColourBetweenItsEdgesAndItsOwnElsewhere()
    {
        var skirt = Skirts.Banded(Length, 0.2f, "#ff0000", (0.04f, 0.07f, "#00ff00"), (0.1f, 0.12f, "#0000ff")).Fine;
        var red = Color.Hex("#ff0000");
        foreach (var vertex in skirt.Vertices)
        {
            var up = vertex.Position.Y - Bottom;
            // The limits sit 1.5 mm under each edge, between its two rings: at edge 0.04 the ring
            // at 0.038 is still red and the one at 0.04 already green.
            var expected = up is > 0.04f - 0.0015f and < 0.07f - 0.0015f ? Color.Hex("#00ff00")
                : up is > 0.1f - 0.0015f and < 0.12f - 0.0015f ? Color.Hex("#0000ff")
                : red;
            Assert.Equal(expected, vertex.Color);
        }

        // Each edge is two rings close together, so the colour changes within a couple of millimetres.
        foreach (var edge in (float[])[0.04f, 0.07f, 0.1f, 0.12f])
        {
            Assert.Contains(skirt.Vertices, vertex => MathF.Abs(vertex.Position.Y - Bottom - edge) < 0.0002f);
            Assert.Contains(skirt.Vertices, vertex => MathF.Abs(vertex.Position.Y - Bottom - edge + 0.002f) < 0.0002f);
        }
    }
}
