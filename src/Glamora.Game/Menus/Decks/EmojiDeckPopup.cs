/*
 * Keeps one row per emoji id and, at each opening, reorders those rows instead of rebuilding them.
 * InitializeItems must run before Open, since the refresh skips emojis that have no row. Closing
 * stops the refresh, and the next opening starts it again from the top.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>The emoji deck. Its rows are refreshed one a frame at each opening.</summary>
public sealed class EmojiDeckPopup : DeckPopup
{
    private readonly Dictionary<int, EmojiDeckPopupElement> _initializedEmojiElements = [];
    private IReadOnlyList<Emoji> _emojis = [];

    /// <summary>Builds one row.</summary>
    public required Func<EmojiDeckPopupElement> Element { get; init; }

    public IReadOnlyDictionary<int, EmojiDeckPopupElement> Rows => _initializedEmojiElements;

    /// <summary>Builds the rows, once.</summary>
    public void InitializeItems()
    {
        _emojis = DeckController.Instance.GetAllEmojis();
        foreach (var emoji in _emojis)
        {
            // A repeated id, or a second call, keeps the existing row.
            if (_initializedEmojiElements.ContainsKey(emoji.ID))
                continue;
            var row = Element();
            Content.AddChild(row.Node);
            row.Initialize(emoji, this);
            _initializedEmojiElements[emoji.ID] = row;
        }
    }

    public override void Open(PopupParams popupParams)
    {
        // Parameters of another kind leave the popup unopened, as they carry no claims to sort by.
        if (popupParams is not EmojiDeckPopupParams deck)
            return;
        base.Open(popupParams);
        StartRoutine(UpdateRows(SortedEmojis(deck.EmojiData)));
    }

    public static List<Emoji> SortedEmojis(IEnumerable<EmojiDatum> owned)
    {
        var controller = DeckController.Instance;
        return DeckOrder.Sort(owned, controller.GetEmoji, controller.GetAllEmojis());
    }

    private IEnumerator<Wait> UpdateRows(List<Emoji> sorted)
    {
        var controller = DeckController.Instance;
        for (var i = 0; i < sorted.Count; i++)
        {
            // Ownership is read as each row's turn comes, so a claim made during the refresh shows
            // in rows not yet reached.
            if (_initializedEmojiElements.TryGetValue(sorted[i].ID, out var row))
                row.UpdateItem(i, controller.IsEmojiOwned(sorted[i].ID));
            yield return Wait.Frame;
        }
    }
}
