namespace Glamora.Game.Store.Items;

/// <summary>
/// Marks the player's first item taken in the store (or the first round that ran out before it) and restarts the
/// play-time progress from there, so that progress counts from her first real round. Afterwards it does nothing.
/// </summary>
public sealed class PlayerProgressFirstPurchaseBehaviour : Component
{
    private readonly List<ItemTrigger> _itemTriggers = [];

    protected override void OnStarted()
    {
        if (!PlayerData.Instance.FirstOutfit)
        {
            StoreController.Initialized += OnStoreInitialized;
        }
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void OnStoreInitialized()
    {
        StoreController.Initialized -= OnStoreInitialized;
        _itemTriggers.AddRange(World.FindAll<ItemTrigger>(includeInactive: true));
        foreach (var trigger in _itemTriggers)
        {
            trigger.TriggerProgressCompleted += OnItemTaken;
        }

        RemainingTimeElement.TimerEnded += Restart;
    }

    private void OnItemTaken(OutfitController outfit) => Restart();

    private void Restart()
    {
        PlayerData.Instance.FirstOutfit = true;
        PlayerProgressController.Instance.RestartProgress();
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        foreach (var trigger in _itemTriggers)
        {
            trigger.TriggerProgressCompleted -= OnItemTaken;
        }

        _itemTriggers.Clear();
        RemainingTimeElement.TimerEnded -= Restart;
        StoreController.Initialized -= OnStoreInitialized;
    }
}
