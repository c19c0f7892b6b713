/*
 * Drives widgets the way a user would. Each test pins its widgets to a screen and runs a frame
 * before reading their on-screen rectangles. Pointer, text and key events are then queued, with
 * Press and Release as shorthand, and a further frame runs before the outcome is checked. Link
 * lookup is the exception: it is asked directly, without events.
 */
using Glamora.Content.Screens.Kit;

namespace Glamora.Tests.Engine.Ui;

public class ControlTests
{
    [IsolatedFact]
    public void APressAndReleaseWithinOneFrameIsOneClick()
    {
        var button = Widgets.PlainButton("Later");
        World.Add(Widgets.Screen("Screen", button.Pinned(Place.Centre)));
        var clicks = 0;
        button.Clicked += () => clicks++;
        TestWorld.Frames();

        // Both events are queued before the next frame runs, so the button meets them in the same
        // one.
        Press(button.Rect.ScreenRect.Center);
        Release(button.Rect.ScreenRect.Center);
        TestWorld.Frames();

        Assert.Equal(1, clicks);
    }

    [IsolatedFact]
    public void ASliderTakesTheValueUnderThePointerAndAProgressBarIgnoresIt()
    {
        var slider = Widgets.Slider(0f, 400f);
        var progress = Widgets.ProgressBar(0.25f, 400f);
        World.Add(Widgets.Screen("Screen", Widgets.Column(40f, slider, progress).Pinned(Place.Centre)));
        TestWorld.Frames();

        foreach (var bar in new[] { slider, progress })
        {
            var area = bar.Rect.ScreenRect;
            // Three quarters along the bar, which is neither control's starting value: the slider
            // must move from 0 to 0.75 and the progress bar must stay at 0.25.
            var at = new Vector2(area.Min.X + area.Width * 0.75f, area.Center.Y);
            Press(at);
            Release(at);
            TestWorld.Frames();
        }

        Assert.Equal(0.75f, slider.Value, 0.01f);
        Assert.Equal(0.25f, progress.Value);
    }

    [IsolatedFact]
    public void DraggingAListScrollsItAndTheRowUnderTheFingerIsNotClicked()
    {
        var rows = Enumerable.Range(0, 8).Select(index => Widgets.PlainButton($"Row {index}")).ToArray();
        var list = Widgets.ScrollList(300f, 250f, 10f, [.. rows.Select(row => row.Node)]);
        World.Add(Widgets.Screen("Screen", list.Pinned(Place.Centre)));
        var clicks = 0;
        rows[1].Clicked += () => clicks++;
        TestWorld.Frames();

        var start = rows[1].Rect.ScreenRect.Center;
        Press(start);
        // Ten moves of 12, one per frame, carry the pointer 120 along Y. Asking for an offset
        // above 100 leaves some room for movement spent before scrolling begins.
        for (var step = 1; step <= 10; step++)
        {
            InputQueue.Push(new InputEvent(InputEventKind.PointerMove, start + new Vector2(0f, step * 12f)));
            TestWorld.Frames();
        }

        Release(start + new Vector2(0f, 120f));
        TestWorld.Frames();

        Assert.Equal(0, clicks);
        Assert.True(list.Offset > 100f, $"The list scrolled {list.Offset}");
    }

    [IsolatedFact]
    public void ALinkIsFoundUnderThePointerInEitherLetterCase()
    {
        var text = Widgets.Paragraph("Read the <LINK=rules>rules</Link> first.", 400f);
        World.Add(Widgets.Screen("Screen", text.Pinned(Place.Centre)));
        TestWorld.Frames();

        Assert.Equal("Read the rules first.", text.PlainValue);
        var box = text.Rect.ScreenRect;
        var line = box.Max.Y - text.FittedFontSize * 0.6f;
        string? found = null;
        // Walks right in steps of 2, at a height 0.6 of the font size in from the Max.Y edge,
        // until the first hit, so the test need not know where the link starts.
        for (var x = box.Min.X; x < box.Max.X && found is null; x += 2f)
        {
            found = text.LinkAt(new Vector2(x, line));
        }

        Assert.Equal("rules", found);
        // The left end lies on the word "Read", outside the link.
        Assert.Null(text.LinkAt(new Vector2(box.Min.X + 2f, line)));
    }

    [IsolatedFact]
    public void AFieldTakesWhatIsTypedThroughItsFilterAndEndsOnEnter()
    {
        var name = Widgets.TextField("Your name");
        // Returning '\0' drops a character: from "Ann 2" the space and the digit are lost and
        // "Ann" remains.
        name.Filter = static (_, _, typed) => char.IsLetter(typed) ? typed : '\0';
        World.Add(Widgets.Screen("Screen", name.Pinned(Place.Centre)));
        string? ended = null;
        name.EditEnded += value => ended = value;
        TestWorld.Frames();

        Press(name.Rect.ScreenRect.Center);
        Release(name.Rect.ScreenRect.Center);
        InputQueue.Push(new InputEvent(InputEventKind.Text, Text: "Ann 2"));
        TestWorld.Frames();
        Assert.True(name.HasFocus);
        Assert.Equal("Ann", name.Value);

        InputQueue.Push(new InputEvent(InputEventKind.KeyDown, Key: Key.Enter));
        TestWorld.Frames();
        Assert.Equal("Ann", ended);
        Assert.False(name.HasFocus);
    }

    private static void Press(Vector2 at) => InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));

    private static void Release(Vector2 at) => InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
}
