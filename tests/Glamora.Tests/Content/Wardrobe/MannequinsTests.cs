using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;

namespace Glamora.Tests.Content.Wardrobe;

public class MannequinsTests
{
    /// <summary>
    /// A form that lacks the part an item hangs from shows the item floating in the air: a hat over a headless figure, a
    /// bag beside a torso without its hand. Every item of the catalogue is checked on the form that the store puts it on.
    /// </summary>
    [Fact]
    public void EveryItemsFormShowsThePartsThatItsShapesHangFrom()
    {
        var missing = new List<string>();
        foreach (var item in ItemTable.Build().All)
        {
            var shown = Mannequins.Parts(item.RequiredMannequinType);
            foreach (var slot in item.RequiredAccessorySlots)
            {
                var joint = DollAttachPoints.Joint(slot);
                if (shown is not null && !shown.Contains(joint))
                    missing.Add($"{item.Item} on {item.RequiredMannequinType} lacks the {joint} for its {slot}");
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
