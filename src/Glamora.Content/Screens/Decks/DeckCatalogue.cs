namespace Glamora.Content.Screens.Decks;

/// <summary>
/// The decks' catalogues: nine emojis and nine phrases, three of each rating, so that an opponent always has something
/// to say about any look. The ids are stored in saves: never renumber them.
/// </summary>
public static class DeckCatalogue
{
    /// <summary>Each emoji's loop, in the order of <see cref="DeckEmojiArt.All"/>.</summary>
    private static readonly EmojiMotion[] Motions =
    [
        new() { Period = 0.5f, Shake = 5f },
        new() { Period = 1.2f, Bounce = -8f, Tilt = 10f },
        new() { Period = 2.4f, Tilt = 8f, Pulse = 0.06f },
        new() { Period = 0.9f, Bounce = 14f, Tilt = 6f },
        new() { Period = 1.6f, Tilt = 12f },
        new() { Period = 1.8f, Tilt = 15f, Shake = 2f },
        new() { Period = 1.1f, Pulse = 0.12f, Bounce = 6f },
        new() { Period = 0.8f, Bounce = 16f, Tilt = 8f },
        new() { Period = 2f, Spins = 1f, Pulse = 0.08f },
    ];

    private static readonly (string Phrase, DeckItemRating Rating)[] Phrases =
    [
        ("Oh no, honey...", DeckItemRating.Bad),
        ("Wrong party?", DeckItemRating.Bad),
        ("Did you get dressed in the dark?", DeckItemRating.Bad),
        ("Not bad!", DeckItemRating.Normal),
        ("Cute, almost there", DeckItemRating.Normal),
        ("I see what you did", DeckItemRating.Normal),
        ("Slay!", DeckItemRating.Good),
        ("Runway ready!", DeckItemRating.Good),
        ("Obsessed with this look", DeckItemRating.Good),
    ];

    public static EmojiDeckSO Emojis()
    {
        var emojis = new List<Emoji>();
        for (var i = 0; i < DeckEmojiArt.All.Count; i++)
        {
            var icon = DeckEmojiArt.All[i];
            var motion = Motions[i];
            emojis.Add(new Emoji
            {
                ID = i,
                DeckItemRating = (DeckItemRating)(i / 3),
                Icon = icon,
                EmojiAnimation = () => EmojiFigure.Build(icon, motion),
            });
        }

        return new EmojiDeckSO { Emojis = emojis };
    }

    public static TextDeckSO Texts() => new()
    {
        Texts = [.. Phrases.Select(static (phrase, i) => new Glamora.Game.Menus.Decks.Text { ID = i, Value = phrase.Phrase, DeckItemRating = phrase.Rating })],
    };
}
