using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Tutorial;
using Glamora.Game.Competition.Hud;

namespace Glamora.Tests.Content.Screens.Tutorial;

public sealed class TutorialOverlaysLayoutTests
{
    /// <summary>The HUD as the tutorial's round has it, with the tutorial's overlays built over it.</summary>
    private static (InGamePanel Hud, UiNode Overlays) Build()
    {
        var hud = new InGamePanelScreen { LeftButtons = [CabinetButtons.Build()] }.Build();
        World.Add(Widgets.Screen("Panels", hud.Node));
        hud.Node.Active = true;
        var overlays = TutorialOverlaysScreen.Build();
        World.Add(overlays);
        TestWorld.Frames(2);
        return (hud, overlays);
    }

    private static Rect Area(Node root, string name) => ((UiNode)root.FindNode(name, includeInactive: true)!).ScreenRect;

    /// <summary>The hand hangs below its fingertip; under the tickets' middle it once covered the level's caption under them.</summary>
    [IsolatedFact]
    public void TheTicketsHandPointsBesideTheLevelsCaption()
    {
        var (hud, overlays) = Build();
        var step = overlays.FindAllInChildren<UITutorialStepBehaviour>(includeInactive: true)
            .Single(overlay => overlay.Node.Name == $"{TutorialID.TicketTutorial}Overlay");
        var spot = ((UiNode)step.HandTarget!).ScreenRect;
        var tickets = Area(hud.Node, "Tickets");
        var level = ((UiNode)hud.LevelText.Node.Parent!).ScreenRect;

        // The finger is about a fifth of the hand's width across.
        var finger = HandPicture.Size.X * 0.2f;
        Assert.InRange(spot.Center.X, tickets.Min.X, tickets.Max.X);
        Assert.True(spot.Center.X + finger < level.Min.X, $"the finger at {spot.Center.X} over the level's caption from {level.Min.X}");
    }

    /// <summary>
    /// The tutorial's round has no profile button yet; its place in the column once stood empty above the settings. The
    /// kept HUD gets the place back when the tutorial goes, for the rounds whose photo flies into it.
    /// </summary>
    [IsolatedFact]
    public void TheSettingsCloseUpUnderTheLevelWhileTheProfileButtonIsHiddenInTheTutorial()
    {
        var (hud, overlays) = Build();
        var profile = hud.Node.FindInChildren<ProfileButtonElement>(includeInactive: true)!;
        Assert.False(profile.Node.Active);
        var closed = Area(hud.Node, "Settings");

        // Screen areas have y up: the button shown, the settings stand a place lower, under it.
        profile.ToggleButton(true);
        TestWorld.Frames(2);
        var button = Area(hud.Node, "ProfileButton");
        Assert.True(Area(hud.Node, "Settings").Max.Y <= button.Min.Y);
        Assert.Equal(button.Max.Y, closed.Max.Y, 0.5f);

        profile.ToggleButton(false);
        TestWorld.Frames(2);
        Assert.Equal(closed, Area(hud.Node, "Settings"));
        overlays.Destroy();
        TestWorld.Frames(2);
        Assert.True(hud.Node.FindNode(ProfileSlotCloser.SlotName, includeInactive: true)!.Active);
        Assert.True(Area(hud.Node, "Settings").Max.Y <= button.Min.Y);
    }
}
