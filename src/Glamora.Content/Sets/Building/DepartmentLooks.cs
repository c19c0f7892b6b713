/*
 * Builds one sign entry and one floor entry per outfit slot for BayPieces to hand to a room; a
 * premium room looks the same in every slot.
 */
using Glamora.Content.Sets.Plans;
using Glamora.Game.Store.Rooms;

namespace Glamora.Content.Sets.Building;

/// <summary>What a room shows for each slot it may be given: its sign, its floor and its wall colour.</summary>
public static class DepartmentLooks
{
    /// <summary>
    /// Sorted by enum value, which sets the order of both lists.
    /// </summary>
    private static readonly OutfitSlotType[] Slots = Enum.GetValues<OutfitSlotType>();

    public static IReadOnlyList<SignType> Signs(SetColours colours, bool premium) =>
        [.. Slots.Select(slot => premium
            ? new SignType(slot, "Premium", SignPictures.Premium(colours.Premium), Color.White)
            : new SignType(slot, SignPictures.NameOf(slot), SignPictures.For(slot, colours.Department(slot)), Color.White))];

    /// <summary>
    /// BayPieces lays entry 0's texture as the room's first floor, so the list must not be empty.
    /// </summary>
    public static IReadOnlyList<StoreTextureType> Floors(SetColours colours, bool premium) =>
        [.. Slots.Select(slot => premium
            ? new StoreTextureType(SetTextures.DiamondFloor(colours.Premium), slot, colours.Premium)
            : new StoreTextureType(SetTextures.DottedFloor(colours.Department(slot)), slot, colours.Department(slot)))];
}
