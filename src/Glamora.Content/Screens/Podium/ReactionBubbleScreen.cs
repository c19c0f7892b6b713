using Glamora.Game.Competition.Podium.Scoring;

namespace Glamora.Content.Screens.Podium;

/// <summary>
/// The speech bubble beside a rated girl's head, on a small canvas in the world that faces the camera. The podium's close
/// view frames her from the knees to just over her hat, with the HUD's theme caption over that, so a bubble above her head
/// would be hidden behind the caption: it stands at her cheek, to the right of the picture, and its tail points at her.
/// </summary>
public static class ReactionBubbleScreen
{
    /// <summary>Metres a design unit; a phrase of four words fits on two lines, and the bubble keeps clear of her hair.</summary>
    private const float MetresPerUnit = 0.0022f;

    private static readonly Vector2 BubbleSize = new(260f, 130f);

    /// <summary>Design units from the middle of her head to the bubble's near edge: past her hair.</summary>
    private const float Gap = 120f;

    /// <summary>Centred on her, so that the bubble keeps to the camera's right of her whichever way she turns.</summary>
    private static readonly Vector2 DesignSize = new(2f * (Gap + BubbleSize.X), BubbleSize.Y + 20f);

    /// <summary>Hang the result's node level with her face; her character initialises it.</summary>
    public static CharacterReactionBehaviour Build(int castIndex)
    {
        var words = Widgets.Label("", 28f);
        words.Wrap = true;
        words.Align = TextAlign.Centre;
        words.Rect.Size = new Vector2(220f, 80f);
        var balloon = Widgets.Surface(Palette.Paper, words.Rect, Shape.Card).Padded(new Insets(18f, 12f, 18f, 16f));
        var tail = new UiNode("Tail") { Size = new Vector2(34f, 26f) }.Having(new Image { Sprite = Tail });
        var bubble = new UiNode("Bubble") { Size = BubbleSize }.With(
            tail.Pinned(Place.BottomLeft, 6f, 2f),
            balloon.Pinned(Place.Top));

        var canvas = Canvas.InWorld("ReactionBubble", DesignSize, DesignSize.X * MetresPerUnit);
        canvas.FacesCamera = true;
        // Pinned by its near corner, so that it grows out from her mouth.
        canvas.Rect.AddChild(bubble.Pinned(Place.BottomLeft, (DesignSize.X / 2f) + Gap));
        return canvas.Node.Attach(new CharacterReactionBehaviour
        {
            BubbleText = words,
            Bubble = bubble,
            ReactionDatas = ReactionContent.For(castIndex),
        });
    }

    /// <summary>The point of the bubble, aimed down and back at her mouth.</summary>
    private static Sprite Tail { get; } = Sprite.FromSvg(static () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 34 26'>"
        + "<path d='M2 0 L32 0 L8 24 Z' fill='#c9b3f2'/><path d='M3 0 L30 0 L9 20 Z' fill='#ffffff'/></svg>", "bubble-tail");
}
