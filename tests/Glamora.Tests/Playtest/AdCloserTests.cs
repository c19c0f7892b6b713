using Glamora.Content.Screens.Kit;
using Glamora.Playtest.Driving;

namespace Glamora.Tests.Playtest;

public sealed class AdCloserTests
{
    /// <summary>
    /// An interstitial's card comes up while a finger is down: a walk's, held on the stick for a while, or a player's tap on
    /// the card's own cross, just gone down. The closer shuts the card either way, and puts back only the walk's finger; a
    /// tap's, put back on the stick's centre, stayed down over the menu and dragged its list under the next tap.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCloserPutsBackAWalkingFingerButNoTap(bool walking)
    {
        var close = Widgets.PlainButton("Close", width: 120f);
        var card = Widgets.Screen("Interstitial", 10, Widgets.Label("Tap × to close").Pinned(Place.Centre), close.Pinned(Place.TopRight, -20f, -20f));
        close.Clicked += () => card.Active = false;
        World.Add(card);
        TestWorld.Frames();
        var cross = close.Rect.ScreenRect.Center;
        var stick = Driver.ToPicture(270f, 800f);

        if (walking)
        {
            Down(stick);
            TestWorld.Frames(3);
            AdCloser.Start();
        }
        else
        {
            Down(cross);
            AdCloser.Start();
            TestWorld.Frames();
            InputQueue.Push(new InputEvent(InputEventKind.PointerUp, cross));
        }

        TestWorld.Until(() => !card.Active, 2, "the card is closed");
        TestWorld.Frames(3);

        Assert.Equal(walking, Pointer.IsDown);
    }

    private static void Down(Vector2 at)
    {
        InputQueue.Push(new InputEvent(InputEventKind.PointerMove, at));
        InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
    }
}
