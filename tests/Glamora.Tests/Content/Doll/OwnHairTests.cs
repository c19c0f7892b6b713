/*
 * Checks which parts of a doll's own hair, the cut and the tail, stay shown under what hangs on
 * her head, and which hair styles the cast wears. The fitting tests build a doll, change what is
 * attached to her and then call Fit, which sets the Active flags they read.
 */
namespace Glamora.Tests.Content.Doll;

public class OwnHairTests
{
    private static readonly DollLook Tailed = DollCast.All.First(look => look.Style == HairStyle.Ponytail);

    /// <summary>What she wears on her head, and which of her own hair shows beneath it: the cut, then the tail.</summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(AccessorySlotType.Hat, true, false)]
    [InlineData(AccessorySlotType.Hair, false, false)]
    public void HerOwnHairGivesWayToWhatSheWearsOnHerHead(AccessorySlotType? worn, bool cutShows, bool tailShows)
    {
        var rig = DollModel.Build(Tailed);
        var fit = rig.OwnHair!.Get<OwnHairFit>()!;
        if (worn is { } slot)
            rig.AttachPoint(slot).AddChild(new Node("Item"));

        fit.Fit();

        Assert.Equal(cutShows, fit.Cut.Active);
        Assert.Equal(tailShows, fit.Piece!.Active);
    }

    [Fact]
    public void TakingTheHatOffBringsTheTailBack()
    {
        var rig = DollModel.Build(Tailed);
        var fit = rig.OwnHair!.Get<OwnHairFit>()!;
        var hat = rig.AttachPoint(AccessorySlotType.Hat).AddChild(new Node("Hat"));
        fit.Fit();
        // The hat stays attached and is only switched off, so Fit has to go by active items, not
        // by whether the attach point has a child.
        hat.Active = false;

        fit.Fit();

        Assert.True(fit.Piece!.Active);
    }

    [Fact]
    public void TheCastWearsEveryGirlsStyleAndTheManHisOwn()
    {
        // Sorting both sides leaves the order of the cast out of it; a style added to the enum
        // fails here until someone wears it.
        Assert.Equal(
            Enum.GetValues<HairStyle>().Where(style => style != HairStyle.Short).Order(),
            DollCast.All.Select(look => look.Style).Distinct().Order());
        Assert.Equal(HairStyle.Short, DollMan.Look.Style);
    }
}
