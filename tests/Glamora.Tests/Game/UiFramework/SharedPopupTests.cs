/*
 * Checks the shared message popup, the no-connection overlay and the slider button. MessageRoot
 * wires a GenericInfoPopup to its buttons and texts under a PopupManager, and the popup tests then
 * register params, click and let time pass. The overlay test drives a fake network link in place
 * of a real connection. The slider test builds its own nodes, since the control needs no manager,
 * and records the events it raises.
 */
namespace Glamora.Tests.Game.UiFramework;

public class SharedPopupTests
{
    [IsolatedFact]
    public void AMessageRunsItsActionAndClosesUnlessItsCallerClosesIt()
    {
        var (popups, message) = MessageRoot();
        var heard = new List<string>();
        // With closeMethodOverriden set, a click on Yes runs the action but leaves the popup open,
        // so the caller must close it.
        popups.Register(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.YesNo, "Leave?", "Sure?",
            "Yes", "No", closeMethodOverriden: true, yesAction: () => heard.Add("yes")));
        TestWorld.Until(() => popups.ActiveView is not null && !message.Node.IsTweening());
        Assert.Equal((true, false, "Leave?"), (message.YesNoParent.Active, message.OkayParent.Active, message.TitleText.Value));

        message.YesButton.Click();
        TestWorld.Seconds(0.5);
        Assert.Equal(["yes"], heard);
        Assert.Same(message, popups.ActiveView);

        // The corner button is bound by the same rule, which is why CloseNow is needed to clear
        // the way for the next message.
        message.CornerCloseButton.Click();
        TestWorld.Seconds(0.5);
        Assert.Same(message, popups.ActiveView);
        popups.CloseNow();

        popups.Register(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.Okay, "Note", "Hi", okayText: "Okay",
            okayAction: () => heard.Add("okay")));
        TestWorld.Until(() => popups.ActiveView is not null && !message.Node.IsTweening());
        message.OkayButton.Click();
        // A second click before the popup has gone must not run the action again: "okay" is heard
        // once.
        message.OkayButton.Click();
        TestWorld.Seconds(0.5);
        Assert.Equal(["yes", "okay"], heard);
        Assert.Null(popups.ActiveView);
    }

    [IsolatedFact]
    public void PlainParamsCloseTheMessageAtOnceAndNoActionEverRuns()
    {
        var (popups, message) = MessageRoot();
        var opened = 0;
        popups.Opened += _ => opened++;
        // This popup needs GenericInfoPopupParams. Given plain ones it closes itself while
        // opening, so Open returns null and Opened is not raised even after a second.
        Assert.Null(popups.Open(new PopupParams(GameContentTypes.GenericInfoPopup)));
        TestWorld.Seconds(1);
        Assert.Equal((false, 0, null), (message.Node.Active, opened, popups.ActiveView));

        // The refused opening leaves no hook behind to report the next one twice.
        popups.Register(new GenericInfoPopupParams(GameContentTypes.GenericInfoPopup, GenericPopupType.Okay, "Note", "Hi"));
        TestWorld.Seconds(1);
        Assert.Equal(1, opened);
    }

    [IsolatedFact]
    public void TheNoConnectionOverlayClosesWhenTheConnectionReturnsAndStaysClosed()
    {
        // The link starts out unreachable and is set before Initialize, so the controller begins
        // in the offline state that the overlay waits on.
        var link = new Link { Reachability = NetworkReachability.NotReachable };
        Network.Link = link;
        InternetConnectionController.Initialize();
        var overlay = new UiNode("NoInternet").Inactive().Attach(new NoInternetOverlay());
        var overlays = new UiNode("Overlays").With(overlay.Node).Attach(new OverlayManager { Variations = new() { ["Default"] = new([overlay]) } });
        World.Add(overlays.Node);
        var announced = 0;
        NoInternetOverlay.Opened += () => announced++;

        overlays.Open(CommonContentTypes.NoInternetOverlay);
        Assert.Equal(1, announced);
        link.Reachability = NetworkReachability.Carrier;
        // Leaves time for the change to be noticed, since setting the link raises nothing by
        // itself.
        TestWorld.Seconds(1.5);
        Assert.Null(overlays.ActiveView);
        // Going offline again must not bring the overlay back; opening it is left to its callers.
        link.Reachability = NetworkReachability.NotReachable;
        TestWorld.Seconds(1.5);
        Assert.Null(overlays.ActiveView);
    }

    [IsolatedFact]
    public void ASliderRaisesItsStateOnEverySetAndASecondQuickTapStartsFromTheFillReached()
    {
        var track = new Image { Fill = FillStyle.FromLeft };
        Node on = new UiNode("On").At(40f, 0f, 0f), off = new UiNode("Off").At(-40f, 0f, 0f);
        Node knobOn = new UiNode("KnobOn"), knobOff = new UiNode("KnobOff");
        var slider = new SliderButton { ActiveImage = track, EnabledPosition = on, DisabledPosition = off, EnabledKnob = knobOn, DisabledKnob = knobOff };
        World.Add(new UiNode("Slider").With(track.Node, on, off, knobOn, knobOff).Having(slider));
        var heard = new List<bool>();
        slider.OnEnable += () => heard.Add(true);
        slider.OnDisable += () => heard.Add(false);

        // Initialize raises an event as well, so a listener added beforehand hears the starting
        // state.
        slider.Initialize(false);
        Assert.Equal([false], heard);
        // Off means an empty track with the knobs at the disabled position, x = -40. The hidden
        // enabled knob is moved there too, so it is in place when the next tap shows it.
        Assert.Equal((0f, -40f, false), (track.FillAmount, knobOn.Position.X, knobOn.Active));
        slider.OnPointerClick(default);
        TestWorld.Seconds(0.2);
        // The first tap is still filling the track at 0.2 s. The second must turn back from this
        // value; a jump to either end would show as a leap in the next frame.
        var reached = track.FillAmount;
        slider.OnPointerClick(default);
        TestWorld.Frames();
        Assert.InRange(track.FillAmount, reached - 0.05f, reached + 0.05f);
        TestWorld.Seconds(1);
        // One event from Initialize and one from each tap, with none added when the interrupted
        // movement is replaced.
        Assert.Equal([false, true, false], heard);
        Assert.Equal((false, 0f, -40f), (slider.IsEnabled, track.FillAmount, knobOff.Position.X));
    }

    /// <summary>
    /// Builds a message popup with each reference set by hand and starts it inactive, as the
    /// manager is the one to show it. The frame run at the end lets the components start before the
    /// first request.
    /// </summary>
    private static (PopupManager Popups, GenericInfoPopup Message) MessageRoot()
    {
        // Returns the button with its label, because the popup holds the two as separate
        // references.
        static (Button, Text) Pressable(string name)
        {
            var label = new Text();
            return (new UiNode(name).With(label.Node).Attach(new Button()), label);
        }

        var (yes, yesText) = Pressable("Yes");
        var (no, noText) = Pressable("No");
        var (okay, okayText) = Pressable("Okay");
        var (close, _) = Pressable("Close");
        Node yesNo = new UiNode("YesNo").With(yes.Node, no.Node), okayRow = new UiNode("OkayRow").With(okay.Node);
        Text title = new(), info = new();
        var message = new UiNode(GameContentTypes.GenericInfoPopup).Inactive().With(yesNo, okayRow, close.Node, title.Node, info.Node).Attach(new GenericInfoPopup
        {
            YesNoParent = yesNo,
            OkayParent = okayRow,
            TitleText = title,
            InfoText = info,
            YesText = yesText,
            NoText = noText,
            OkayText = okayText,
            YesButton = yes,
            NoButton = no,
            CornerCloseButton = close,
            OkayButton = okay,
        });
        var popups = new UiNode("Popups").With(message.Node).Attach(new PopupManager { Variations = new() { ["Default"] = new([message]) } });
        World.Add(popups.Node);
        TestWorld.Frames();
        return (popups, message);
    }

    /// <summary>
    /// A link whose state the test sets at will; Ping returns a finished task, so no check waits on
    /// a real network.
    /// </summary>
    private sealed class Link : INetworkLink
    {
        public NetworkReachability Reachability { get; set; }

        public Task<int> Ping(string address) => Task.FromResult(1);
    }
}
