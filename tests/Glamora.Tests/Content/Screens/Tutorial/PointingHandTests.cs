using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Tutorial;

namespace Glamora.Tests.Content.Screens.Tutorial;

public sealed class PointingHandTests
{
    /// <summary>
    /// The finger reaches up into the control by the same share of it in a window of any size. A window under the design
    /// height once left the finger on the control's very edge.
    /// </summary>
    [IsolatedTheory]
    [InlineData(540, 960)]
    [InlineData(504, 896)]
    [InlineData(1080, 1920)]
    public void TheFingerReachesIntoTheControlAtAnyWindowSize(int width, int height)
    {
        Display.Resize(width, height);
        try
        {
            var target = new UiNode("Control") { Size = new Vector2(120f, 60f) }.Pinned(Place.Top, 0f, 40f);
            var picture = new UiNode("Picture");
            var hand = new UiNode("Hand") { Size = HandPicture.Size }.With(picture).Attach(new PointingHand { HandObject = picture });
            World.Add(Widgets.Screen("Hints", target, hand.Node));
            TestWorld.Frames();

            hand.Animate(target, Vector3.Zero);
            TestWorld.Frames();

            var area = target.ScreenRect;
            var finger = ((UiNode)hand.Node).Position;
            var reach = (finger.Y - area.Min.Y) / area.Height;
            Assert.Equal(area.Center.X, finger.X, 0.5f);
            Assert.InRange(reach, 0.15f, 0.25f);
        }
        finally
        {
            Display.Resize(Display.DesignWidth, Display.DesignHeight);
        }
    }
}
