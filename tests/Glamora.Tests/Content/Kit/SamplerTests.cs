/*
 * Runs the sampler page as a player would meet it: each test builds the page, lets two frames
 * pass, then reads what is visible or pushes pointer events and reads the outcome after more
 * frames. Together they cover legible text, the recolour button, the rules popup, the closable
 * card, turning the form by dragging, and the drawing budget.
 */
using Glamora.Content.Scenes.Sampler;

namespace Glamora.Tests.Content.Kit;

public class SamplerTests
{
    [IsolatedFact]
    public void NoTextIsSmallerThanFourteenPixelsNorLeavesTheScreen()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);

        // What a mask hides (the rows of a list scrolled out of view) is not seen, so it is not judged.
        var texts = UiInspector.Visible().Where(item => !item.IsControl).Select(item => item.Node.Get<Text>()!).ToList();
        var screen = new Rect(Vector2.Zero, Display.Size);
        foreach (var text in texts)
        {
            // The fitted size is judged, so a text that was shrunk to go into its box counts at
            // the size it ends up with.
            Assert.True(text.FittedFontSize >= 14f, $"'{text.PlainValue}' is {text.FittedFontSize} px");
            Assert.True(text.Extent.X <= text.Rect.Size.X + 1f, $"'{text.PlainValue}' is wider than its box");
            var area = text.Rect.ScreenRect;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"'{text.PlainValue}' leaves the screen");
        }
    }

    [IsolatedFact]
    public void TheRecolourButtonIsWhereTheCheckTapsAndDressesTheFormAnew()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);
        // The button's published point counts y down from the top, while input and screen
        // rectangles count it up, so it is flipped by the design height.
        var at = new Vector2(SamplerPage.RecolourButtonAt.X, Display.DesignHeight - SamplerPage.RecolourButtonAt.Y);
        var dress = World.FindNode("Dress")!.Get<MeshRenderer>()!;
        var before = dress.Color;

        var button = (UiNode)World.FindNode("Recolour")!;
        Assert.True(button.ScreenRect.Contains(at), $"The button is at {button.ScreenRect}");
        // Lying inside the button's rectangle is not enough: the hit test also shows that nothing
        // else takes the tap at that point.
        Assert.Same(button, HitTest.At(at));

        WidgetTests.Tap(at);
        TestWorld.Frames(2);

        Assert.NotEqual(before, dress.Color);
        Assert.Contains(UiInspector.Visible(), item => item.Text == "Look 2 of 5");
    }

    [IsolatedFact]
    public void TheRulesLinkOpensAPopupThatItsCrossCloses()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);
        var story = World.FindAll<Text>().Single(text => text.PlainValue.Contains("rules"));
        var area = story.Rect.ScreenRect;
        // The link's place within the text is not known beforehand, so 400 points are tried from
        // left to right along one line near the text's lower edge, and the first that resolves to
        // the link is tapped. First throws if none does.
        var link = Enumerable.Range(0, 400).Select(step => new Vector2(area.Min.X + step * area.Width / 400f, area.Min.Y + story.FittedFontSize * 0.8f))
            .First(point => story.LinkAt(point) == "rules");

        WidgetTests.Tap(link);
        TestWorld.Frames(2);
        var rules = World.FindNode("Rules")!;
        Assert.True(rules.ActiveInWorld);

        WidgetTests.Tap(((UiNode)rules.FindNode("Close")!).ScreenRect.Center);
        TestWorld.Frames(2);
        Assert.False(rules.ActiveInWorld);
    }

    [IsolatedFact]
    public void TheCardsCrossPutsItAwayAndThePinkButtonBringsItBack()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);
        var card = (UiNode)World.FindNode("Widgets")!;

        WidgetTests.Tap(((UiNode)card.FindNode("Close")!).ScreenRect.Center);
        TestWorld.Frames(2);
        Assert.False(card.ActiveInWorld);
        // Single also demands that just one visible control carries this label. It is looked up by
        // its text because the card's own node is named Widgets as well.
        var reopen = UiInspector.Visible().Single(item => item.IsControl && item.Text == "Widgets");

        WidgetTests.Tap(reopen.Area.Center);
        TestWorld.Frames(2);
        Assert.True(card.ActiveInWorld);
    }

    [IsolatedFact]
    public void DraggingOverTheShopTurnsTheForm()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);
        var display = World.FindNode("Display")!;
        var at = new Vector2(270f, Display.DesignHeight - 300f);

        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        for (var step = 1; step <= 30; step++)
        {
            // The finger moves 12 pixels a step up to 72 at step 6, then rests there, still down,
            // for the other 24 frames.
            InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(MathF.Min(step, 6) * 12f, 0f)));
            TestWorld.Frames();
        }

        // Has to be read before the release below, while the finger still holds.
        Assert.True(World.FindNode("Ring")!.Active);
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
        TestWorld.Frames();
        Assert.InRange(display.LocalEuler.Y, 200f, 340f);
    }

    [IsolatedFact]
    public void TheShopKeepsToTheBudgetAndDrawsEachKindOfSurface()
    {
        World.Add(SamplerPage.Build());
        TestWorld.Frames(2);
        var list = new DrawList();
        list.Collect(Camera.Main!);

        // The lower bounds of 1 keep an empty scene from passing as one within budget.
        Assert.InRange(list.DrawCount, 1, 150);
        Assert.InRange(list.TriangleCount, 1, 80_000);
        var states = list.Calls.ToArray().Select(call => call.State).ToList();
        Assert.Contains(states, state => state.Outline);
        Assert.Contains(states, state => state.Blending == Blending.Cutout);
        // Asking for a lit state keeps a flat see-through surface from counting as the lit kind.
        Assert.Contains(states, state => state.Blending == Blending.Alpha && !state.Unlit);
        Assert.Contains(list.Calls.ToArray(), call => call.Count > 1);
    }
}
