/*
 * Covers two ways the store saves drawing work: merging garments by store name and drawing walls
 * of one mesh together. Garments and walls register with their controller, and the level and
 * cabinet events raised by the nested subclasses then drive it. Level.Built triggers the merge,
 * the cabinet events hide and show the merged nodes, and Level.TornDown empties both controllers.
 */
using Glamora.Game.Store.Cabinet;
using Glamora.Game.Store.Walls;

namespace Glamora.Tests.Game.Outfits;

public class StoreDrawingTests
{
    /// <summary>
    /// The vertices are identical and there are no indices, since the tests read just the vertex
    /// count and the one UV.
    /// </summary>
    private static Mesh WithVertices(int count) => new(_ => new MeshData(Enumerable.Repeat(new Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f)), count).ToArray(), []));

    private static MeshOutfit Display(Mesh mesh, string store)
    {
        var display = new MeshOutfit { Tile = new Vector2(0.25f, 0.25f), Offset = new Vector2(0.5f, 0.75f) };
        display.Node.Attach(new MeshRenderer { Mesh = mesh });
        World.Add(display.Node);
        display.Initialize(store);
        return display;
    }

    [IsolatedFact]
    public void AStoresGarmentsMergeUpToTheVertexCapAndTheRestDrawThemselves()
    {
        var combiner = TestWorld.Spawn(new MeshOutfitController { AtlasMaterial = Material.Default });
        var first = Display(WithVertices(40000), "Shoes_StoreA");
        var second = Display(WithVertices(30000), "Shoes_StoreA");
        var third = Display(WithVertices(100), "Shoes_StoreA");
        var exact = Display(WithVertices(65535), "Head_StoreB");
        var other = Display(WithVertices(10), "Head_StoreC");

        Level.Built();
        var late = Display(WithVertices(10), "Head_StoreC");

        // An inactive node means its garment was merged. In StoreA 40000 + 30000 passes the cap,
        // so the second stays out, and so does the third although 40100 would fit. A garment of
        // exactly 65535 is not merged either, and one shown after Built keeps drawing itself.
        Assert.Equal((false, true, true, true, false, true), (first.Node.Active, second.Node.Active, third.Node.Active, exact.Node.Active, other.Node.Active, late.Node.Active));
        Assert.Equal(["Shoes_StoreA", "Head_StoreB", "Head_StoreC"], combiner.AisleObjects.Select(node => node.Name));
        Assert.Equal(40000, combiner.AisleObjects[0].Require<MeshRenderer>().Mesh!.VertexCount);
        // The UV is scaled by Tile and then moved by Offset: 0.5 * 0.25 + 0.5 = 0.625 and 0.5 *
        // 0.25 + 0.75 = 0.875.
        Assert.Equal(new Vector2(0.625f, 0.875f), MeshOutfitController.GetModifiedUvs(other)[0]);

        Cabinet.Close();
        Assert.All(combiner.AisleObjects, node => Assert.False(node.Active));
        Cabinet.Open();
        Assert.All(combiner.AisleObjects, node => Assert.True(node.Active));

        // The next level starts every store afresh.
        Level.TornDown();
        Assert.Empty(combiner.AisleObjects);
        Display(WithVertices(40000), "Shoes_StoreA");
        Display(WithVertices(20000), "Shoes_StoreA");
        Level.Built();
        // 40000 + 20000 fits under the cap only if nothing from the previous level is still
        // counted.
        Assert.Equal(60000, combiner.AisleObjects[0].Require<MeshRenderer>().Mesh!.VertexCount);
    }

    [IsolatedFact]
    public void WallsOfTheSharedMeshAreDrawnTogetherEachInItsOwnColour()
    {
        var mesh = Shapes.Box(1, 3, 0.2f);
        var walls = TestWorld.Spawn(new WallDrawController { Mesh = mesh, Material = Material.Default });
        WallBehaviour Wall(Mesh of, string color) => TestWorld.Spawn(new WallBehaviour { OpaqueMeshRenderer = new MeshRenderer { Mesh = of }, Color = Color.Hex(color) });
        var (red, green, blue) = (Wall(mesh, "#ff0000"), Wall(mesh, "#00ff00"), Wall(mesh, "#0000ff"));

        // Add refuses a wall it already holds and a wall whose mesh is not the shared one.
        Assert.Equal((true, false, false), (walls.Add(red), walls.Add(red), walls.Add(Wall(Shapes.Box(1, 1, 1), "#ffffff"))));
        walls.Add(green);
        walls.Add(blue);
        walls.Remove(green);

        Assert.Equal(2, walls.WallCount);
        // Removing the middle wall closes the gap: blue moves from index 2 to 1 and keeps its
        // colour.
        Assert.Equal((red.Color, blue.Color), (walls.ColorAt(0), walls.ColorAt(1)));
        Level.TornDown();
        Assert.Equal(0, walls.WallCount);
    }

    /// <summary>Announces a level's life as a level scene would.</summary>
    private sealed class Level : LevelBehaviour
    {
        public static void Built() => RaiseInitialized();

        public static void TornDown() => RaiseDisposed();
    }

    /// <summary>
    /// Named for the effect on the merged nodes, not for the event: RaiseFalled hides them and
    /// RaiseClosing shows them again.
    /// </summary>
    private sealed class Cabinet : CabinetBehaviour
    {
        public static void Close() => RaiseFalled();

        public static void Open() => RaiseClosing();
    }
}
