/*
 * Checks what a doll does when it puts items on: which slots are freed, which events are raised,
 * what is shown and what is saved. A test starts the fixture, then spawns or builds a doll,
 * because wearing an item needs the managers. WearItem goes through the doll's OutfitData, whose
 * slots, hair colour and events the tests read back. Saved outfits land in PlayerData under the
 * doll's ID, and a later doll with that ID takes them up.
 */
namespace Glamora.Tests.Game.Outfits;

public class OutfitControllerTests
{
    [IsolatedFact]
    public void ANewItemEvictsWhateverHeldItsSlotsAndTheOutfitIsSavedAFixedStepLater()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var doll = DollFixture.Spawn("opponent");

        // A dress: one item in the top and the bottom.
        doll.OutfitData.SetSlot(OutfitSlotType.UpperBody, Item.Elsa1, false);
        // The false keeps these two writes silent, and they come before the handlers are attached,
        // so only the change of clothes is heard.
        doll.OutfitData.SetSlot(OutfitSlotType.LowerBody, Item.Elsa1, false);
        var heard = new List<OutfitSlotType>();
        var changes = 0;
        doll.OutfitData.OutfitSlotUpdated += heard.Add;
        doll.OutfitChanged += () => changes++;

        doll.WearItem(Item.Tennis1);

        // Taking the dress off reports the bottom and the top, then the new item reports the top
        // once more. OutfitChanged still fires only once for the whole change.
        Assert.Equal([OutfitSlotType.LowerBody, OutfitSlotType.UpperBody, OutfitSlotType.UpperBody], heard);
        Assert.Equal((Item.Tennis1, Item.None, 1), (doll.OutfitData.GetItemInSlot(OutfitSlotType.UpperBody), doll.OutfitData.GetItemInSlot(OutfitSlotType.LowerBody), changes));
        // Nothing is saved during the call itself; the record appears only after frames have run.
        Assert.Empty(PlayerData.Instance.OutfitSaveData);
        TestWorld.Frames(2);
        Assert.Equal(Item.Tennis1, Assert.Single(PlayerData.Instance.OutfitSaveData).OutfittedItems![(int)OutfitSlotType.UpperBody]);
    }

    [IsolatedFact]
    public void ASavedOutfitIsWornAgainWithItsShapes()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var first = DollFixture.Spawn("player");
        first.WearItem(Item.Christmas4);
        first.WearItem(Item.Christmas5);
        first.SetHairColor(2);
        TestWorld.Frames(2);

        // The same ID makes the new doll load the saved record, so it is dressed without any
        // WearItem call.
        var again = DollFixture.Spawn("player");

        Assert.Equal((Item.Christmas4, Item.Christmas5, 2), (again.OutfitData.GetItemInSlot(OutfitSlotType.Accessory),
            again.OutfitData.GetItemInSlot(AccessorySlotType.Hair), again.OutfitData.HairColorIndex));
        var hair = again.GetAccessorySlots([AccessorySlotType.Hair]).Single().EquippedItem!.FindAllInChildren<MeshRenderer>();
        Assert.Contains(hair, renderer => renderer.Material.Color == Color.Hex("#ff7cc0"));
        // The accessory fills one outfit slot but hangs at the back attach point, so both the
        // object and its item are checked there.
        var back = again.GetAccessorySlots([AccessorySlotType.Back]).Single();
        Assert.NotNull(back.EquippedItem);
        Assert.Equal(Item.Christmas4, back.CurrentItem);
    }

    [IsolatedFact]
    public void AHeadItemTakesTheHairBackToItsNaturalColour()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var doll = DollFixture.Spawn("p");
        doll.WearItem(Item.Christmas5);
        // The index is clamped at both ends: 99 becomes 2, the last colour, and -7 becomes -1, the
        // natural one.
        doll.SetHairColor(99);
        Assert.Equal(2, doll.OutfitData.HairColorIndex);
        doll.SetHairColor(-7);
        Assert.Equal(-1, doll.OutfitData.HairColorIndex);

        doll.SetHairColor(1);
        doll.WearItem(Item.Witch5);
        Assert.Equal(-1, doll.OutfitData.HairColorIndex);
        // No frame runs in this test, so the reset colour must reach the saved record within the
        // calls, unlike the worn slots, which are saved later.
        Assert.Equal(-1, PlayerData.Instance.OutfitSaveData.Single().HairColorIndex);
    }

    [IsolatedFact]
    public void TheBuiltInCapeStandsForItsItemUntilAnotherAccessoryReplacesIt()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.SuperGirl);
        var cape = new Node("Cape") { Active = false };
        var doll = DollFixture.Build(Vector3.Zero);
        doll.Node.AddChild(cape);
        // Only the built node is kept in use. A further controller that knows the cape is attached
        // to it before the node joins the world and is initialised.
        doll = doll.Node.Attach(new OutfitController { SuperGirlCape = cape });
        World.Add(doll.Node);
        doll.Initialize("p");
        var heard = new List<OutfitSlotType>();
        doll.OutfitData.OutfitSlotUpdated += heard.Add;

        doll.WearItem(Item.SuperGirl4);
        Assert.True(cape.Active);
        Assert.Equal(Item.SuperGirl4, doll.OutfitData.GetItemInSlot(OutfitSlotType.Accessory));
        // Showing the built-in cape fills the accessory slot without a slot event.
        Assert.Empty(heard);

        doll.WearItem(Item.Tennis4);
        Assert.False(cape.Active);
        // The first event is the cape's item leaving the slot, the second is the racket's arrival
        // in it.
        Assert.Equal([OutfitSlotType.Accessory, OutfitSlotType.Accessory], heard);
    }

    [IsolatedTheory]
    [InlineData(Item.Basketball3, true)]
    [InlineData(Item.Office3, false)]
    public void BareFeetComeBackWhenOpenShoesReplaceClosedOnes(Item next, bool feetShown)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Basketball);
        var drawing = DollFixture.Drawing();
        var doll = DollFixture.Spawn("p");
        // Feet count as drawn only when each foot part is found in some skin batch; IndexOf gives
        // a negative number for a part that a batch does not hold.
        bool FeetDrawn() => doll.FootBodyParts.All(foot => drawing.SkinBatchProperties.Batches.Any(batch => batch.IndexOf(foot) >= 0));

        Assert.True(FeetDrawn());
        doll.WearItem(Item.Harley3);
        Assert.False(FeetDrawn());

        // The rewarded stand writes the shoes into the slot first and puts them on after its hand-over.
        doll.SetItemWithoutWearing(next);
        // The slot already names the new shoes at this point, so what it holds no longer tells
        // that closed shoes were on. The feet must still come out right.
        doll.WearItem(next);
        Assert.Equal(feetShown, FeetDrawn());
    }

    [IsolatedTheory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void RandomItemsFillOnlyTheSlotsLeftOpen(int taken, int mostWorn)
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Basketball);
        var doll = DollFixture.Spawn("p");

        // There are five outfit slots. Barring four leaves room for one item at most, and barring
        // all five leaves room for none.
        doll.WearRandomItems([.. Enum.GetValues<OutfitSlotType>().Take(taken)]);

        Assert.InRange(doll.OutfitData.OutfitSlots.Values.Count(item => item != Item.None), 0, mostWorn);
        Assert.All(Enum.GetValues<OutfitSlotType>().Take(taken), slot => Assert.Equal(Item.None, doll.OutfitData.GetItemInSlot(slot)));
    }

    [IsolatedFact]
    public void ASetIsWornAroundTheSlotsThePlayerMayStillFill()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var doll = DollFixture.Spawn("p");

        doll.WearSet(Subcategory.Tennis, [OutfitSlotType.Shoes, OutfitSlotType.Head]);

        // The values run head, shoes, bottom, top, accessory. The two slots passed to WearSet are
        // the ones left empty.
        Assert.Equal([Item.None, Item.None, Item.Tennis2, Item.Tennis1, Item.Tennis4], doll.OutfitData.OutfitSlots.Values);
    }

    [IsolatedFact]
    public void AMannequinShowsItsItemInTheOnePoseMadeForIt()
    {
        OutfitFixture.Start(Category.Sport, Subcategory.Tennis);
        var mannequin = new Node("Mannequin");
        var poses = new MannequinTypeDictionary();
        foreach (var type in new[] { MannequinType.UpperBody, MannequinType.Head })
        {
            var pose = DollFixture.Build(Vector3.Zero).Node;
            pose.Name = type.ToString();
            poses[type] = mannequin.AddChild(pose);
        }

        mannequin.Attach(new OutfitController());
        var controller = mannequin.Attach(new MannequinController { MannequinTypes = poses });
        World.Add(mannequin);

        // Initialize picks the pose by the given type, switches the other one off and dresses the
        // chosen pose only.
        controller.Initialize(Item.Christmas5, MannequinType.Head);

        Assert.Equal((false, true), (poses[MannequinType.UpperBody].Active, poses[MannequinType.Head].Active));
        var hair = poses[MannequinType.Head].FindAllInChildren<AccessorySlot>().Single(slot => slot.AccessorySlotType == AccessorySlotType.Hair);
        Assert.NotNull(hair.EquippedItem);
        // A mannequin is a display, so dressing it must leave no saved outfit behind.
        Assert.Empty(PlayerData.Instance.OutfitSaveData);
    }
}
