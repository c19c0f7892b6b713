/*
 * Stands each item that the base rack spawns one step further along local z, in the rack's
 * shuffled order.
 */
namespace Glamora.Game.Store.Aisles;

/// <summary>A clothes rail: items stand in a row along its depth.</summary>
public sealed class OutfitAisleBehaviour : BaseAisleBehaviour
{
    private int _currentItemIndex;

    public required Vector3 LocalStartPos { get; init; }

    public required Vector3 ItemOffset { get; init; }

    protected override void SetItemPos(ItemBehaviour item)
    {
        // The x and y offsets shift every item alike; only z grows: start 1, step 2 puts the third
        // item at 5.
        item.Node.LocalPosition = new Vector3(
            LocalStartPos.X + ItemOffset.X,
            LocalStartPos.Y + ItemOffset.Y,
            LocalStartPos.Z + (ItemOffset.Z * _currentItemIndex));
        _currentItemIndex++;
    }
}
