/*
 * Checks the single dim background that popups and overlays share: its alpha, whether it takes
 * hits, which root holds it and which elements are lifted onto it. The tests open views by content
 * type on a UiRootFixture and read the dim after each change.
 */
namespace Glamora.Tests.Game.UiFramework;

public class DimBackgroundTests
{
    [IsolatedFact]
    public void ATransparentPopupStillBlocksUnlessItTakesNoHitsAndTheDimOutlivesTheLastPopupUntilAllAreClosed()
    {
        var ui = UiRootFixture.Build(transparent: ["A", "B"], noRaycast: ["B"]);
        ui.OpenAndSettle("A");
        Assert.Equal((0f, true, true), (ui.Dim.Alpha, ui.Dim.TakesHits, ui.Dim.Node.Active));
        Assert.Equal((ui.PopupRoot, 0), (ui.Dim.Node.Parent, ui.Dim.Node.SiblingIndex));
        ui.Popups.CloseNow();
        ui.OpenAndSettle("B");
        Assert.False(ui.Dim.TakesHits);

        ui.Popups.CloseNow();
        ui.OpenAndSettle("C");
        Assert.Equal(0.6f, ui.Dim.Alpha, 0.001f);
        ui.Popups.CloseNow();
        // Subscribing after CloseNow is early enough, because the event comes later and not inside
        // that call.
        var allClosed = false;
        ui.Popups.AllPopupsClosed += () => allClosed = true;
        Assert.True(ui.Dim.Node.Active);
        TestWorld.Until(() => allClosed);
        Assert.False(ui.Dim.Node.Active);
    }

    [IsolatedFact]
    public void AnOverlayOverAPopupTakesTheDimAndGivesItBack()
    {
        var ui = UiRootFixture.Build();
        ui.OpenAndSettle("A");
        ui.Overlays.Open("O1");
        Assert.Equal(ui.OverlayRoot, ui.Dim.Node.Parent);
        ui.Overlays.Close();
        TestWorld.Seconds(0.5);
        Assert.Equal((ui.PopupRoot, true), (ui.Dim.Node.Parent, ui.Dim.Node.Active));
    }

    [IsolatedFact]
    public void OnlyTheFirstMatchingElementIsLiftedAndAnOpenOverlayDecides()
    {
        var hud = new UiNode("Hud");
        UiNode first = hud.AddChild(new UiNode("Coins")), second = hud.AddChild(new UiNode("Tickets"));
        // Both elements list A, so the order decides and the first is lifted. Only the second
        // lists O1, so opening that overlay swaps them.
        var ui = UiRootFixture.Build(hud: hud, lifted:
        [
            new NonBlockedObjectInfo { Object = first, ContentTypes = ["A"] },
            new NonBlockedObjectInfo { Object = second, ContentTypes = ["A", "O1"] },
        ]);

        ui.OpenAndSettle("A");
        // A lifted element is moved under the dim's node, while the other stays in the hud.
        Assert.Equal((ui.Dim.Node, hud), (first.Parent, second.Parent));

        ui.Overlays.Open("O1");
        Assert.Equal((hud, ui.Dim.Node), (first.Parent, second.Parent));
    }
}
