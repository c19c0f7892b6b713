using Glamora.Game.Store.Doors;
using Glamora.Game.Store.Items;

namespace Glamora.Playtest.Driving;

/// <summary>What a tournament of stages asks of the shopper beyond one round.</summary>
public sealed partial class Shopper
{
    /// <summary>Game seconds from Start to the open door: the roulette, the offer of a reshuffle and the rivals' drop.</summary>
    private const double DoorLimit = 40;

    /// <summary>As <see cref="StartRound"/>, for a level whose store has been seen to build already.</summary>
    public Subcategory StartBuiltRound()
    {
        UntilReachable("Start", 20);
        driver.Tap("Start");
        UntilRoundRuns();
        var theme = PlayerData.Instance.StandardLevelInfo.Subcategory;
        return theme == Subcategory.None ? throw driver.Stuck("the round began without a theme") : theme;
    }

    /// <summary>
    /// Runs the game until the start room's door has slid away, which is when the round's clock starts. The stick moves
    /// her earlier, while the rivals drop in, so a walk begun before this would spend its time against the door.
    /// </summary>
    public void UntilDoorOpen() =>
        StandUntil(() => World.Find<AutomaticDoorBehaviour>() is not { } door || !door.RigthDoorPivot.ActiveInWorld, "open door", DoorLimit);

    /// <summary>
    /// Walks to <paramref name="count"/> items drawn at random from the racks, one to a slot, and stands on each circle
    /// until she wears it, as a player who does not mind the theme.
    /// </summary>
    public void TakeRandomItems(int count)
    {
        var slots = new HashSet<OutfitSlotType>();
        var racks = World.FindAll<ItemBehaviour>()
            .Where(item => item.Node.ActiveInWorld && item is { Trigger: not null, ItemData.Item: not Item.None } && !ItemManager.Instance.IsVIP(item.ItemData.Item))
            .ToList();
        for (var taken = 0; taken < count && racks.Count > 0;)
        {
            var pick = racks[Rng.Range(0, racks.Count)];
            racks.Remove(pick);
            var item = pick.ItemData!.Item;
            var slot = ItemManager.Instance.GetPrioritizedOutfitSlot(item);
            if (!slots.Add(slot))
                continue;
            WalkTo(pick.Trigger!.Node.Position, $"{item}");
            StandUntil(() => Outfit.HasItem(item), $"{item} worn", 4);
            taken++;
        }

        driver.Host.StepShot("random items worn");
    }
}
