namespace Glamora.Content.Gallery;

/// <summary>
/// Twenty outfits drawn at random across every theme, each from a seed of its own so that a sheet shows the same girls
/// every time: ten a sheet, from the front above and the back below, and caught in their run.
/// </summary>
public static class MixedOutfits
{
    private static readonly int[] Seeds = [3, 7, 11, 19, 23, 31, 42, 57, 64, 77, 88, 91, 103, 127, 144, 169, 188, 201, 233, 256];

    private static readonly OutfitSlotType[] Slots =
        [OutfitSlotType.UpperBody, OutfitSlotType.LowerBody, OutfitSlotType.Shoes, OutfitSlotType.Accessory, OutfitSlotType.Head];

    public static IReadOnlyList<GallerySheet> All { get; } =
    [
        // Five girls as close as a round shows them, the most that a view holds at once.
        new("outfits-mixed", static () => DollGallery.Row(
            [.. Seeds.Take(5).Select((seed, i) => GalleryDolls.Dressed(i, Outfit(seed)))], 0.75f, 0.95f, 5f, 0.85f))
        {
            Width = 960,
            Height = 540,
        },
        .. Enumerable.Range(0, 2).SelectMany(page => (GallerySheet[])
        [
            new($"mixed-{page + 1}", () => Standing(page)) { Width = 1600, Height = 900 },
            new($"mixed-{page + 1}-running", () => Running(page)) { Width = 1600, Height = 600 },
        ]),
    ];

    /// <summary>
    /// One item for each outfit slot, as a shopper might pick them. Two items never share an attach point, since wearing
    /// the second would take the first off: a tail and a skirt both hang at the hips, so the later draw is drawn again.
    /// </summary>
    public static IReadOnlyList<ItemDesign> Outfit(int seed)
    {
        var random = new Random(seed);
        var taken = new HashSet<AccessorySlotType>();
        var outfit = new List<ItemDesign>();
        foreach (var slot in Slots)
        {
            var choices = GalleryThemes.OfSlot(slot);
            ItemDesign look;
            do
                look = choices[random.Next(choices.Count)];
            while (look.Shapes.Any(shape => taken.Contains(shape.Slot)));
            taken.UnionWith(look.Shapes.Select(shape => shape.Slot));
            outfit.Add(look);
        }

        return outfit;
    }

    private static IEnumerable<int> PageSeeds(int page) => Seeds.Skip(page * 10).Take(10);

    private static Node Standing(int page)
    {
        Node[] Row(float turn) => [.. PageSeeds(page).Select(seed => GalleryDolls.Dressed(seed % DollCast.All.Count, Outfit(seed), turn))];
        return GalleryGrid.Build([Row(0), Row(180)], 0.72f, 2.05f, 8.4f, 30, 1.9f);
    }

    private static Node Running(int page) => GalleryGrid.Build(
        [GalleryGrid.Turned([.. PageSeeds(page).Select((seed, i) => GalleryDolls.Running(seed % DollCast.All.Count, 0.1f * i, Outfit(seed)))], 70)],
        0.72f, 2.1f, 5.2f, 30, 0.95f);
}
