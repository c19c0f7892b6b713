namespace Glamora.Game.Store.Rooms;

/// <summary>The premium department: the same store, on the premium catalogue.</summary>
public sealed class VIPStoreBehaviour : BaseStoreBehaviour
{
    public void Initialize() => Initialize(OutfitSlotType.Accessory);

    public override List<ItemData> GetItemDatas() => ItemManager.Instance.GetVIPItems();
}
