using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

public class MannequinsTests
{
    /// <summary>
    /// A form that lacks the part an item hangs from shows the item floating in the air: a hat over a headless figure, a
    /// bag beside a torso without its hand. Every item of the catalogue is checked on the form that the store puts it on.
    /// </summary>
    [IsolatedFact]
    public void EveryItemsFormShowsThePartsThatItsShapesHangFrom()
    {
        var missing = new List<string>();
        var forms = Enum.GetValues<MannequinType>().ToDictionary(type => type, type => Mannequins.Form(type, type.ToString()));
        foreach (var item in ItemTable.Build().All)
        {
            foreach (var slot in item.RequiredAccessorySlots)
            {
                if (!forms[item.RequiredMannequinType].AttachPoint(slot).Active)
                    missing.Add($"{item.Item} on {item.RequiredMannequinType} has no {slot}");
            }
        }

        Assert.Empty(missing);
    }

    /// <summary>Hats and hairstyles stand on a bust with shoulders; accessories on a figure cut off above and below.</summary>
    [Theory]
    [InlineData(MannequinType.Head, true, false)]
    [InlineData(MannequinType.FullBodyHoldingItem, false, false)]
    [InlineData(MannequinType.WednesdayAccessoryMannequin, false, false)]
    [InlineData(MannequinType.UpperBody, false, false)]
    public void AFormShowsItsHeadAndLegsOnlyWhereItsItemsNeedThem(MannequinType type, bool head, bool legs)
    {
        var shown = Mannequins.Parts(type)!;
        Assert.Equal(head, shown.Contains(DollJoint.Head));
        Assert.Equal(legs, shown.Contains(DollJoint.LeftLeg) || shown.Contains(DollJoint.RightFoot));
        var rig = Mannequins.Form(type, "Form");
        Assert.NotNull(rig.Root.FindNode("Stand"));
    }
}
