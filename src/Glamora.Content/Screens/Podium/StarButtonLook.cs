/*
 * Builds one star of the rating row as layers on a root node that takes the taps. The face holds
 * the pale star with the gold one over it, and the tutorial hand is a sibling of the face. Build
 * returns the ScoringButtonElement on the root, which gets the gold image and the hand, both
 * hidden at first.
 */
using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Content.Screens.Podium;

/// <summary>One star of the rating popup: a pale star that fills with gold once chosen.</summary>
public static class StarButtonLook
{
    /// <summary>
    /// Used for the root as well as the gold star, so the area that takes taps and the picture keep
    /// one size.
    /// </summary>
    public const float Size = 84f;

    /// <summary>
    /// The value goes only into the node's name, such as Star3.
    /// </summary>
    public static ScoringButtonElement Build(int value)
    {
        var node = new UiNode($"Star{value}") { Size = new Vector2(Size) };
        var button = node.Attach(new Button());
        // This image has no sprite and so draws nothing, but it gives the button an area to hit
        // over the whole square.
        node.Attach(new Image { HiddenWithoutSprite = true, TakesHits = true });
        var filled = Widgets.Icon(Icons.Star, Size).Filling();
        filled.Name = "Filled";
        filled.Active = false;
        var face = new UiNode("Face").Having(new Image { Sprite = Icons.StarEmpty }, new FadeGroup()).With(filled);
        var handPicture = new UiNode("Picture") { Size = new Vector2(60f, 72f) }.Having(new Image { Sprite = PointingHand });
        handPicture.Active = false;
        // The hand's element sits on this outer node, which stays active, while only the picture
        // inside is switched off. The pivot at 0.35 of the width is close to the finger, which is
        // drawn at 18 of 50 units, or 0.36.
        var hand = new UiNode("TutorialHand") { Size = new Vector2(60f, 72f), Pivot = new Vector2(0.35f, 1f) }.With(handPicture.Filling());
        node.AddChild(face.Filling());
        // Added after the face so that the hand lies over the star.
        node.AddChild(hand.Pinned(Place.Centre, 8f, -10f));
        node.Attach(new ButtonLook { Control = button, Face = face });
        return node.Attach(new ScoringButtonElement
        {
            StarFillImage = filled.Get<Image>()!,
            TutorialHand = hand.Attach(new TutorialHandElement { HandObject = handPicture }),
        });
    }

    /// <summary>A white glove with its finger up, pointing at what to tap.</summary>
    private static Sprite PointingHand { get; } = Sprite.FromSvg(static () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 50 60'>"
        + "<path d='M14 6 Q14 2 18 2 Q22 2 22 6 L22 24 Q24 21 28 22 Q31 22 32 25 Q34 22 38 23 Q41 24 41 28 Q44 26 46 29 Q48 31 48 35 "
        + "L47 44 Q45 54 36 57 L24 57 Q16 55 12 48 L5 36 Q3 32 6 30 Q9 28 12 31 L14 34 Z' fill='#ffffff' stroke='#33186f' stroke-width='3' stroke-linejoin='round'/>"
        + "<path d='M22 24 L22 34 M32 25 L32 34 M41 28 L41 35' fill='none' stroke='#33186f' stroke-width='2.4' stroke-linecap='round'/>"
        + "<rect x='20' y='50' width='22' height='8' rx='3' fill='#f0388f' stroke='#33186f' stroke-width='2.4'/></svg>", "pointing-hand");
}
