/*
 * Tests the generator that lays a road of rooms across a grid to its far corner and sets
 * departments beside it. Generate runs it with a fixed seed and small templates, writes each node
 * under the parent as name, position and a 1 or 0 per child for active or not, then destroys the
 * layout. The test does this twice for each grid and compares the texts.
 */
namespace Glamora.Tests.Game.Store;

public class StoreGeneratorTests
{
    [IsolatedTheory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 4, 3)]
    public void TheRoadRunsToTheFarCornerWithDepartmentsBesideItAndTheSameSeedRepeatsIt(int rows, int cols, int stores)
    {
        var (first, count, roads) = Generate(rows, cols, stores);
        var (again, _, _) = Generate(rows, cols, stores);
        Assert.Equal(first, again);
        Assert.Equal(stores, count);
        // The road takes no detour: a grid of 3 by 4 gives 3 + 4 - 1 = 6 rooms.
        Assert.Equal(rows + cols - 1, roads.Count);
        if (rows * cols == 1)
        {
            // In a grid of one cell the same room is the road's start and its end, so it has to be
            // open at both Back and Forward.
            Assert.False(roads[0].Node.Children.First(node => node.Name == "Back").Active);
            Assert.False(roads[0].Node.Children.First(node => node.Name == "Forward").Active);
        }
    }

    private static (string Layout, int Stores, List<RoomBehaviour> Roads) Generate(int rows, int cols, int stores)
    {
        var parent = World.Add(new Node("Layout"));
        var roads = new List<RoomBehaviour>();
        var generator = new StoreGenerator();
        var made = generator.GenerateStore(new StoreGenerationParams
        {
            ParentTransform = parent,
            StartTemplate = () => new Node("Start"),
            EndTemplate = () => new Node("End"),
            RoadTemplate = () =>
            {
                var road = RoomFixture.Room<RoomBehaviour>("Road");
                // The generator's result is used for the count of departments, so the road's rooms
                // are collected here as they are made.
                roads.Add(road);
                return road;
            },
            StoreTemplate = () => new Node("Department").Attach(new StoreBehaviour
            {
                AisleControllerTemplate = () => throw new InvalidOperationException("not built here"),
                RoomTemplate = () => RoomFixture.Room<StoreRoomBehaviour>("Room"),
            }),
            UseSeed = true,
            Seed = 42,
            StoreCount = stores,
            GridRow = rows,
            GridCol = cols,
            GridOffset = 10,
            GridSize = 2,
            MinStoreSize = 1,
            MaxStoreSize = 3,
        });

        var layout = string.Join(";", parent.Children.Select(node => $"{node.Name}@{node.LocalPosition}:{string.Join("", node.Children.Select(wall => wall.Active ? "1" : "0"))}"));
        Assert.True(generator.Grid[rows - 1, cols - 1]);
        parent.Destroy();
        TestWorld.Frames();
        return (layout, made.Count, roads);
    }
}
