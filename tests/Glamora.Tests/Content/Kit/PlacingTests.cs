/*
 * Checks the layout helpers by the rectangles they produce: a box pinned at a place with a margin,
 * a box filling its parent within insets, and a row stretched to a fixed length. Screen rectangles
 * count y up from the bottom edge.
 */
using Glamora.Content.Screens.Kit;

namespace Glamora.Tests.Content.Kit;

public class PlacingTests
{
    /// <summary>A 100 x 50 box pinned in a 540 x 960 screen with a margin of (20, 30): where its top left corner lands, y down.</summary>
    [Theory]
    [InlineData(Place.TopLeft, 20f, 30f)]
    [InlineData(Place.Top, 240f, 30f)]
    [InlineData(Place.TopRight, 420f, 30f)]
    [InlineData(Place.Centre, 240f, 485f)]
    [InlineData(Place.BottomLeft, 20f, 880f)]
    [InlineData(Place.BottomRight, 420f, 880f)]
    public void AMarginGoesInwardsFromThePlace(Place place, float left, float top)
    {
        var screen = new UiNode("Screen") { Size = new Vector2(540f, 960f), Pivot = Vector2.Zero };
        var box = new UiNode("Box") { Size = new Vector2(100f, 50f) };
        screen.AddChild(box);
        box.Pinned(place, 20f, 30f);

        var area = box.ScreenRect;
        Assert.Equal(left, area.Min.X, 0.01f);
        // Turns the box's upper edge into a distance from the top. For Centre the margin moves it
        // right and down: left is (540 - 100) / 2 + 20 = 240 and top is (960 - 50) / 2 + 30 = 485.
        Assert.Equal(top, 960f - area.Max.Y, 0.01f);
    }

    [Fact]
    public void FillingLeavesTheMarginOnEachSide()
    {
        var screen = new UiNode("Screen") { Size = new Vector2(540f, 960f), Pivot = Vector2.Zero };
        var box = new UiNode("Box");
        screen.AddChild(box);
        box.Filling(new Insets(10f, 20f, 30f, 40f));

        var area = box.ScreenRect;
        // The insets read left, top, right, bottom: right is 540 - 30 = 510 and the upper edge is
        // 960 - 20 = 940.
        Assert.Equal((10f, 40f, 510f, 940f), (area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    [Fact]
    public void ARowOfFixedLengthGivesItsSpareRoomToTheGap()
    {
        var right = Widgets.Gap(50f, 20f);
        // The sizeless gap has to take 400 - 100 - 50 - 2 x 10 = 230 for the last piece to end at
        // the row's right edge.
        var row = Widgets.Row(10f, Widgets.Gap(100f, 20f), Widgets.Gap(), right).Long(400f);
        Arrangement.LayOut(row);

        Assert.Equal(new Vector2(400f, 20f), row.Size);
        Assert.Equal(row.ScreenRect.Max.X, right.ScreenRect.Max.X, 0.01f);
    }
}
