using Glamora.Content.Screens.Ads;
using Glamora.Content.Screens.Hud;
using Glamora.Content.Screens.Kit;
using Glamora.Game.Competition.Hud;
using Glamora.Game.UiFramework.Counters;

namespace Glamora.Tests.Content.Screens;

public class InGamePanelLayoutTests
{
    internal static readonly Vector2 Design = new(540f, 960f);

    /// <summary>
    /// The photo's copy of the profile button stands on the button, clear of the tickets; and where the button itself is not
    /// shown yet, as in the first round, the copy still keeps off the buttons that share its column.
    /// </summary>
    [Fact]
    public void ThePhotosProfileButtonStandsOnTheProfileButtonAndClearOfItsNeighbours()
    {
        var panel = LaidOut();
        var profile = (UiNode)panel.Node.FindInChildren<ProfileButtonElement>(includeInactive: true)!.Node;
        var copy = ((UiNode)panel.FakeProfileButton).ScreenRect;
        Assert.Equal(profile.ScreenRect.Center, copy.Center);

        profile.Active = false;
        Arrangement.LayOut((UiNode)panel.Node.Parent!);
        foreach (var name in (string[])["Tickets", "Level", "Settings", "Emojis", "Phrases"])
        {
            var part = ((UiNode)panel.Node.FindNode(name, includeInactive: true)!).ScreenRect;
            Assert.False(copy.Overlaps(part), $"the photo's profile button {copy} lies over {name} {part}");
        }
    }

    /// <summary>
    /// Every button and caption of the store's HUD, each where it shows during the round, lies on the screen, clear of the
    /// others, of the banner and of the resting stick; only Start takes the stick's place, which the stick gives up to it.
    /// </summary>
    [Fact]
    public void TheRoundsButtonsAndCaptionsLieOnTheScreenApartAndClearOfTheBannerAndTheStick()
    {
        var panel = LaidOut();
        // The banner's own canvas is scaled to the display; its pill is measured on the design screen.
        var banner = new UiNode("BannerScreen") { Size = Design, Pivot = Vector2.Zero };
        banner.AddChild(HouseAdScreens.Banner().Children[0]);
        Arrangement.LayOut(banner);

        (string Name, Rect Area)[] parts =
        [
            .. new[] { "Home", "Settings", "Cabinet", "ProfileButton", "Tickets", "Emojis", "Phrases", "Clock", "ThemeCaption", "TournamentCaption" }
                .Select(name => (name, ((UiNode)panel.Node.FindNode(name, includeInactive: true)!).ScreenRect)),
            ("level", ((UiNode)panel.LevelText.Node.Parent!).ScreenRect),
            ("Start", ((UiNode)panel.StartButton.Node).ScreenRect),
            ("banner", ((UiNode)banner.Children[0]).ScreenRect),
            ("resting stick", RestingStick(panel)),
        ];

        var screen = new Rect(0f, 0f, Design.X, Design.Y);
        foreach (var (name, area) in parts)
        {
            Assert.True(area.Width > 0f && area.Height > 0f, $"{name} has no size");
            Assert.True(area.X >= 0f && area.Y >= 0f && area.Max.X <= screen.Max.X && area.Max.Y <= screen.Max.Y, $"{name} {area} runs off the screen");
        }

        for (var i = 0; i < parts.Length; i++)
        {
            for (var j = i + 1; j < parts.Length; j++)
            {
                if (parts[i].Name == "Start" && parts[j].Name == "resting stick")
                    continue;
                Assert.False(parts[i].Area.Overlaps(parts[j].Area), $"{parts[i].Name} {parts[i].Area} lies over {parts[j].Name} {parts[j].Area}");
            }
        }
    }

    /// <summary>The stick lies over nothing while no one holds it: it comes up under the finger and goes when the finger lifts.</summary>
    [IsolatedFact]
    public void TheStickShowsOnlyUnderAFinger()
    {
        var panel = new InGamePanelScreen().Build();
        World.Add(Widgets.Screen("Hud", panel.Node));
        panel.Node.Active = true;
        panel.Joystick.Node.Active = true;
        var ring = (UiNode)panel.Joystick.Base;
        foreach (var start in (bool[])[false, true])
        {
            panel.ToggleStartButton(start);
            TestWorld.Frames();
            Assert.False(ring.Active, $"the stick rests in sight with Start {(start ? "shown" : "hidden")}");

            var at = new Vector2(120f, 300f);
            InputQueue.Push(new InputEvent(InputEventKind.PointerDown, at));
            TestWorld.Frames();
            Assert.True(ring.Active);
            Assert.Equal(at, new Vector2(ring.Position.X, ring.Position.Y));
            InputQueue.Push(new InputEvent(InputEventKind.PointerUp, at));
            TestWorld.Frames();
            Assert.False(ring.Active);
        }
    }

    /// <summary>
    /// Home, the theme and the tickets share the top bar's middle line; the stations' buttons stand under home at its size and
    /// edge; the quiet buttons are one column of one size down the right edge, in the order they are built.
    /// </summary>
    [Fact]
    public void TheTopBarSharesOneLineTheLeftButtonsOneEdgeAndTheQuietButtonsOneColumn()
    {
        var panel = LaidOut();
        Rect Of(string name) => ((UiNode)panel.Node.FindNode(name, includeInactive: true)!).ScreenRect;
        var home = Of("Home");
        foreach (var name in (string[])["ThemeCaption", "Tickets"])
            Assert.Equal(home.Center.Y, Of(name).Center.Y, 1f);

        var cabinet = Of("Cabinet");
        Assert.Equal(home.X, cabinet.X);
        Assert.Equal(new Vector2(home.Width, home.Height), new Vector2(cabinet.Width, cabinet.Height));

        Rect[] quiet = [Of("ProfileButton"), Of("Settings"), Of("Emojis"), Of("Phrases")];
        for (var i = 0; i < quiet.Length; i++)
        {
            Assert.Equal(new Vector2(InGamePanelScreen.SmallButtonSize), new Vector2(quiet[i].Width, quiet[i].Height));
            Assert.Equal(Design.X - InGamePanelScreen.Edge, quiet[i].Max.X);
            if (i > 0)
                Assert.True(quiet[i].Y < quiet[i - 1].Y - quiet[i].Height, $"quiet button {i} {quiet[i]} is not below the one before it {quiet[i - 1]}");
        }
    }

    /// <summary>The HUD as it stands in the round, each of its parts shown and the clock slid in, laid out on the design screen.</summary>
    internal static InGamePanel LaidOut()
    {
        var panel = new InGamePanelScreen { LeftButtons = [CabinetButtons.Build()] }.Build();
        var screen = new UiNode("Screen") { Size = Design, Pivot = Vector2.Zero };
        screen.AddChild(panel.Node);
        foreach (var part in (Node[])[panel.Node, panel.EmojiDeckButtonElement.Node, panel.TextDeckButtonElement.Node, panel.Node.FindInChildren<ProfileButtonElement>(includeInactive: true)!.Node])
            part.Active = true;
        Arrangement.LayOut(screen);
        var clock = (UiNode)panel.Node.FindNode("Clock", includeInactive: true)!;
        clock.AnchoredPosition = ((UiNode)panel.Node.FindNode("ClockShown", includeInactive: true)!).AnchoredPosition;
        return panel;
    }

    /// <summary>Where the stick's ring rests, at the share of the screen at which the stick puts it, on this design screen.</summary>
    private static Rect RestingStick(InGamePanel panel)
    {
        var ring = (UiNode)panel.Joystick.Base;
        var centre = Joystick.RestPlace * Design;
        return new Rect(centre.X - (ring.Size.X / 2f), centre.Y - (ring.Size.Y / 2f), ring.Size.X, ring.Size.Y);
    }
}
