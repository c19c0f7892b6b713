using Glamora.Content.Tables;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Content.Tables;

public class DollDressingTests
{
    [IsolatedFact]
    public void FiveDollsInChristmasAndFiftyTakeTheSameDrawsForTheirPartsAndShells()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.Christmas);
        var drawing = TestWorld.Spawn(DollDressing.Drawing());
        var camera = TestWorld.Spawn(new Camera());
        camera.Node.Position = new Vector3(0, 1.2f, -30);
        var crowd = new DrawCounting(camera, (index, position) =>
        {
            var doll = DollDressing.Build(DollLook.Default, $"Doll{index}");
            doll.Node.LocalPosition = position;
            World.Add(doll.Node);
            doll.Initialize($"doll{index}");
            return doll;
        });

        var five = crowd.With(5);
        var fifty = crowd.With(50);

        Assert.Equal(five.Draws, fifty.Draws);
        Assert.Equal(10 * five.Copies, fifty.Copies);
        Assert.All(crowd.Dolls, doll => Assert.Equal(Item.Christmas5, doll.OutfitData.GetItemInSlot(AccessorySlotType.Hair)));
    }

    /// <summary>
    /// The heads of a rack, made one after another, each wear a painted face of their own on a bust of its own colour,
    /// all from one picture and one mesh so that they still draw together; a head with another face is a mannequin all
    /// the same, whose slots hold an item as one.
    /// </summary>
    [IsolatedFact]
    public void MannequinsMadeInARowWearDifferentFacesAndBustsThatDrawTogether()
    {
        var heads = Enumerable.Range(0, 5).Select(_ => DollDressing.Mannequin().MannequinTypes[MannequinType.Head]).ToList();
        MeshRenderer Part(Node head, string name) => head.FindAllInChildren<MeshRenderer>(includeInactive: true).Single(renderer => renderer.Node.Name == name);
        var (faces, busts) = (heads.ConvertAll(head => Part(head, "Face")), heads.ConvertAll(head => Part(head, "Bust")));

        Assert.Equal(heads.Count, faces.Select(face => face.Tile).Distinct().Count());
        Assert.Single(faces.Select(face => face.Texture).Distinct());
        Assert.Equal(heads.Count, busts.Select(bust => bust.Color).Distinct().Count());
        Assert.Single(busts.Select(bust => bust.Mesh).Distinct());
        Assert.All(heads.SelectMany(head => head.FindAllInChildren<AccessorySlot>(includeInactive: true)), slot => Assert.True(slot.IsMannequin));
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
        // Only the chosen form's parts are drawn, and all of them.
        var shown = Glamora.Content.Wardrobe.Mannequins.Parts(pose);
        Assert.Equal(DollSkin.Parts.Count(part => shown is null || shown.Contains(DollSkin.Joint(part))), drawing.SkinBatchProperties.Batches.Sum(batch => batch.Count));
        Assert.Empty(PlayerData.Instance.OutfitSaveData);
    }
}
