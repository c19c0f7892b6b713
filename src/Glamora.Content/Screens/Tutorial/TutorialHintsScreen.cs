namespace Glamora.Content.Screens.Tutorial;

/// <summary>
/// The gesture hints of a scene: a hand that taps, holds or drags above a card of words, or the card alone. The scene's
/// tutorial steps play them by their type; one shows at a time.
/// </summary>
public static class TutorialHintsScreen
{
    /// <summary>Over the HUD and under the popups.</summary>
    public const int SortingOrder = 15;

    /// <summary>Design pixels from the bottom of the screen to the card's lower edge, where the stick is what she uses.</summary>
    private const float CardLift = 100f;

    /// <param name="cardLift">
    /// Design pixels from the bottom of the screen to the card's lower edge: a screen with its controls low puts the card
    /// above them.
    /// </param>
    public static UiNode Build(float cardLift = CardLift)
    {
        var tap = Tap(cardLift);
        var hold = Hold(cardLift);
        var drag = Drag(cardLift);
        var text = Text(cardLift);
        var screen = Widgets.Screen("TutorialHints", SortingOrder, tap.Node, hold.Node, drag.Node, text.Node);
        screen.Attach(new TutorialController
        {
            TutorialDictionary = new Dictionary<TutorialType, TutorialBase>
            {
                [TutorialType.Tap] = tap,
                [TutorialType.Hold] = hold,
                [TutorialType.Drag] = drag,
                [TutorialType.Text] = text,
            },
        });
        return screen;
    }

    private static TapTutorial Tap(float cardLift)
    {
        var (holder, card, words) = Holder("TapHint", cardLift);
        var hand = HandPicture.Node().Pinned(Place.Bottom, 0f, cardLift + 150f);
        holder.With(card, hand);
        return holder.Attach(new TapTutorial { HandImage = hand, Text = words });
    }

    private static HoldTutorial Hold(float cardLift)
    {
        var (holder, card, words) = Holder("HoldHint", cardLift);
        var ring = new UiNode("HoldRing") { Size = new Vector2(64f) }
            .Having(new Image { Sprite = Surfaces.Of(Palette.Gold, Shape.Circle), Alpha = 0.7f })
            .Pinned(Place.Bottom, 0f, cardLift + 196f);
        var hand = HandPicture.Node().Pinned(Place.Bottom, 0f, cardLift + 150f);
        holder.With(card, ring, hand);
        return holder.Attach(new HoldTutorial { HandImage = hand, HoldPoint = ring, Text = words });
    }

    /// <summary>The hand sweeps to and fro under the card, where the joystick takes a drag.</summary>
    private static DragTutorial Drag(float cardLift)
    {
        var (holder, card, words) = Holder("DragHint", cardLift);
        Node[] path =
        [
            new UiNode("From").Pinned(Place.Bottom, -120f, 8f),
            new UiNode("To").Pinned(Place.Bottom, 120f, 8f),
            new UiNode("Back").Pinned(Place.Bottom, -120f, 8f),
        ];
        var hand = HandPicture.Node().Pinned(Place.Bottom, -120f, 8f);
        holder.With([card, .. path, hand]);
        return holder.Attach(new DragTutorial { HandImage = hand, PathTransforms = path, Text = words });
    }

    private static TextTutorial Text(float cardLift)
    {
        var (holder, card, words) = Holder("TextHint", cardLift);
        var hand = new UiNode("NoHand");
        holder.With(card, hand);
        return holder.Attach(new TextTutorial { HandImage = hand, Text = words });
    }

    private static (UiNode Holder, UiNode Card, Text Words) Holder(string name, float cardLift)
    {
        var (card, words) = HintBubble.Passing("");
        var holder = new UiNode(name).Filling().Hidden();
        return (holder, card.Pinned(Place.Bottom, 0f, cardLift), words);
    }
}
