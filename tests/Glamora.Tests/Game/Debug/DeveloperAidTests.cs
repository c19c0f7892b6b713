using Glamora.Game.Debug.Aids;

namespace Glamora.Tests.Game.Debug;

public sealed class DeveloperAidTests
{
    [Theory]
    [InlineData("Tween capacity reached", false)]
    [InlineData("Warning: Tween capacity reached (200)", false)]
    [InlineData("tween capacity reached", true)]
    [InlineData("Target is missing", true)]
    public void Only_known_harmless_tween_messages_raise_no_alert(string text, bool alert) =>
        Assert.Equal(alert, TweenLogHandler.ShouldEnableUIAlert(text));

    [IsolatedFact]
    public void The_cursor_pictures_wrap_both_ways_and_one_key_counts_a_frame()
    {
        Node[] pictures = [new("A"), new("B"), new("C")];
        var holder = new Node("Cursor");
        foreach (var picture in pictures)
            holder.AddChild(picture);
        var cursor = TestWorld.Spawn(new FakeCursor { Cursors = pictures });
        holder.SetParent(cursor.Node);
        TestWorld.Frames();
        Assert.False(FakeCursor.SystemCursorVisible);

        Press(Key.K);
        Assert.Equal(2, cursor.CurrentCursor);
        Press(Key.L);
        Assert.Equal(0, cursor.CurrentCursor);
        Press(Key.K, Key.L);
        Assert.Equal(2, cursor.CurrentCursor);
        Assert.Equal([false, false, true], pictures.Select(picture => picture.Active));

        Press(Key.Space);
        Assert.True(FakeCursor.SystemCursorVisible);
        Assert.False(pictures[2].Active);
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
            InputQueue.Push(new InputEvent(InputEventKind.KeyDown, Key: key));
        TestWorld.Frames();
        foreach (var key in keys)
            InputQueue.Push(new InputEvent(InputEventKind.KeyUp, Key: key));
        TestWorld.Frames();
    }
}
