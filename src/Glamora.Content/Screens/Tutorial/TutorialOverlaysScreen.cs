namespace Glamora.Content.Screens.Tutorial;

/// <summary>
/// The overlays of the tutorial level's steps that stop to explain: a card near the top, over a light dim that takes the
/// tap which dismisses it, and the shared hand at the part of the HUD that the card is about.
/// </summary>
public static class TutorialOverlaysScreen
{
    public const string TapText = "Tap to continue";

    /// <summary>Over the gesture hints and under the popups, such as the podium's rating.</summary>
    public const int SortingOrder = 16;

    /// <summary>Design pixels from the top of the screen to the card, below the theme and the clock.</summary>
    private const float CardDrop = 262f;

    /// <summary>
    /// Design pixels of the end of a control that the hand points at: narrow enough that the hand, which hangs to the
    /// right of its fingertip, still keeps off what stands under the control at the top of its pulse.
    /// </summary>
    private const float MarkWidth = 12f;

    public static UiNode Build()
    {
        var hud = World.Find<InGamePanel>(includeInactive: true)?.Node;
        var theme = EndMark(hud?.FindInChildren<ThemeTextElement>(includeInactive: true)?.Container, Place.Right, "TutorialThemeMark");
        var tickets = EndMark(hud?.FindInChildren<TicketElement>(includeInactive: true)?.Node, Place.Left, "TutorialTicketMark");
        var picture = HandPicture.Node("Picture").Filling().Hidden();
        var hand = new UiNode("PointingHand") { Size = HandPicture.Size }.With(picture).Pinned(Place.Centre);
        var pointing = hand.Attach(new PointingHand { HandObject = picture });

        var themeTimer = Overlay(TutorialID.ThemeTimerTutorial, HintBubble.Titled("Your theme",
            "Dress for the theme at the top. Pick clothes that fit it before the clock under it runs out!"), theme, pause: true);
        var tickets3 = Overlay(TutorialID.TicketTutorial, HintBubble.Titled("Tickets",
            "That piece cost a ticket: every piece you take costs one, so choose well!"), tickets, pause: true);
        var tryMore = Overlay(TutorialID.TryDifferentClothes, HintBubble.Titled("Try more!",
            "Swap in other pieces too: the closer your look is to the theme, the higher you score."), null, pause: true);
        var scoring = Overlay(TutorialID.ScoringTutorial, HintBubble.Titled("Rate her look",
            "Your rival is on the runway. Give her look your stars!"), null, pause: false);

        var overlays = new UITutorialDictionary
        {
            [TutorialID.ThemeTimerTutorial] = themeTimer,
            [TutorialID.TicketTutorial] = tickets3,
            [TutorialID.TryDifferentClothes] = tryMore,
            [TutorialID.ScoringTutorial] = scoring,
        };
        var screen = Widgets.Screen("TutorialOverlays", SortingOrder, [.. overlays.Values.Select(overlay => overlay.Node), hand]);
        screen.Attach(new UITutorialController { UITutorialSteps = overlays, Hand = pointing });
        if (hud?.FindNode(ProfileSlotCloser.SlotName, includeInactive: true) is { } slot)
            screen.Attach(new ProfileSlotCloser { Slot = slot });
        return screen;
    }

    /// <summary>
    /// A spot at one end of a HUD control for the hand to point at, since the hand hangs below its fingertip: the theme
    /// caption's right end, as under its middle or its left end the hand would cover the clock that the card speaks of
    /// too; the tickets' left end, as under their middle it would cover the level under them.
    /// </summary>
    private static UiNode? EndMark(Node? control, Place end, string name)
    {
        if (control is not UiNode holder)
            return null;

        var mark = new UiNode(name) { Size = new Vector2(MarkWidth, holder.Size.Y) };
        holder.AddChild(mark.Pinned(end));
        return mark;
    }

    private static UITutorialStepBehaviour Overlay(TutorialID step, UiNode card, Node? handTarget, bool pause)
    {
        var panel = new UiNode("Panel").Filling().With(card.Pinned(Place.Top, 0f, CardDrop));
        var overlay = new UiNode($"{step}Overlay").Filling()
            .Having(new Image { Color = Palette.Dim.WithAlpha(0.3f), TakesHits = true })
            .With(panel);
        return overlay.Attach(new UITutorialStepBehaviour { Panel = panel, HandTarget = handTarget, PauseRound = pause });
    }
}
