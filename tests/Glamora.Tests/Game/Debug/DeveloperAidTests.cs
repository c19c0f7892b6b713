/*
 * Covers developer aids: the filter on tween log messages, the fake cursor and the log printed for
 * a pressed character. The scene tests push events into InputQueue and run frames, since input
 * takes effect when a frame is processed.
 */
using Glamora.Game.Debug.Aids;

namespace Glamora.Tests.Game.Debug;

public sealed class DeveloperAidTests
{
    /// <summary>
    /// The harmless phrase is found anywhere in the text but is case-sensitive: the lower-case
    /// version does raise an alert.
    /// </summary>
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

        // With three pictures, K steps back from 0 to 2 and L steps on from 2 to 0.
        Press(Key.K);
        Assert.Equal(2, cursor.CurrentCursor);
        Press(Key.L);
        Assert.Equal(0, cursor.CurrentCursor);
        // Both keys go down in one frame and K wins: 0 becomes 2. Had both counted, the steps
        // would cancel and leave 0.
        Press(Key.K, Key.L);
        Assert.Equal(2, cursor.CurrentCursor);
        Assert.Equal([false, false, true], pictures.Select(picture => picture.Active));

        Press(Key.Space);
        Assert.True(FakeCursor.SystemCursorVisible);
        Assert.False(pictures[2].Active);
    }

    /// <summary>
    /// The rows are a hit with the switch on, a press 200 units to the side, and a hit with the
    /// switch off.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, 0f, true)]
    [InlineData(true, 200f, false)]
    [InlineData(false, 0f, false)]
    public void A_press_on_a_girl_prints_her_log_while_object_debugging_is_on(bool on, float offset, bool printed)
    {
        var stick = Characters.WalkingFloor.Open();
        var player = Characters.WalkingFloor.Player(stick, World.Add(new Node("Spawn")));
        var camera = World.Add(new Node("Camera").At(0, 1.2f, -6)).Attach(new Camera());
        TestWorld.Spawn(new ObjectDebugController { DebugActiveSwitch = on });
        TestWorld.Frames();
        var lines = new List<string>();
        Log.Written += (_, text) => lines.Add(text);

        // Aims 0.9 above the node's position and projects that point to the screen, so the press
        // goes through the camera as a real one would.
        var seen = camera.WorldToScreen(player.Node.Position + new Vector3(0f, 0.9f, 0f));
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, new Vector2(seen.X + offset, seen.Y)));
        TestWorld.Frames();

        Assert.Equal(printed, lines.Exists(line => line.StartsWith(player.Node.Name + ":", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Queues the key-downs together so that they land in one frame, then releases the keys in a
    /// later frame so that the next call counts as a new press.
    /// </summary>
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
