namespace Glamora.Game.Store.Rooms;
#if TUTORIAL_STEPS

public partial class StoreBehaviour
{
    private WearClothesTutorial? _step;

    partial void WatchTutorial()
    {
        _step = TutorialManager.Instance.GetTutorial<WearClothesTutorial>();
        if (!PlayerData.Instance.IsTutorialCompleted && _step is { IsCompleted: false })
        {
            _step.Started += OnClothTutorialStarted;
        }
    }

    partial void UnwatchTutorial()
    {
        if (_step is not null)
        {
            _step.Started -= OnClothTutorialStarted;
        }
    }

    // Points the step at the first item of the theme for the player's first empty slot, when that slot is this store's.
    private void OnClothTutorialStarted()
    {
        var player = GameController.Instance.CurrentLevel!.PlayerBehaviour;
        var empty = player.OutfitController.GetEmptySlots().DefaultIfEmpty(OutfitSlotType.Head).First();
        if (empty == OutfitSlotType.Head || empty != OutfitSlotType)
        {
            return;
        }

        var items = ItemManager.Instance.GetItemSetData(PlayerData.Instance.StandardLevelInfo.Subcategory, ItemSetType.SetType1, vip: false);
        if (items.Find(data => data.RequiredOutfitSlots.Contains(empty)) is not { } data || GetItem(data.Item) is not { Trigger: { } circle })
        {
            return;
        }

        _step!.Target = circle.Node;
        IndicatorManager.Instance.SpawnTutorialHorizontalIndicator(_step);
    }
}
#endif
