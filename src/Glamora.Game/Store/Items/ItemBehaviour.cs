namespace Glamora.Game.Store.Items;

/// <summary>An item on its mannequin in a rack, with the fill circle on the floor in front of it.</summary>
public sealed class ItemBehaviour : Component
{
    /// <summary>How far in front of the item, towards -z, a shopper stands to take it.</summary>
    public const float WalkDistance = 2.25f;

    private const float GroundProbe = 5f;

    private bool _triggerEnabled = true;
    private MannequinController? _mannequinController;
    private BaseStat? _tickets;

    /// <summary>The layers that count as floor for the circle.</summary>
    public required LayerMask GroundLayer { get; init; }

    /// <summary>The mannequin body, turned for items worn on the back.</summary>
    public required Node BodyContainerTransform { get; init; }

    public ItemData? ItemData { get; private set; }

    public ItemTrigger? Trigger { get; private set; }

    /// <summary>Where the circle was placed from.</summary>
    public Vector3 TriggerPos { get; private set; }

    /// <param name="triggerPos">Only its depth is used: each circle lines up with its own item at the rack's trigger depth.</param>
    public void Initialize(ItemData item, Vector3 triggerPos)
    {
        Trigger = Node.FindInChildren<ItemTrigger>(includeInactive: true);
        _mannequinController = Node.FindInChildren<MannequinController>(includeInactive: true);
        ItemData = item;
        TriggerPos = triggerPos;
        if (Trigger is not null)
        {
            Trigger.Owner = this;
            Trigger.TriggerProgressCompleted += OnTaken;
            var above = new Vector3(Node.Position.X, Node.Position.Y, triggerPos.Z);
            if (Collisions.Raycast(above, -Vector3.UnitY, out var hit, GroundProbe, GroundLayer, includeTriggers: false))
            {
                Trigger.Node.Position = hit.Point;
            }
        }

        if (item.RequiredAccessorySlots.Contains(AccessorySlotType.Back))
        {
            BodyContainerTransform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(-90f));
        }

        _mannequinController?.Initialize(item.Item, item.RequiredMannequinType);
        OutfitController.PlayerOutfitChanged += OutfitControllerOnPlayerOutfitChanged;
        _tickets = PlayerData.Stats[StatKeys.TicketAmount];
        _tickets.Changed += UpdateTriggerStatus;
        _triggerEnabled = !WornByPlayer(item.Item);
        UpdateTriggerStatus();
    }

    public void InitializeMeshOutfits(string storeIdentifier)
    {
        foreach (var mesh in Node.FindAllInChildren<MeshOutfit>(includeInactive: true))
        {
            mesh.Initialize(storeIdentifier);
        }
    }

    /// <summary>Where a shopper walks to take the item.</summary>
    public Vector3 ItemPos() => Node.Position - new Vector3(0f, 0f, WalkDistance);

    public void ToggleTrigger(bool on)
    {
        if (Trigger is not null)
        {
            Trigger.Node.Active = on;
        }
    }

    /// <summary>The circle shows while a ticket is left and the player does not wear the item.</summary>
    public void UpdateTriggerStatus() => ToggleTrigger(_triggerEnabled && PlayerData.Instance.TicketAmount > 0);

    protected override void OnDestroyed()
    {
        if (Trigger is not null)
        {
            Trigger.TriggerProgressCompleted -= OnTaken;
        }

        OutfitController.PlayerOutfitChanged -= OutfitControllerOnPlayerOutfitChanged;
        if (_tickets is not null)
        {
            _tickets.Changed -= UpdateTriggerStatus;
        }
    }

    private static bool WornByPlayer(Item item) =>
        GameController.InstanceOrNull?.CurrentLevel is { } level && level.PlayerBehaviour.OutfitController.OutfitData.HasItem(item);

    // Bonus tickets go first. A story's pick costs no ticket, so it leaves the saved bonus alone.
    private void OnTaken(OutfitController outfit)
    {
        if (PlayerData.Instance.EarnedBonusTickets > 0 && Trigger is not StoryItemTrigger)
        {
            PlayerData.Instance.EarnedBonusTickets--;
        }

        HapticController.InstanceOrNull?.StartSoftHaptic();
        if (ItemData is not null)
        {
            outfit.WearItem(ItemData.Item);
        }
    }

    // Wearing an item hides its own circle and shows again those of the slot's other items, the replaced one among them.
    private void OutfitControllerOnPlayerOutfitChanged(ItemData worn)
    {
        if (worn.Item == Item.None || ItemData is null)
        {
            return;
        }

        if (FirstSlot(worn) == FirstSlot(ItemData))
        {
            _triggerEnabled = worn.Item != ItemData.Item;
            UpdateTriggerStatus();
        }
    }

    private static OutfitSlotType? FirstSlot(ItemData data) => data.RequiredOutfitSlots.Count > 0 ? data.RequiredOutfitSlots[0] : null;
}
