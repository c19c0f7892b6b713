/*
 * Checks where the banner strip lies for different screen sizes and safe areas.
 */
using Glamora.Content.Screens.Ads;
using Glamora.Content.Screens.Kit;
using Glamora.Tests.Support;

namespace Glamora.Tests.Game.Ads;

public sealed class BannerBackgroundTests
{
    /// <summary>
    /// The strip's upper edge sits on the safe edge and the rest reaches below it: with 80 unsafe,
    /// top 80 and height 80 + 64 = 144 put its lower edge at -64. Doubling the screen doubles the
    /// 64 to 128.
    /// </summary>
    [IsolatedTheory]
    [InlineData(540, 960, 0f, 0f, 64f)]
    [InlineData(540, 960, 80f, 80f, 144f)]
    [InlineData(1080, 1920, 0f, 0f, 128f)]
    public void The_strip_spans_the_screen_and_hangs_from_the_safe_bottom_edge(int width, int height, float unsafeBottom, float top, float tall)
    {
        Display.Resize(width, height);
        BannerBackgroundElement.SafeArea = () => new Rect(0f, unsafeBottom, width, height - unsafeBottom);
        try
        {
            var strip = BannerStrip.Build();
            World.Add(Widgets.Screen("Banner", strip));
            TestWorld.Frames();

            var area = strip.ScreenRect;
            Assert.Equal((0f, width, top, tall), (area.X, area.Width, area.Y + area.Height, area.Height));
        }
        finally
        {
            // The safe area and display size are static and would outlast this case, so they are
            // put back even when the check fails.
            BannerBackgroundElement.SafeArea = () => new Rect(0, 0, Display.Width, Display.Height);
            Display.Resize(Display.DesignWidth, Display.DesignHeight);
        }
    }
}
