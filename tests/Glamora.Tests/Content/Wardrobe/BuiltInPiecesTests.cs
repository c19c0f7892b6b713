using Glamora.Content.Tables;
using Glamora.Tests.Game.Outfits;

namespace Glamora.Tests.Content.Wardrobe;

public class BuiltInPiecesTests
{
    /// <summary>
    /// The outfit code writes these items without telling their attach points, so the doll's own pieces are all that
    /// shows them: without one the girl who picks the cape wears nothing on her back.
    /// </summary>
    [IsolatedFact]
    public void TheCapesAndTheIndianHeadDressShowOnTheGirlWhoWearsThem()
    {
        OutfitFixture.Start(Category.Fantastic, Subcategory.SuperGirl);
        TestWorld.Spawn(DollDressing.Drawing());
        var doll = DollDressing.Build(DollLook.Default);
        World.Add(doll.Node);
        doll.Initialize("");

        doll.WearItem(Item.SuperGirl4);
        Assert.True(doll.SuperGirlCape!.Active);
        Assert.Equal(nameof(AccessorySlotType.Back), doll.SuperGirlCape.Parent!.Name);

        doll.WearItem(Item.VIPSuperGirl);
        Assert.False(doll.SuperGirlCape.Active);
        Assert.True(doll.SuperGirlCapeVip!.Active);

        doll.WearItem(Item.Indian5);
        Assert.True(doll.IndianCloth!.Active);
        doll.WearItem(Item.Christmas5);
        Assert.False(doll.IndianCloth.Active);
    }
}
