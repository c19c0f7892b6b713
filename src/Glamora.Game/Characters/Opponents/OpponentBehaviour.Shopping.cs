namespace Glamora.Game.Characters.Opponents;

// She plans an outfit by her skill, then walks from rack to rack with a few decoys between the planned items.
public sealed partial class OpponentBehaviour
{
    private const float FactorLossPerSetItem = 0.85f;
    private const float StandOffDistance = 2.25f;
    private const float TurnSeconds = 0.5f;
    private const float BrowseSeconds = 2;
    private const int MaxDecoyDraws = 100;

    /// <summary>Game seconds, far longer than any walk across a store takes her.</summary>
    private const float GiveUpSeconds = 30;

    private readonly Dictionary<OutfitSlotType, Item> _finalOutfitDict = [];
    private readonly List<Item> _finalOutfit = [];
    private ItemBehaviour? _lastTargetItem;

    /// <summary>Where she stands to take <see cref="_lastTargetItem"/>: in front of its rack, on the floor.</summary>
    private Vector3 _lastTargetPosition;
    private int _remainingOutfitChange;
    private bool _movingToHairDresser;
    private bool _movingToMakeUp;
    private Tween? _turnTween;
    private Routine? _nextStepRoutine;

    /// <summary>Percent, after she has put on a hair item.</summary>
    public int HairColorChangeChance { get; init; } = 30;

    /// <summary>Percent, after any item.</summary>
    public int MakeUpChance { get; init; } = 40;

    /// <summary>What she will wear on the podium, in planning order.</summary>
    public IReadOnlyList<Item> FinalOutfit => _finalOutfit;

    /// <summary>Chooses the next item and walks to it.</summary>
    public void GetOutfit()
    {
        if (_paused || !IsWearingPhase)
            return;

        _movingToHairDresser = false;
        _movingToMakeUp = false;
        _lastTargetItem = (_remainingOutfitChange == 0 ? TakePlannedItem() : null) ?? PickDecoy();
        if (_lastTargetItem != null)
        {
            _lastTargetPosition = (_lastTargetItem.Node.Position - Vector3.UnitZ * StandOffDistance).WithY(0);
            MoveToTargetItem();
        }
        else
            ThenAfter(BrowseSeconds, GetOutfit);
    }

    public void WearFinalOutfit()
    {
        foreach (var item in _finalOutfit)
            OutfitController.WearItem(item);
    }

    public void WearFinalOutfitForSnapshot()
    {
        OutfitController.OutfitData.RemoveItemInSlot(OutfitSlotType.Accessory);
        foreach (var item in _finalOutfit)
        {
            if (MainSlot(ItemManager.Instance.GetItemData(item, false)) != OutfitSlotType.Accessory)
                OutfitController.WearItem(item);
        }
    }

    /// <summary>An item's first slot, which tells where she wears it; none for a catalogue entry that lists no slot.</summary>
    private static OutfitSlotType? MainSlot(ItemData data) => data.RequiredOutfitSlots.Count > 0 ? data.RequiredOutfitSlots[0] : null;

    private static int DrawDecoyCount() => Rng.Range(3, 7);

    private static bool Chance(int percent) => Rng.Range(0, 100) < percent;

    private void SetFinalOutfit()
    {
        _finalOutfitDict.Clear();
        _finalOutfit.Clear();
        var level = PlayerData.Instance.StandardLevelInfo;
        var factor = _outfitSelectionData.CalculatedFactor;
        var correct = level.CurrentCategory == Category.FreeStyle ? 0 : _outfitSelectionData.MinCorrectItemsInFinalOutfit;
        var slots = _storeController.GetAvailableStoreTypes().ToList();
        slots.Shuffle();
        foreach (var slot in slots)
        {
            var own = correct <= 0 ? null : ItemManager.Instance
                .GetItemSetData(level.Subcategory, ItemSetType.SetType1, false)
                .FirstOrDefault(data => MainSlot(data) == slot);
            var item = own?.Item ?? ItemManager.Instance.GetRandomItemWithFactor(factor, slot);
            if (own != null)
            {
                correct--;
                factor *= FactorLossPerSetItem;
            }

            if (item == Item.None)
                continue;

            _finalOutfit.Add(item);
            _finalOutfitDict[slot] = item;
        }

        _remainingOutfitChange = DrawDecoyCount();
    }

    /// <summary>The last planned item is never fetched: the podium puts the whole plan on anyway.</summary>
    private ItemBehaviour? TakePlannedItem()
    {
        _remainingOutfitChange = DrawDecoyCount();
        if (_finalOutfitDict.Count < 2)
            return null;

        var (slot, item) = _finalOutfitDict.GetRandomElement();
        var target = _storeController.GetItem(item);
        if (target != null)
            _finalOutfitDict.Remove(slot);
        return target;
    }

    private ItemBehaviour? PickDecoy()
    {
        _remainingOutfitChange--;
        ItemBehaviour? lastDrawn = null;
        for (var draw = 0; draw < MaxDecoyDraws; draw++)
        {
            // A department without rooms, or a room whose racks are bare, has nothing to offer: draw again.
            var store = _storeController.GetRandomStore(_myInfo.IsVIP);
            if (store.AisleControllers.Count == 0 || store.GetRandomAisle().GetRandomItem() is not { } target)
                continue;

            lastDrawn = target;
            if (!_finalOutfit.Contains(target.ItemData!.Item))
                break;
        }

        return lastDrawn;
    }

    private void ResumeShopping()
    {
        if (_movingToHairDresser)
            MoveToHairDresser();
        else if (_movingToMakeUp)
            MoveToMakeUp();
        else
            MoveToTargetItem();
    }

    private void MoveToTargetItem()
    {
        if (_lastTargetItem is not { } target)
            GetOutfit();
        else if (!_paused)
            WalkTo(_lastTargetPosition, () => TryOn(target), idleAfter: true);
    }

    private void TryOn(ItemBehaviour target)
    {
        // A walk may outlast the round; what she reaches after it must not change what the podium shows.
        if (!IsWearingPhase)
            return;

        var data = target.ItemData!;
        _turnTween = Node.TweenLookAt(target.Node.Position, TurnSeconds, yawOnly: true)
            .Then(() => OutfitController.WearItem(data.Item));
        ThenAfter(BrowseSeconds, () => DecideAfter(data));
    }

    private void DecideAfter(ItemData data)
    {
        if (_paused)
            return;

        var isHair = data.RequiredOutfitSlots.Contains(OutfitSlotType.Head)
            && data.RequiredAccessorySlots.Contains(AccessorySlotType.Hair);
        if (isHair && Chance(HairColorChangeChance))
            MoveToHairDresser();
        else if (PlayerData.Instance.IsTutorialCompleted && _storeController.MakeupChair is { BeingUsed: false } && Chance(MakeUpChance))
            MoveToMakeUp();
        else
            GetOutfit();
    }

    private void MoveToHairDresser()
    {
        if (_paused)
            return;

        _movingToHairDresser = true;
        var station = _storeController.HairDresserTrigger;
        WalkTo(station.AITargetPosition.Position, () =>
        {
            if (station.GetRandomAvailableDresser() is { } dresser)
                dresser.SitOpponent(this);
            else
                GetOutfit();
        });
    }

    private void MoveToMakeUp()
    {
        if (_paused)
            return;

        _movingToMakeUp = true;
        if (_storeController.MakeupChair is not { } chair)
        {
            GetOutfit();
            return;
        }

        WalkTo(chair.GetPosition(), () =>
        {
            if (!chair.BeingUsed)
            {
                chair.MakeOpponentSit(this);
                return;
            }

            _movingToMakeUp = false;
            ThenAfter(0.1f, GetOutfit);
        });
    }

    /// <remarks>
    /// A spot that the walking graph cannot reach never reports her arrival, so a walk that takes far longer than the
    /// longest way through a store is given up, and she chooses again.
    /// </remarks>
    private void WalkTo(Vector3 position, Action onArrived, bool idleAfter = false)
    {
        ForgetVisit();
        var arrived = false;
        StateController.SwitchState<AIMoveState>(new AIMoveStateParams(position, Arrive, idleAfter));
        if (!arrived)
            _nextStepRoutine = StartRoutine(GiveUpAfter(GiveUpSeconds));

        void Arrive()
        {
            arrived = true;
            _nextStepRoutine?.Stop();
            onArrived();
        }
    }

    private IEnumerator<Wait> GiveUpAfter(float gameSeconds)
    {
        yield return Wait.Seconds(gameSeconds);
        GetOutfit();
    }

    /// <summary>
    /// She has one next step at most. A second, left over from before a short pause, would pull her off a chair, and one
    /// left over from the round would change her clothes on the podium.
    /// </summary>
    private void ForgetVisit()
    {
        _turnTween?.Kill();
        _nextStepRoutine?.Stop();
    }

    private void ThenAfter(float realSeconds, Action step)
    {
        _nextStepRoutine?.Stop();
        _nextStepRoutine = StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(realSeconds);
            step();
        }
    }
}
