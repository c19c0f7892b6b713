/*
 * Keeps one row for each phrase ID and reuses the rows at every opening. InitializeItems has to
 * run before Open, which makes no rows: it takes the order from DeckOrder, then gives each
 * existing row its place and tells it whether its phrase is owned.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>The phrase deck. Its rows are refreshed in one pass at each opening.</summary>
public sealed class TextDeckPopup : DeckPopup
{
    private readonly Dictionary<int, TextDeckPopupElement> _initializedTextElements = [];
    private IReadOnlyList<Text> _texts = [];

    public required Func<TextDeckPopupElement> Element { get; init; }

    public IReadOnlyDictionary<int, TextDeckPopupElement> Rows => _initializedTextElements;

    public void InitializeItems()
    {
        _texts = DeckController.Instance.GetAllTexts();
        foreach (var text in _texts)
        {
            // A repeated call adds rows only for IDs not seen before, and keeps the existing ones.
            if (_initializedTextElements.ContainsKey(text.ID))
                continue;
            var row = Element();
            Content.AddChild(row.Node);
            row.Initialize(text, this);
            _initializedTextElements[text.ID] = row;
        }
    }

    public override void Open(PopupParams popupParams)
    {
        if (popupParams is not TextDeckPopupParams deck)
            return;
        base.Open(popupParams);
        var controller = DeckController.Instance;
        var sorted = SortedTexts(deck.TextData);
        for (var i = 0; i < sorted.Count; i++)
        {
            // A phrase without a row is passed over but still uses its index: with rows for the
            // first and third only, they get 0 and 2.
            if (_initializedTextElements.TryGetValue(sorted[i].ID, out var row))
                row.UpdateItem(i, controller.IsTextOwned(sorted[i].ID));
        }
    }

    public static List<Text> SortedTexts(IEnumerable<TextDatum> owned)
    {
        var controller = DeckController.Instance;
        return DeckOrder.Sort(owned, controller.GetText, controller.GetAllTexts());
    }
}
