namespace Glamora.Content.Gallery;

/// <summary>
/// Sheets for each outfit slot: every item of it on the mannequin that the store shows it on, as large as the store's
/// camera shows it on a phone, two rows to a sheet.
/// </summary>
public static class SlotSheets
{
    private const int Width = 1600, Height = 1200, Rows = 2;

    /// <summary>The store's camera: metres from the racks, and its vertical field in degrees on a screen 960 pixels high.</summary>
    private const float StoreDistance = 4.5f, StoreField = 40, StoreScreenHeight = 960;

    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        .. Enum.GetValues<OutfitSlotType>().SelectMany(slot =>
        {
            var looks = GalleryThemes.OfSlot(slot);
            var columns = Columns(slot);
            var pages = (looks.Count + columns * Rows - 1) / (columns * Rows);
            return Enumerable.Range(0, pages).Select(page => new GallerySheet(
                $"slot-{slot.ToString().ToLowerInvariant()}-{page + 1}",
                () => Build(looks.Skip(page * columns * Rows).Take(columns * Rows).ToList(), columns))
            {
                Width = Width,
                Height = Height,
            });
        }),
    ];

    /// <summary>The field that shows a sheet of this height at the pixels per metre the store's camera gives its screen.</summary>
    private static float Field
    {
        get
        {
            var perMetre = StoreScreenHeight / (2 * StoreDistance * MathF.Tan(float.DegreesToRadians(StoreField / 2)));
            return 2 * float.RadiansToDegrees(MathF.Atan(Height / perMetre / 2 / StoreDistance));
        }
    }

    private static Dictionary<Item, ItemData> Items => field ??= Tables.ItemTable.Build().All.ToDictionary(data => data.Item);

    /// <summary>Tops and accessories are shown with the arms out, and need more room.</summary>
    private static int Columns(OutfitSlotType slot) => slot is OutfitSlotType.UpperBody or OutfitSlotType.Accessory ? 6 : 9;

    private static Node Build(List<ItemDesign> looks, int columns)
    {
        // Each on the mannequin the store poses it on; one with something on its back, or a tail, turned to show it.
        Node Shown(ItemDesign look, int index)
        {
            var mannequin = Mannequins.Build(Items[look.Item].RequiredMannequinType, look, DollLook.PaintedMannequin(index)).Root;
            if (look.ShapeAt(AccessorySlotType.Back) is not null || look.ShapeAt(AccessorySlotType.Hips) is not null && ItemKinds.SlotOf(look.Item) == OutfitSlotType.Accessory)
                mannequin.LocalRotation = Rotations.Euler(0, 150, 0);
            return mannequin;
        }

        IReadOnlyList<Node>[] rows = [.. looks.Select(Shown).Chunk(columns).Select(chunk => (IReadOnlyList<Node>)chunk)];
        return GalleryGrid.Build(rows, 5.1f / columns, 1.95f, StoreDistance, Field, 1.8f);
    }
}
