namespace Glamora.Game.Store.Aisles;

/// <summary>A display stand whose places are the children of a holder, one per item.</summary>
public sealed class AccessoryAisleBehaviour : BaseAisleBehaviour
{
    private int _currentItemIndex;

    public required Node ItemPositions { get; init; }

    protected override void SetItemPos(ItemBehaviour item)
    {
        item.Node.Position = ItemPositions.Children[_currentItemIndex].Position;
        _currentItemIndex++;
    }
}
