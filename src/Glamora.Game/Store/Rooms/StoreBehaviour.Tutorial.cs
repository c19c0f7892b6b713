/*
 * While the tutorial is unfinished, aims the wear-clothes step at an item of this store.
 * Initialize hooks the handler before the base class sets the slot and spawns the aisles, which
 * works because the handler reads both only when the step starts.
 */
namespace Glamora.Game.Store.Rooms;

public partial class StoreBehaviour
{
    private TutorialStep? _step;

    partial void WatchTutorial()
    {
        _step = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.WearClothesTutorial);
        if (!PlayerData.Instance.IsTutorialCompleted && _step is { IsComplete: false })
        {
            _step.OnStartedEvent += OnClothTutorialStarted;
        }
    }

    partial void UnwatchTutorial() => _step?.OnStartedEvent -= OnClothTutorialStarted;

    // Points the step at the first item of the theme for the player's first empty slot, when that slot is this store's.
    private void OnClothTutorialStarted()
    {
        if (GameController.Instance.CurrentLevel is not { } level || _step is null)
        {
            return;
        }

        // With no empty slot the result is Head, which the next check turns away, so Head doubles
        // as "nothing to point at"; a first empty slot that really is Head ends here too.
        var empty = level.PlayerBehaviour.OutfitController.GetEmptySlots().DefaultIfEmpty(OutfitSlotType.Head).First();
        if (empty == OutfitSlotType.Head || empty != OutfitSlotType)
        {
            return;
        }

        var items = ItemManager.Instance.GetItemSetData(PlayerData.Instance.StandardLevelInfo.Subcategory, ItemSetType.SetType1, withVip: false);
        if (items.Find(data => data.RequiredOutfitSlots.Contains(empty)) is not { } data || GetItem(data.Item) is not { Trigger: { } circle })
        {
            return;
        }

        _step.Target = circle.Node;
        IndicatorManager.InstanceOrNull?.SpawnTutorialHorizontalIndicator(_step);
    }
}
