using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Menu;
using Glamora.Content.Tables;

namespace Glamora.Content.Screens.Profile;

/// <summary>
/// The player's portrait as her save has her: her face on her skin under the hair she wears now, the hairstyle of her head
/// item in the colour she dyed it, as the menu's doll wears it; her own cut where her look has no hairstyle.
/// </summary>
public static class PlayerPortrait
{
    /// <summary>Her pictures by hair colour, so that opening a screen again draws none anew.</summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>Her picture as her save has her now, for a screen that opens.</summary>
    public static Sprite Now()
    {
        var hair = HairColour(MenuStage.MenuOutfit(), SavedDye());
        if (!Made.TryGetValue(hair, out var sprite))
            Made[hair] = sprite = StoriesCast.Face(CastMembers.PlayerLook with { Hair = hair }, $"Me {hair}");
        return sprite;
    }

    /// <summary>An image that shows her portrait as it is whenever it is shown.</summary>
    public static T Showing<T>(T node, Image image) where T : Node
    {
        node.Attach(new Refresh { Image = image });
        return node;
    }

    /// <summary>
    /// The colour of the hair that the items show: the main colour of the hairstyle of the first head item that has one,
    /// under its own tint or the dye that the hair dresser puts in its place; her own hair's where none has a hairstyle.
    /// </summary>
    /// <param name="dye">The hair dresser's colour, or null for none.</param>
    public static string HairColour(IEnumerable<Item> items, Color? dye)
    {
        foreach (var item in items)
        {
            if (item == Item.None || ItemKinds.SlotOf(item) != OutfitSlotType.Head || ItemDesigns.Look(item)?.ShapeAt(AccessorySlotType.Hair) is not { } hair)
                continue;

            // The hair dresser's colour takes the place of the hairstyle's own tint.
            return (MainColour(hair.Mesh) * (dye ?? hair.Material.Color)).ToString();
        }

        return CastMembers.PlayerLook.Hair;
    }

    /// <summary>The dye of the player's saved outfit, which a stage under way keeps.</summary>
    private static Color? SavedDye()
    {
        var colours = HairColorTable.Build().Colors;
        foreach (var record in PlayerData.Instance.OutfitSaveData)
        {
            if (record.DataID == CastMembers.PlayerId && record.HairColorIndex >= 0 && record.HairColorIndex < colours.Count)
                return colours[record.HairColorIndex];
        }

        return null;
    }

    /// <summary>The colour that most of a mesh's corners have: a hairstyle's hair, not the bow or the flowers on it.</summary>
    private static Color MainColour(Mesh mesh)
    {
        var counts = new Dictionary<Color, int>();
        foreach (var vertex in mesh.Coarse.Vertices)
            counts[vertex.Color] = counts.GetValueOrDefault(vertex.Color) + 1;
        return counts.Count == 0 ? Color.Hex(CastMembers.PlayerLook.Hair) : counts.MaxBy(pair => pair.Value).Key;
    }

    private sealed class Refresh : Component
    {
        public required Image Image { get; init; }

        protected override void OnEnabled() => Image.Sprite = Now();
    }
}
