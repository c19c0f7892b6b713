using Glamora.Content.Tables;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Content.Tables;

public class DollDressingTests
{
    private static readonly Item[] ChristmasSet = [Item.Christmas1, Item.Christmas2, Item.Christmas3, Item.Christmas4, Item.Christmas5];

    [IsolatedFact]
    public void FiveDollsInChristmasAndFiftyTakeTheSameDrawsForTheirPartsAndShells()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var camera = TestWorld.Spawn(new Camera());
        camera.Node.Position = new Vector3(0, 1.2f, -30);
        var dolls = new List<OutfitController>();

        (int Draws, int Parts) Frame(int count)
        {
            while (dolls.Count < count)
            {
                var doll = DollDressing.Build(DollLook.Default, $"Doll{dolls.Count}");
                doll.Node.LocalPosition = new Vector3((dolls.Count % 10) - 4.5f, 0, dolls.Count / 10);
                World.Add(doll.Node);
                doll.Initialize($"doll{dolls.Count}");
                foreach (var item in ChristmasSet)
                    doll.WearItem(item);
                dolls.Add(doll);
            }

            TestWorld.Frames();
            var list = new DrawList();
            list.Collect(camera);
            return (list.DrawCount, Instancing.Count);
        }

        var five = Frame(5);
        var fifty = Frame(50);

        Assert.Equal(five.Draws, fifty.Draws);
        Assert.Equal(10 * five.Parts, fifty.Parts);
        Assert.All(dolls, doll => Assert.Equal(Item.Christmas5, doll.OutfitData.GetItemInSlot(AccessorySlotType.Hair)));
    }

    [IsolatedFact]
    public void AMannequinWearsItsItemInThePoseThatItNeeds()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var mannequin = DollDressing.Mannequin();
        World.Add(mannequin.Node);
        var pose = OutfitFixture.Items.GetItemData(Item.Christmas4).RequiredMannequinType;

        mannequin.Initialize(Item.Christmas4, pose);

        Assert.Equal([pose], mannequin.MannequinTypes.Where(entry => entry.Value.Active).Select(entry => entry.Key));
        var back = mannequin.MannequinTypes[pose].FindAllInChildren<AccessorySlot>().Single(slot => slot.AccessorySlotType == AccessorySlotType.Back);
        Assert.NotNull(back.EquippedItem);
        Assert.Equal(16, drawing.SkinBatchProperties.Batches.Sum(batch => batch.Count));
        Assert.Empty(PlayerData.Instance.OutfitSaveData);
    }
}
