using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>The speech bubble over a rated girl's head, on a small canvas in the world that faces the camera.</summary>
public static class ReactionBubbleScreen
{
    /// <summary>Metres across; a little wider than her shoulders, so a phrase of four words fits on two lines.</summary>
    private const float WorldWidth = 1.1f;

    private static readonly Vector2 DesignSize = new(280f, 150f);

    /// <summary>Hang the result's node over her head; her character initialises it.</summary>
    public static CharacterReactionBehaviour Build(int castIndex)
    {
        var words = Widgets.Label("", 28f);
        words.Wrap = true;
        words.Align = TextAlign.Centre;
        words.Rect.Size = new Vector2(220f, 80f);
        var balloon = Widgets.Surface(Palette.Paper, words.Rect, Shape.Card).Padded(new Insets(18f, 12f, 18f, 16f));
        var tail = new UiNode("Tail") { Size = new Vector2(34f, 26f) }.Having(new Image { Sprite = Tail });
        var bubble = new UiNode("Bubble") { Size = new Vector2(260f, 130f), Pivot = new Vector2(0.5f, 0f) }.With(
            tail.Pinned(Place.Bottom, -40f, 2f),
            balloon.Pinned(Place.Top));

        var canvas = Canvas.InWorld("ReactionBubble", DesignSize, WorldWidth);
        canvas.FacesCamera = true;
        canvas.Rect.AddChild(bubble.Pinned(Place.Bottom));
        return canvas.Node.Attach(new CharacterReactionBehaviour
        {
            BubbleText = words,
            Bubble = bubble,
            ReactionDatas = ReactionContent.For(castIndex),
        });
    }

    /// <summary>The point of the bubble, aimed down at her.</summary>
    private static Sprite Tail { get; } = Sprite.FromSvg(static () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 34 26'>"
        + "<path d='M2 0 L32 0 L8 24 Z' fill='#c9b3f2'/><path d='M3 0 L30 0 L9 20 Z' fill='#ffffff'/></svg>", "bubble-tail");
}
