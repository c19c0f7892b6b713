using Glamora.Game.Store.Aisles;
using Glamora.Game.Store.Items;

namespace Glamora.Content.Sets.Building;

/// <summary>
/// A room's racks: white plinths of five mannequins, two rows across the room (x) and two deep (z). A rack lies turned a
/// quarter right, so its items line up along +x and their circles fall 2.25 m to the south, where shoppers stand. A rack
/// is short, its forms packed close, so that the store camera shows one whole from any of its circles, with the rack
/// behind it; a back rack and the front rack before it stand on one platform, as a display.
/// </summary>
public static class RackPieces
{
    public const int ItemsPerRack = 5;
    public const int Rows = 2;
    public const int Columns = 2;

    /// <summary>Metres between two items of a rack: under half her height, so that the five forms stand close.</summary>
    public const float ItemSpacing = 0.65f;

    public const float PlinthHeight = 0.12f;

    /// <summary>
    /// Between rack centres: across the room, and from the back row to the front one. Across, the other column stays out
    /// of the picture of one; in depth, the back row stands close behind the front one, over it in the picture, with just
    /// room for the back row's circles and a shopper's way past them between the two.
    /// </summary>
    public static readonly Vector3 Spacing = new(6.6f, 0f, 3.4f);

    /// <summary>The back-right rack's centre, from the room's centre; the others stand to the left and in front, the front row's circles well inside the room.</summary>
    public static readonly Vector3 FirstRack = new(Spacing.X / 2f, 0f, 2.9f);

    public const float PlinthLength = (ItemsPerRack * ItemSpacing) + 0.2f;

    /// <summary>How far the plinth reaches behind the forms, which stand at its back.</summary>
    public const float PlinthBack = 0.4f;

    /// <summary>
    /// How far the plinth reaches in front of the forms: over a third of the way to the circles, whose radius is 0.4 m, so
    /// that the forms stand on a deep display, yet a wide strip of the dotted platform shows before the circles and the
    /// pink step does not weigh on the picture from a back row, where the camera looks down on the front rack's plinth.
    /// </summary>
    public const float PlinthFront = 0.7f;

    public const float PlinthDepth = PlinthBack + PlinthFront;

    /// <summary>How far the gold rim at the plinth's foot stands out from its sides.</summary>
    private const float Rim = 0.04f;

    /// <summary>From the forms' line to the plinth's middle, towards the circles.</summary>
    private const float PlinthMiddle = (PlinthFront - PlinthBack) / 2f;

    /// <summary>
    /// How far the white top under the forms reaches in front of them: a narrow strip, just past the stands' feet. Before
    /// it the plinth steps down to a low pink step, dotted in white, whose front edge is scalloped like icing, so that the
    /// display in front of the forms reads as trimmed rather than as a blank slab.
    /// </summary>
    private const float TopFront = 0.34f;

    /// <summary>The height of the pink step in front of the white top.</summary>
    private const float StepHeight = 0.05f;

    private const float TopDepth = PlinthBack + TopFront;

    private const float TopMiddle = (TopFront - PlinthBack) / 2f;

    private static readonly Color StepPink = Color.Hex("#ffb8dc"), StepShade = Color.Hex("#f08cc0");

    /// <summary>
    /// A white top, rounded, its sides shaded towards the floor, with a beaded gold edge along its front; before it the
    /// pink step with its dots and icing; all on a gold rim. Its local x runs from the forms to the circles. The dots keep
    /// their round at every distance, as a coarse one reads as a nut; in a row of scallops a coarse one does not show.
    /// </summary>
    private static readonly Mesh Plinth =
        (Shapes.Box(TopDepth, PlinthHeight, PlinthLength, 0.05f).Paint(Color.Hex("#e6dcf4"), Color.White).At(TopMiddle, PlinthHeight / 2f, 0f)
        + Shapes.Box(PlinthDepth, StepHeight, PlinthLength, 0.025f).Paint(StepShade, StepPink).At(PlinthMiddle, StepHeight / 2f, 0f)
        + Shapes.Box(PlinthDepth + (2f * Rim), 0.045f, PlinthLength + (2f * Rim), 0.022f).Paint(Palette.Gold.Main).At(PlinthMiddle, 0.0225f, 0f)).LowPoly()
        + StepDots + Scallops(PlinthFront + Rim, StepHeight + 0.006f, 0.075f, Color.White, beads: true).LowPoly()
        + Scallops(TopFront, PlinthHeight + 0.002f, 0.045f, Palette.Gold.Main, beads: false).LowPoly();

    /// <summary>White dots on the step in three staggered rows, like a bolt of dotted ribbon.</summary>
    private static Mesh StepDots
    {
        get
        {
            const int rows = 3;
            var across = (PlinthFront - TopFront) / (rows + 1);
            var count = (int)(PlinthLength / 0.32f);
            var dot = Shapes.Disc(0.042f).Paint(Color.White);
            return Shapes.Many(count * rows, i =>
            {
                var (row, place) = (i % rows, i / rows);
                var z = ((place + (row % 2 * 0.5f) + 0.25f) * (PlinthLength / count)) - (PlinthLength / 2f);
                return dot.At(TopFront + (across * (row + 1)), StepHeight + 0.002f, z);
            });
        }
    }

    /// <summary>
    /// A row of flat discs at <paramref name="height"/> along an edge, their outer parts standing out over it as scallops
    /// that reach no further than <paramref name="front"/>; with a gold bead on each if asked. Seen from above, a disc is
    /// all that shows of them.
    /// </summary>
    private static Mesh Scallops(float front, float height, float radius, Color color, bool beads)
    {
        var count = (int)MathF.Round(PlinthLength / (2f * radius));
        var step = PlinthLength / count;
        var disc = Shapes.Disc(radius).Paint(color);
        var bead = Shapes.Sphere(0.016f).Paint(Palette.Gold.Main).LowPoly();
        return Shapes.Many(count, i =>
        {
            var z = ((i + 0.5f) * step) - (PlinthLength / 2f);
            var scallop = disc.At(front - radius - 0.002f, height, z);
            return beads ? scallop + bead.At(front - Rim, height + 0.008f, z) : scallop;
        });
    }

    /// <summary>A soft shadow that falls from the plinth onto the platform towards the camera.</summary>
    private static readonly Mesh PlinthShadow =
        (Shadow(PlinthDepth + 0.4f, PlinthLength + 0.3f, 0.12f) + Shadow(PlinthDepth + 0.18f, PlinthLength + 0.14f, 0.18f))
        .At(PlinthMiddle + 0.1f, 0f, 0f).LowPoly();

    /// <summary>
    /// Soft pools of shade on the plinth's top under the forms' feet, a little towards the camera, so that each form stands
    /// on the display rather than floats over it.
    /// </summary>
    private static readonly Mesh FormShadows = Shapes.Many(ItemsPerRack, i =>
    {
        var z = (i - ((ItemsPerRack - 1) / 2f)) * ItemSpacing;
        return (Shapes.Disc(0.21f).Paint(new Color(0.3f, 0.16f, 0.45f, 0.14f)) + Shapes.Disc(0.15f).Paint(new Color(0.3f, 0.16f, 0.45f, 0.18f)).At(0f, 0.001f, 0f))
            .At(0.03f, PlinthHeight + 0.004f, z);
    }).LowPoly();

    private static Mesh Shadow(float depth, float length, float strength) =>
        Shapes.Box(depth, 0.3f, length, 0.15f).Scaled(1f, 0.002f / 0.3f, 1f).Paint(new Color(0.3f, 0.16f, 0.45f, strength)).At(0f, 0.014f, 0f);

    /// <summary>
    /// A room's aisle controller. <paramref name="item"/> makes one item; it stands under a rack turned +90° about y, so
    /// an item that faces the camera (-z) is itself turned +90°.
    /// </summary>
    public static AisleController Controller(Func<ItemBehaviour> item)
    {
        var node = new Node("Aisles");
        var start = node.AddChild(new Node("First rack").At(FirstRack));
        var infos = Enum.GetValues<OutfitSlotType>().Select(slot => new AisleInfo(() => Rack(item), slot)).ToList();
        return node.Attach(new AisleController
        {
            AisleStartPos = start,
            RowCount = Rows,
            ColCount = Columns,
            AisleInfos = infos,
            ItemBehaviour = item,
            AisleScale = 1f,
            MaxAisleCount = Rows * Columns,
        });
    }

    public static OutfitAisleBehaviour Rack(Func<ItemBehaviour> item)
    {
        var node = new Node("Rack").Turned(90f);
        var circles = node.AddChild(new Node("Circles").At(ItemBehaviour.WalkDistance, 0f, 0f));
        node.AddChild(Plinth.ToNode("Plinth", Material.Shiny));
        node.AddChild((PlinthShadow + FormShadows).ToNode("Shadow", ContactShadow.Material));
        node.AddChild(new Node("Collider").OnLayer(SetLayers.Fixtures)
            .Having(new BoxCollider { Size = new Vector3(PlinthDepth + (2f * Rim), 1.6f, PlinthLength + (2f * Rim)), Center = new Vector3(PlinthMiddle, 0.8f, 0f), IsStatic = true }));
        return node.Attach(new OutfitAisleBehaviour
        {
            ItemTemplate = item,
            AisleOffset = Spacing,
            TriggerPos = circles,
            LocalStartPos = new Vector3(0f, PlinthHeight, -(ItemsPerRack - 1) * ItemSpacing / 2f),
            ItemOffset = new Vector3(0f, 0f, ItemSpacing),
        });
    }

    /// <summary>The platform under a back rack and the front rack before it, across and deep: round both plinths and circles.</summary>
    public static readonly Vector2 PlatformSize = new(PlinthLength + 1f, Spacing.Z + ItemBehaviour.WalkDistance + PlinthBack + 1.6f);

    /// <summary>The middle, across the room, of the racks of row <paramref name="row"/> (the right one is 0), from the room's centre.</summary>
    public static float RowMiddle(int row) => FirstRack.X - (Spacing.X * row);

    /// <summary>
    /// The middle of the platform under the back and front racks of row <paramref name="row"/> (the right one is 0), on the
    /// floor, from the room's centre.
    /// </summary>
    public static Vector3 PlatformCentre(int row) =>
        new(RowMiddle(row), 0f, FirstRack.Z + PlinthBack + 0.5f - (PlatformSize.Y / 2f));

    /// <summary>Where item <paramref name="index"/> of the rack at grid place (row, column) stands, from the room's centre.</summary>
    public static Vector3 ItemPlace(int row, int column, int index) =>
        new(RowMiddle(row) + ((index - ((ItemsPerRack - 1) / 2f)) * ItemSpacing), PlinthHeight, FirstRack.Z - (Spacing.Z * column));
}
