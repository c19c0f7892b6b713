using Glamora.Content.Screens.Decks;

namespace Glamora.Content.Gallery;

/// <summary>
/// The gallery's pages of the decks: each deck opened by the game's own code, all locked for a new player and partly owned,
/// the nine emojis side by side, and the bubbles over two girls, an emoji over one and a phrase over the other.
/// </summary>
public static class DecksGallery
{
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("decks-emoji-locked", static () => Deck(owned: [], GameContentTypes.EmojiDeckPopup)) { SettleSeconds = 1f },
        new("decks-emoji-owned", static () => Deck(owned: [7, 2, 4], GameContentTypes.EmojiDeckPopup)) { SettleSeconds = 1f },
        new("decks-phrases-locked", static () => Deck(owned: [], GameContentTypes.TextDeckPopup)) { SettleSeconds = 1f },
        new("decks-phrases-owned", static () => Deck(owned: [6, 0, 3, 8], GameContentTypes.TextDeckPopup)) { SettleSeconds = 1f },
        new("decks-emojis", Emojis) { Width = 540, Height = 540, SettleSeconds = 0.3f },
        new("decks-bubbles", Bubbles) { Width = 960, Height = 540, SettleSeconds = 0.6f },
    ];

    private static Node Deck(int[] owned, string contentType)
    {
        var deck = PlayerData.Instance.DeckData;
        deck.EmojiData.Clear();
        deck.TextData.Clear();
        var ui = Screens.KeptUi.Build();
        return new Node("DeckPage").With(
            Widgets.Screen("Wall", -10, Screens.Backdrop.Fill()),
            ui,
            new Node("Pose").Having(new AfterStart(() =>
            {
                var decks = DeckController.Instance;
                foreach (var id in owned)
                {
                    decks.ClaimEmoji(id);
                    decks.ClaimText(id);
                }

                ((EmojiDeckPopup)Nav.Popup.GetPopupView(GameContentTypes.EmojiDeckPopup)).InitializeItems();
                ((TextDeckPopup)Nav.Popup.GetPopupView(GameContentTypes.TextDeckPopup)).InitializeItems();
                Nav.Popup.Register(contentType == GameContentTypes.EmojiDeckPopup
                    ? new EmojiDeckPopupParams(contentType, deck.EmojiData, NavigationType.Queue, false, true)
                    : new TextDeckPopupParams(contentType, deck.TextData, NavigationType.Queue, false, true));
            }, ui)));
    }

    /// <summary>The nine, three a line: bad, so-so and good, each caught in its loop.</summary>
    private static Node Emojis()
    {
        var catalogue = DeckCatalogue.Emojis();
        var figures = catalogue.Emojis.Select(emoji => emoji.EmojiAnimation()).ToList();
        var grid = Widgets.Grid(3, 20f, [.. figures.Select(figure => figure.Node)]);
        return Widgets.Screen("Emojis", Screens.Backdrop.Fill(), grid.Pinned(Place.Centre)).With(new Node("Pose").Having(new AfterStart(() =>
        {
            foreach (var figure in figures)
                figure.ToggleAnimation(true);
        })));
    }

    private static Node Bubbles()
    {
        var player = GalleryDolls.Dressed(0, []);
        var rival = GalleryDolls.Dressed(2, []);
        var playerBubble = EmoteBubbleScreen.BuildPlayer();
        var rivalBubble = EmoteBubbleScreen.BuildOpponent();
        player.AddChild(playerBubble.Node);
        rival.AddChild(rivalBubble.Node);
        var catalogue = DeckCatalogue.Emojis();
        var phrases = DeckCatalogue.Texts();
        return DollGallery.Row([player, rival], 1.6f, 1.9f, 6.2f, 1.9f).With(new Node("Pose").Having(new AfterStart(() =>
        {
            playerBubble.ShowEmote(catalogue.Emojis[7]);
            rivalBubble.ShowEmote(phrases.Texts[6]);
        })));
    }

    /// <param name="keptUi">Screens that the page built and that keep themselves across scenes: they go with the page,
    /// so that the next page's own screens are the ones shown, not this page's popup with the next one waiting behind it.</param>
    private sealed class AfterStart(Action action, Node? keptUi = null) : Component
    {
        protected override void OnStarted() => action();

        protected override void OnDestroyed()
        {
            if (keptUi.IsAlive())
                keptUi.Destroy();
        }
    }
}
