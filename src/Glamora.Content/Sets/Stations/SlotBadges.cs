/*
 * Draws each slot's badge as SVG text, turns it into a texture on the first request and hands back
 * that same texture afterwards; Shape supplies the only part that differs between slots.
 */
namespace Glamora.Content.Sets.Stations;

/// <summary>The cabinet mirror's marks for an empty outfit slot: the slot's outline with a plus in a bubble.</summary>
internal static class SlotBadges
{
    /// <summary>
    /// Equals the side of the SVG's viewBox, so one drawing unit covers one texture pixel.
    /// </summary>
    private const int Size = 96;

    private static readonly Dictionary<OutfitSlotType, Texture> Made = [];

    public static Texture For(OutfitSlotType slot)
    {
        if (!Made.TryGetValue(slot, out var texture))
            Made[slot] = texture = Texture.FromSvg(() => Svg(slot), Size, Size);
        return texture;
    }

    /// <summary>
    /// SVG paints in document order, so the plus must stay last to lie over the outline. The group
    /// passes its fill and stroke to the shape.
    /// </summary>
    private static string Svg(OutfitSlotType slot) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96" width="96" height="96">
          <circle cx="48" cy="50" r="42" fill="#a81c63" opacity="0.35"/>
          <circle cx="48" cy="46" r="42" fill="#ffffff" stroke="#f0388f" stroke-width="5" stroke-dasharray="10 6"/>
          <g fill="#ffc2e2" stroke="#f0388f" stroke-width="4" stroke-linejoin="round">{Shape(slot)}</g>
          <circle cx="72" cy="70" r="15" fill="#36bf3c" stroke="#ffffff" stroke-width="4"/>
          <path d="M72 62 V78 M64 70 H80" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// A slot not named here gets the last outline, whose handle overrides the group's fill to stay
    /// open.
    /// </summary>
    private static string Shape(OutfitSlotType slot) => slot switch
    {
        OutfitSlotType.Head => """<path d="M26 56 Q48 10 70 56 Z"/><rect x="20" y="54" width="56" height="9" rx="4"/>""",
        OutfitSlotType.UpperBody => """<path d="M36 24 Q48 32 60 24 L74 34 L68 46 L62 43 V70 H34 V43 L28 46 L22 34 Z"/>""",
        OutfitSlotType.LowerBody => """<path d="M36 24 H60 L72 70 H24 Z"/>""",
        OutfitSlotType.Shoes => """<path d="M24 40 H44 V54 Q62 54 72 62 V70 H24 Z"/>""",
        _ => """<path d="M30 40 H66 L70 72 H26 Z"/><path d="M38 40 Q38 24 48 24 Q58 24 58 40" fill="none"/>""",
    };
}
