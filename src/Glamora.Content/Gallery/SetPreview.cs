/*
 * Builds a store set from its plan, gives the rooms of each store an outfit slot and, when asked,
 * fills them with racks of mannequins wearing that slot's designs. Build picks the slots and hands
 * each room to Stock with an offset that grows by three, which moves the first design on from room
 * to room. Callers that only need the bare set pass dressed as false.
 */
using Glamora.Content.Sets.Building;
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Gallery;

/// <summary>
/// A store set dressed for the gallery as a round would dress it: each department given a slot in turn, and its racks
/// stood where its aisle controller puts them, full of the wardrobe's items of that slot on their mannequins.
/// </summary>
public static class SetPreview
{
    // As wide as a rack item's ring in a round.
    private static readonly Mesh Ring = (Shapes.Disc(0.34f, 0.28f).Paint(Color.White) + Shapes.Disc(0.29f, 0.27f).Paint(Color.White.WithAlpha(0.4f))
        + Shapes.Disc(0.065f).Paint(Color.White.WithAlpha(0.82f))).At(0f, 0.015f, 0f).LowPoly();

    public static StoreSetParts Build(StorePlan plan, bool dressed = true)
    {
        var parts = new StoreSet { Plan = plan, ItemTemplate = static () => throw new InvalidOperationException("The gallery stands its own items.") }.Build();
        var slots = Enum.GetValues<OutfitSlotType>();
        var offset = 0;
        foreach (var (store, index) in parts.AllStores.Select((store, index) => (store, index)))
        {
            // VIP stores take Accessory whatever their place but still use up an index; the others
            // cycle through the enum, so with n slots the store at index n would start again at
            // slot 0.
            var slot = store is VIPStoreBehaviour ? OutfitSlotType.Accessory : slots[index % slots.Length];
            foreach (var room in store.Node.FindAllInChildren<StoreRoomBehaviour>(includeInactive: true))
            {
                room.SetGroundTexture(slot);
                room.Initialize(slot);
                if (dressed)
                    Stock(room.Node, slot, offset += 3);
            }
        }

        return parts;
    }

    private static void Stock(Node room, OutfitSlotType slot, int offset)
    {
        // At least one design must pass this filter, as the modulo below divides by the count; a
        // list shorter than the room's places repeats.
        var designs = ItemDesigns.All.Where(design => ItemKinds.SlotOf(design.Item) == slot && !design.Item.ToString().StartsWith("VIP", StringComparison.Ordinal)).ToList();
        var rackNode = new Node("Racks");
        room.AddChild(rackNode);
        var at = offset;
        for (var column = 0; column < RackPieces.Columns; column++)
        {
            for (var row = 0; row < RackPieces.Rows; row++)
            {
                var rack = RackPieces.Rack(static () => throw new InvalidOperationException()).Node;
                rack.LocalPosition = RackPieces.ItemPlace(row, column, 2) with { Y = 0f };
                rackNode.AddChild(rack);
                for (var i = 0; i < RackPieces.ItemsPerRack; i++)
                {
                    var design = designs[at++ % designs.Count];
                    var mannequin = Mannequins.Build(design.Mannequin, design, DollLook.PaintedMannequin(at)).Root;
                    // The rack stands at the place of item 2, so offsets count from there: item 0
                    // lands two spacings to the negative side, item 2 at the rack's own origin.
                    mannequin.LocalPosition = new Vector3(0f, RackPieces.PlinthHeight, (i - 2) * RackPieces.ItemSpacing);
                    mannequin.LocalRotation = Rotations.Euler(0f, 90f, 0f);
                    rack.AddChild(mannequin);
                    // A child of the racks node and not of the rack, because ItemPlace already
                    // gives the whole position in that node's space.
                    rackNode.AddChild(Ring.ToNode("Circle").At(RackPieces.ItemPlace(row, column, i) with { Y = 0f } - new Vector3(0f, 0f, 2.25f)));
                }
            }
        }
    }
}
