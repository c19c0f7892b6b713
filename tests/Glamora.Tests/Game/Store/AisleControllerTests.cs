/*
 * Builds a small store room in the test world and checks the racks and items that the aisle
 * controller puts up. Initialize starts the work and Initialized reports its end, so the test
 * waits between the two before it looks anything up. Rack and Stock serve as factories, so each
 * call returns a fresh node tree.
 */
namespace Glamora.Tests.Game.Store;

public class AisleControllerTests
{
    /// <summary>
    /// Seven items at five to a rack need two racks, while an empty room still puts up its full 2 x
    /// 2 grid.
    /// </summary>
    [IsolatedTheory]
    [InlineData(7, 2)]
    [InlineData(0, 4)]
    public void ARoomPutsUpItsRacksAndTheirItemsAndAnEmptyRoomGivesNoRandomItem(int count, int racks)
    {
        // Item values run from 1 to count, so they are distinct and a lookup can match just one.
        var items = Enumerable.Range(1, count).Select(i => new ItemData { Name = $"item {i}", Item = (Item)i }).ToList();
        var room = World.Add(new Node("Room"));
        var start = room.AddChild(new Node("Start").At(2, 0, 3));
        var controller = room.Attach(new AisleController
        {
            AisleStartPos = start,
            RowCount = 2,
            ColCount = 2,
            AisleInfos = [new AisleInfo(Rack, OutfitSlotType.UpperBody)],
        });

        controller.Initialize(OutfitSlotType.UpperBody, items, 5);
        TestWorld.Until(() => controller.Initialized, 2);

        Assert.Equal(racks, controller.Aisles.Count);
        Assert.Equal(count, controller.GetAllItems().Count);
        Assert.Null(controller.GetItem(Item.Beach5));
        Assert.Equal(count > 0, controller.GetRandomItem() is not null);
        if (count > 0)
        {
            Assert.Same(controller.GetAllItems()[0], controller.GetItem(controller.GetAllItems()[0].ItemData!.Item));
            // The second rack is the next row of the first column: it moves from the start by the
            // rack's AisleOffset.X of 3 along negative x, and z stays at 3.
            Assert.Equal(new Vector3(2 - 3, 0, 3), controller.Aisles[1].Node.LocalPosition);
        }
    }

    private static BaseAisleBehaviour Rack()
    {
        var node = new Node("Rack");
        var depth = node.AddChild(new Node("Circles").At(0, 0, -1));
        return node.Attach(new OutfitAisleBehaviour
        {
            ItemTemplate = Stock,
            AisleOffset = new Vector3(3, 0, 4),
            TriggerPos = depth,
            LocalStartPos = Vector3.Zero,
            ItemOffset = new Vector3(0, 0, 0.5f),
        });
    }

    /// <summary>A bare stock item with its circle, for racks built in tests.</summary>
    internal static ItemBehaviour Stock()
    {
        // The circle is a child with its own trigger collider, and its ring starts empty so that
        // filling begins at zero.
        var node = new Node("Item");
        var circle = node.AddChild(new Node("Circle"));
        var collider = circle.Attach(new BoxCollider { Size = Vector3.One, IsTrigger = true, IsStatic = true });
        var ring = circle.AddChild(new Node("Ring")).Attach(new Image { FillAmount = 0f });
        circle.Attach(new ItemTrigger { FillImage = ring, FillDuration = 0.6f, Collider = collider });
        return node.Attach(new ItemBehaviour { GroundLayer = LayerMask.Everything, BodyContainerTransform = node });
    }
}
