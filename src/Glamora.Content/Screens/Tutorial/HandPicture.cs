namespace Glamora.Content.Screens.Tutorial;

/// <summary>The tutorial's pointing hand: a white glove with its finger up, outlined in ink, with a pink cuff.</summary>
public static class HandPicture
{
    /// <summary>Design pixels; the finger's tip is at the top, a little left of the middle.</summary>
    public static readonly Vector2 Size = new(72f, 86f);

    /// <summary>Where the tip of the finger lies, as a share of the picture from its top left.</summary>
    public static readonly Vector2 Tip = new(0.42f, 0.02f);

    public static Sprite Sprite { get; } = Sprite.FromSvg(() => Svg, "tutorial-hand");

    private const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="4 -2 104 138">
          <path d="M38 10 q0-8 8-8 q8 0 8 8 v38 q2-6 9-5 q7 1 7 8 v4 q3-5 9-4 q7 1 7 9 v5 q3-4 8-2 q6 2 6 9 v22
                   q0 22-20 30 h-34 q-10-4-16-16 l-14-24 q-4-7 2-11 q6-4 11 2 l9 11 z"
                fill="#ffffff" stroke="#4b2aa0" stroke-width="5" stroke-linejoin="round"/>
          <path d="M42 14 q0-6 4-7" fill="none" stroke="#e9e0ff" stroke-width="4" stroke-linecap="round"/>
          <path d="M54 50 v12 M70 57 v9 M86 67 v7" fill="none" stroke="#c9b3f2" stroke-width="3.5" stroke-linecap="round"/>
          <rect x="42" y="114" width="44" height="18" rx="6" fill="#f0388f" stroke="#a81c63" stroke-width="4"/>
          <rect x="47" y="117" width="34" height="4" rx="2" fill="#ff9fd0"/>
        </svg>
        """;

    /// <summary>A node that shows the hand at its design size.</summary>
    public static UiNode Node(string name = "Hand") =>
        new UiNode(name) { Size = Size }.Having(new Image { Sprite = Sprite });
}
