/*
 * Checks the kit's widgets one by one: icons, the coin counter, tabs, the switch, the button and
 * the joystick. Those that react to touch are put on a screen in the world and driven through the
 * input queue, with frames run after each push so the widget can respond before it is read. Tap is
 * the shared press and release, which the sampler's tests use too.
 */
using Glamora.Content.Art;
using Glamora.Content.Screens.Kit;

namespace Glamora.Tests.Content.Kit;

public class WidgetTests
{
    [Fact]
    public void EveryIconIsAPicture()
    {
        // Reflection picks up the public properties, so a new icon is covered without a change
        // here; a property that is not a Sprite would fail the cast.
        var icons = typeof(Icons).GetProperties().Select(property => (property.Name, Sprite: (Sprite)property.GetValue(null)!)).ToList();
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(icons);
        foreach (var (name, sprite) in icons)
        {
            Assert.True(sprite.Size.X > 0f && sprite.Size.Y > 0f, $"{name} has no size");
        }
    }

    /// <summary>
    /// The thousands are parted by a dot while the amount is written in full, as in 9.999; 12 500
    /// is divided by a thousand and shown as 12.5K.
    /// </summary>
    [Theory]
    [InlineData(7L, "7")]
    [InlineData(9_999L, "9.999")]
    [InlineData(12_500L, "12.5K")]
    public void ACounterWritesAmountsAsTheGameDoes(long value, string shown) => Assert.Equal(shown, Widgets.CoinCounter(value).Amount.Value);

    [IsolatedFact]
    public void ChoosingATabTellsOnceAndChoosingItAgainTellsNothing()
    {
        var tabs = Widgets.Tabs("Tops", "Skirts", "Shoes");
        var screen = Widgets.Screen("Tabs", tabs.Pinned(Place.Centre));
        World.Add(screen);
        var heard = new List<int>();
        tabs.Changed += heard.Add;

        tabs[2].Click();
        tabs[2].Click();
        tabs[0].Click();

        // Three clicks give two entries: the second click on tab 2 changes nothing, and going back
        // to tab 0 is a change again.
        Assert.Equal([2, 0], heard);
        Assert.Equal(0, tabs.Selected);
    }

    [IsolatedFact]
    public void ASwitchFlipsWhenTappedAndAButtonFaceSinksWhileHeld()
    {
        var sound = Widgets.Switch(on: false, name: "Sound");
        var play = Widgets.GoButton("Play");
        World.Add(Widgets.Screen("Settings", Widgets.Column(sound, play).Pinned(Place.Centre)));
        TestWorld.Frames();

        Tap(sound.Rect.ScreenRect.Center);
        // The knob's anchor is compared with exactly 1 below, so enough frames must pass for it to
        // arrive.
        TestWorld.Frames(20);
        Assert.True(sound.IsOn);
        Assert.Equal(1f, ((UiNode)sound.Node.FindNode("Knob")!).AnchorMin.X);

        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, play.Rect.ScreenRect.Center));
        TestWorld.Frames(10);
        // Read while the pointer is still down; after the release the face must be back at exactly
        // full scale.
        Assert.True(play.Node.FindNode("Face")!.LocalScale.X < 0.95f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, play.Rect.ScreenRect.Center));
        TestWorld.Frames(10);
        Assert.Equal(1f, play.Node.FindNode("Face")!.LocalScale.X);
    }

    [IsolatedFact]
    public void TheStickShowsUnderTheFingerAndPointsWhereItIsDragged()
    {
        var stick = Widgets.Joystick();
        World.Add(Widgets.Screen("Play", stick));
        TestWorld.Frames();
        // The ring is hidden until the stick is touched, so the search has to include inactive
        // nodes.
        var ring = (UiNode)stick.Node.FindNode("Ring", includeInactive: true)!;
        Assert.False(ring.Active);

        var at = new Vector2(270f, 200f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        for (var step = 1; step <= 6; step++)
        {
            // Drags to the right in steps of 12 pixels, 72 in all, without leaving the line, so
            // the direction should have next to no Y.
            InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(step * 12f, 0f)));
            TestWorld.Frames();
        }

        Assert.True(ring.Active);
        Assert.True(stick.Direction.X > 0.5f && MathF.Abs(stick.Direction.Y) < 0.05f, $"{stick.Direction}");

        // Up the screen, whose pixels run up from the bottom, is forward.
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at + new Vector2(0f, 80f)));
        TestWorld.Frames();
        Assert.True(stick.Direction.Y > 0.5f && MathF.Abs(stick.Direction.X) < 0.05f, $"{stick.Direction}");
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
        TestWorld.Frames();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [IsolatedFact]
    public void AStickThatRestsInSightWaitsLowInTheMiddleAndComesBackThereWhenLetGo()
    {
        var stick = Widgets.Joystick(showsAtRest: true);
        World.Add(Widgets.Screen("Play", stick));
        TestWorld.Frames();
        var ring = (UiNode)stick.Node.FindNode("Ring", includeInactive: true)!;
        // Kept to compare after the release, as the ring leaves this place for the finger in
        // between.
        var rest = new Vector2(ring.Position.X, ring.Position.Y);
        Assert.True(ring.Active);
        Assert.InRange(rest.X, Display.Width * 0.45f, Display.Width * 0.55f);
        Assert.InRange(rest.Y, Display.Height * 0.08f, Display.Height * 0.25f);

        // Lies 300 pixels below the top edge, far above the rest place in the lowest quarter, so
        // the ring must really move to get there.
        var at = new Vector2(150f, Display.Height - 300f);
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        TestWorld.Frames();
        Assert.Equal(at, new Vector2(ring.Position.X, ring.Position.Y));

        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
        TestWorld.Frames();
        Assert.True(ring.Active);
        Assert.Equal(rest, new Vector2(ring.Position.X, ring.Position.Y));
    }

    /// <summary>
    /// Only queues the press and the release at one point; the caller has to run frames before it
    /// looks for the effect.
    /// </summary>
    internal static void Tap(Vector2 at)
    {
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
        InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
    }
}
