namespace Glamora.Content.Screens.Decks;

/// <summary>
/// The bubble over a girl's head, on a tall canvas in the world that faces the camera: the emoji sits at its foot, and on
/// the podium the player's rises up it; a phrase shows in a white balloon with its point aimed down at her.
/// </summary>
public static class EmoteBubbleScreen
{
    /// <summary>Metres across; the canvas is as tall as the player's emoji rises on the podium.</summary>
    private const float WorldWidth = 1.2f;

    /// <summary>Metres over her feet: above the name plate.</summary>
    public const float Height = 2.45f;

    private static readonly Vector2 PlayerSize = new(300f, 700f);

    /// <summary>A rival's emoji does not rise, so her canvas is only as tall as a phrase's balloon.</summary>
    private static readonly Vector2 RivalSize = new(300f, 300f);

    public static PlayerEmoteBehaviour BuildPlayer()
    {
        var parts = Parts("PlayerEmote", PlayerSize);
        var round = new UiNode("EmojiPlace").Pinned(Place.Bottom, 0f, 20f);
        var podium = new UiNode("PodiumEmojiPlace").Pinned(Place.Bottom, 0f, 120f);
        parts.Root.AddChild(round);
        parts.Root.AddChild(podium);
        return parts.Canvas.Attach(new PlayerEmoteBehaviour
        {
            EmojiContent = parts.EmojiContent,
            TextContent = parts.TextContent,
            TextBubble = parts.Bubble,
            EmojiParent = parts.EmojiContent,
            Text = parts.Text,
            EmojiVipPosition = round,
            EmojiNonVipPosition = podium,
        });
    }

    /// <param name="checkSeconds">Seconds between her looks at the player.</param>
    /// <param name="reach">Metres from the player's feet to the middle of this bubble, 3 m over the rival's: about 2.5 m apart on the floor.</param>
    public static OpponentEmoteBehaviour BuildOpponent(float checkSeconds = 1f, float reach = 4f)
    {
        var parts = Parts("OpponentEmote", RivalSize);
        return parts.Canvas.Attach(new OpponentEmoteBehaviour
        {
            EmojiContent = parts.EmojiContent,
            TextContent = parts.TextContent,
            TextBubble = parts.Bubble,
            EmojiParent = parts.EmojiContent,
            Text = parts.Text,
            DistanceCheckCooldown = checkSeconds,
            MinDistance = reach,
        });
    }

    private static (Node Canvas, UiNode Root, UiNode EmojiContent, UiNode TextContent, UiNode Bubble, Text Text) Parts(string name, Vector2 size)
    {
        var words = Widgets.Label("", 30f);
        words.Wrap = true;
        words.Align = TextAlign.Centre;
        words.Rect.Size = new Vector2(240f, 84f);
        var balloon = Widgets.Surface(Palette.Paper, words.Rect, Shape.Card).Padded(new Insets(18f, 12f, 18f, 16f));
        var tail = new UiNode("Tail") { Size = new Vector2(34f, 26f) }.Having(new Image { Sprite = Tail });
        var bubble = Widgets.Column(-3f, balloon, tail);
        bubble.Name = "Bubble";
        var text = new UiNode("TextContent").Filling().With(bubble.Pinned(Place.Bottom, 0f, 10f)).Hidden();
        var emoji = new UiNode("EmojiContent") { Size = new Vector2(EmojiFigure.Size) }.Pinned(Place.Bottom, 0f, 20f).Hidden();

        var canvas = Canvas.InWorld(name, size, WorldWidth);
        canvas.FacesCamera = true;
        canvas.Rect.AddChild(text);
        canvas.Rect.AddChild(emoji);
        canvas.Node.LocalPosition = new Vector3(0f, Height + (WorldWidth * size.Y / size.X / 2f), 0f);
        return (canvas.Node, canvas.Rect, emoji, text, bubble, words);
    }

    /// <summary>The balloon's point, aimed down at her.</summary>
    private static Sprite Tail { get; } = Sprite.FromSvg(static () =>
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 34 26'>"
        + "<path d='M4 0 L30 0 L10 25 Z' fill='#c9b3f2'/><path d='M5 0 L28 0 L11 21 Z' fill='#ffffff'/></svg>", "emote-tail");
}
