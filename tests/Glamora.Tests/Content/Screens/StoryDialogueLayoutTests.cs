/*
 * Builds the story dialogue on a 540 by 960 screen, puts its parts straight to their open
 * positions and lays them out for a speaker on the left and then on the right. No world or
 * animation runs: the positions are copied from the panel's own marker transforms.
 */
using Glamora.Content.Screens.Ads;
using Glamora.Content.Screens.Story;

namespace Glamora.Tests.Content.Screens;

public class StoryDialogueLayoutTests
{
    /// <summary>Opened, the dialogue's face, bubble and "Tap to continue" stand whole on the screen and over the banner ad on either side.</summary>
    [Fact]
    public void TheOpenDialogueKeepsItsTapLineAboveTheBanner()
    {
        var panel = StoryDialogueScreen.Build();
        var screen = new UiNode("Screen") { Size = new Vector2(540f, 960f), Pivot = Vector2.Zero };
        screen.AddChild(panel.Node);
        foreach (var part in new[] { panel.Content, panel.TapText, panel.SpeakerFrame, panel.DialogueContent })
            part.Active = true;
        panel.Content.AnchoredPosition = panel.OpenTransform.AnchoredPosition;

        // Each tuple holds one side's places for the tap line, the face and the bubble, in the
        // order in which the loop unpacks them.
        foreach (var (tap, face, bubble) in new[]
        {
            (panel.TapTextLeftPosition, panel.ImageVisibleLeftPosition, panel.DialogueVisibleLeftPosition),
            (panel.TapTextRightPosition, panel.ImageVisibleRightPosition, panel.DialogueVisibleRightPosition),
        })
        {
            panel.TapText.AnchoredPosition = tap.AnchoredPosition;
            panel.SpeakerFrame.AnchoredPosition = face.AnchoredPosition;
            panel.DialogueContent.AnchoredPosition = bubble.AnchoredPosition;
            Arrangement.LayOut(screen);
            foreach (var part in new[] { panel.TapText, panel.SpeakerFrame, panel.DialogueContent })
            {
                // The screen's zero pivot puts its lower left corner at the origin, so areas
                // compare directly with 0, 540, 960 and the banner's height.
                var area = part.ScreenRect;
                Assert.True(area.Min.Y >= BannerStrip.Height && area.Min.X >= 0f && area.Max.X <= 540f && area.Max.Y <= 960f,
                    $"{part.Name} at {area} is off the screen or under the banner");
            }
        }
    }
}
