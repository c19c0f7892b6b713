namespace Glamora.Game.Store.Items;

/// <summary>An item's fill circle: a full ring costs one ticket and dresses the player in the item.</summary>
public partial class ItemTrigger : PlayerCircleProgressTrigger
{
    /// <summary>Shown while the player stands in the circle.</summary>
    public Node? FillContainer { get; init; }

    /// <summary>The circle filled; carries the player's outfit.</summary>
    public event Action<OutfitController> TriggerProgressCompleted = static _ => { };

    /// <summary>The item on the rack; it decides whether the circle may show.</summary>
    public ItemBehaviour? Owner { get; internal set; }

    /// <summary>The player stepped into some item circle, whether or not it fills.</summary>
    public static event Action PlayerTriggerEnter = static () => { };

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Active = false;
        WatchRound(true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        WatchRound(false);
    }

    protected override void TriggerEnter(PlayerBehaviour character)
    {
        base.TriggerEnter(character);
        FillContainer?.Active = true;
        PlayerTriggerEnter();
    }

    protected override void TriggerExit(PlayerBehaviour character)
    {
        base.TriggerExit(character);
        FillContainer?.Active = false;
    }

    // Only the object: the re-arm of a waiting circle switches the volume itself.
    protected override void Toggle(bool on) => Node.Active = on;

    // At no tickets left, or on an item she wears, a circle that waited must not come back.
    protected override void OnRearmed() => Owner?.UpdateTriggerStatus();

    protected override void OnAnimationCompleted()
    {
        var player = PlayerBehaviour;
        OnProgressComplete();
        if (player is not null)
        {
            TriggerProgressCompleted(player.OutfitController);
        }

        ResetTrigger();
        ReportToTutorial();
    }

    /// <summary>What a pick costs.</summary>
    protected virtual void OnProgressComplete() => PlayerData.Instance.TicketAmount--;

    /// <summary>The cabinet button cancels any fill in progress.</summary>
    protected void OnCabinetClicked() => ResetTrigger();

    partial void WatchRound(bool on);

    partial void ReportToTutorial();
}
