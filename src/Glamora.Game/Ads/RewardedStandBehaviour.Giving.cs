/*
 * OnRewardSucceed chooses the gift in steps: a random garment slot that is off the theme, then an
 * accessory, then any garment slot the theme can fill. GiveOutfit sets the item and counts the
 * use, then the assistant's animation and the bag lead to a mannequin that flies to the player; an
 * accessory flies without the bag. Both ways end in AnimateOutfit, which puts the item on and
 * calls Resume. A branch that starts no flight has to call Resume itself, or the round stays held.
 */
namespace Glamora.Game.Ads;

/// <summary>What the stand gives after a watched video, and how it reaches the player.</summary>
public sealed partial class RewardedStandBehaviour
{
    /// <summary>The garment slots that the stand can fill, every slot but the accessories.</summary>
    private static readonly OutfitSlotType[] GarmentSlots = [OutfitSlotType.Head, OutfitSlotType.Shoes, OutfitSlotType.LowerBody, OutfitSlotType.UpperBody];

    private const float BagShownAfter = 1f;

    /// <summary>Seconds before the end of "Bag_action" at which the bag leaves the assistant's hand.</summary>
    private const float HandOverLead = 0.3f;

    private const float BagMoveSeconds = 1f;
    private const float BagTurnSeconds = 1.1f;
    private const float TurnSeconds = 1.5f;
    private const float GrowInSeconds = 1.25f;
    private const float JumpDelay = 0.5f;
    private const float JumpHeight = 2f;
    private const float JumpSeconds = 1f;

    /// <summary>A piece of the theme: a garment for a slot that does not fit it yet, or an accessory for one who wears the whole theme.</summary>
    private void OnRewardSucceed()
    {
        // This use is not counted yet, hence the + 1: with a Limit of 3 and 2 uses so far, 2 + 1
        // reaches it and the interactable goes at once.
        if (PlayerData.Instance.RewardedStandUsedCount + 1 >= Limit)
            Interactable.Node.Active = false;

        if (_playerBehaviour is not { } player)
        {
            Resume();
            return;
        }

        var theme = PlayerData.Instance.StandardLevelInfo.Subcategory;
        var outfit = player.OutfitController;
        if (Pick(ChangeableSlots(outfit.OutfitData, theme)) is { } slot)
        {
            GiveOutfit(slot, theme);
            return;
        }

        if (UnfittingAccessory(outfit.OutfitData, theme) is { } accessory)
        {
            GiveAccessory(accessory, outfit);
            return;
        }

        if (Pick(SlotsWithThemeItem(GarmentSlots, theme)) is { } any)
            GiveOutfit(any, theme);
        else
            Resume();
    }

    /// <summary>The garment slots whose worn piece is not of the theme, and for which the theme has a piece.</summary>
    public static List<OutfitSlotType> ChangeableSlots(OutfitData outfit, Subcategory theme)
    {
        var items = ItemManager.Instance;
        var slots = new List<OutfitSlotType>();
        foreach (var (slot, item) in outfit.OutfitSlots)
        {
            if (slot == OutfitSlotType.Accessory || items.GetItemData(theme, slot) is null)
                continue;
            // An empty slot counts as changeable; testing for None first keeps GetItemData from
            // being asked for it.
            if (item == Item.None || items.GetItemData(item).ItemSubcategory != theme)
                slots.Add(slot);
        }

        return slots;
    }

    /// <summary>The first plain accessory of the theme, when none of the worn accessories is of the theme.</summary>
    public static ItemData? UnfittingAccessory(OutfitData outfit, Subcategory theme)
    {
        var items = ItemManager.Instance;
        var accessories = items.GetAccessoriesBySubcategory(theme);
        foreach (var worn in outfit.AccessorySlots.Values)
        {
            // One worn accessory of the theme is enough to give none, whatever the other slots
            // hold.
            if (worn != Item.None && accessories.Exists(data => data.Item == worn))
                return null;
        }

        return accessories.Find(data => !items.IsVIP(data.Item));
    }

    private static List<OutfitSlotType> SlotsWithThemeItem(OutfitSlotType[] slots, Subcategory theme) =>
        [.. slots.Where(slot => ItemManager.Instance.GetItemData(theme, slot) is not null)];

    /// <summary>
    /// Null for an empty list, which sends OnRewardSucceed to its next choice.
    /// </summary>
    private static OutfitSlotType? Pick(List<OutfitSlotType> slots) => slots.Count == 0 ? null : slots[Rng.Range(0, slots.Count)];

    private void GiveOutfit(OutfitSlotType slot, Subcategory theme)
    {
        // Not null, because both lists the slot is picked from keep only slots for which the theme
        // has an item.
        var correct = ItemManager.Instance.GetItemData(theme, slot)!;
        var outfit = _playerBehaviour!.OutfitController;
        outfit.SetItemWithoutWearing(correct.Item);
        PlayerData.Instance.RewardedStandUsedCount++;
        if (PlayerData.Instance.RewardedStandUsedCount >= Limit)
            Disable();

        // Shoes fly to the outfit's own node, other garments to the first slot they require; with
        // no such slot there is no flight, though the item is already set and the use counted.
        Node? target = slot == OutfitSlotType.Shoes
            ? outfit.Node
            : outfit.GetOutfitSlots(correct.RequiredOutfitSlots) is [var first, ..] ? first.Node : null;
        if (target is null)
        {
            Resume();
            return;
        }

        NpcTransformAnimator.Play(_animationKey);
        // The lead is clip time, so it is divided by the speed as well: a 4 s clip at speed 2
        // hands over after (4 - 0.3) / 2 = 1.85 s. The floor of 0.01 prevents a division by zero.
        var handOver = NpcTransformAnimator.GetAnimationByName(_animationKey) is { } clip
            ? (clip.AnimationDuration - HandOverLead) / Math.Max(clip.PlaybackSpeed, 0.01f)
            : BagShownAfter;
        Tween.Delay(BagShownAfter, () => Bag.Active = true).InRealTime().For(this);
        Tween.Delay(handOver, () => HandOver(correct, target, outfit)).InRealTime().For(this);
    }

    private void HandOver(ItemData correct, Node target, OutfitController outfit)
    {
        NpcTransformAnimator.Play(AnimationNames.LookAround);
        // The bag's place in the hand is read before SetParent changes it, so that the landing can
        // put the bag back for the next use.
        var (parent, position, rotation) = (Bag.Parent, Bag.LocalPosition, Bag.LocalRotation);
        Bag.SetParent(Node, keepWorldPose: true);
        Bag.TweenPosition(BagTransform.Position, BagMoveSeconds).Eased(Ease.Linear);
        // The turn lasts 1.1 s and the move 1 s, so the mannequin appears once the bag has
        // arrived; keep the turn the longer one.
        Bag.TweenLocalRotation(BagTransform.LocalRotation, BagTurnSeconds).Then(() =>
        {
            var mannequin = Mannequin();
            Node.AddChild(mannequin.Node);
            mannequin.Node.Position = BagTransform.Position;
            mannequin.Node.Rotation = Quaternion.Identity;
            mannequin.Initialize(correct.Item, correct.RequiredMannequinType);
            AnimateOutfit(correct.Item, mannequin.Node, target, outfit, () =>
            {
                Bag.Active = false;
                Bag.SetParent(parent);
                Bag.LocalPosition = position;
                Bag.LocalRotation = rotation;
                mannequin.Node.Destroy();
            });
        });
    }

    private void GiveAccessory(ItemData accessory, OutfitController outfit)
    {
        var given = false;
        // Each slot with a template gets its own model and flight, so for two slots the ending,
        // with WearItem and Resume, runs twice.
        foreach (var slot in outfit.GetAccessorySlots(accessory.RequiredAccessorySlots))
        {
            if (!accessory.Templates.TryGetValue(slot.AccessorySlotType, out var template))
                continue;
            var model = template();
            Node.AddChild(model);
            model.Position = BagTransform.Position;
            model.Rotation = Quaternion.Identity;
            AnimateOutfit(accessory.Item, model, slot.Node, outfit, model.Destroy);
            given = true;
        }

        // With nothing to fly over, the round must not stay held by the popup's pause.
        if (!given)
            Resume();
    }

    private static void AnimateOutfit(Item item, Node animated, Node target, OutfitController outfit, Action onCompleted)
    {
        animated.LocalScale = Vector3.Zero;
        animated.TweenRotation(target.Rotation, TurnSeconds);
        animated.TweenScale(1f, GrowInSeconds).Eased(Ease.OutBack);
        // The jump starts after 0.5 s and takes 1 s, so it lands at 1.5 s, just as the turn ends
        // and after the growth is done at 1.25 s. The flying copy is removed before the item is
        // worn.
        animated.TweenJump(target.Position, JumpHeight, 1, JumpSeconds).After(JumpDelay).Then(() =>
        {
            onCompleted();
            outfit.WearItem(item);
            Resume();
        });
    }
}
