/*
 * Builds the cards once, when the panel is created, and afterwards only reorders, shows or
 * refreshes them. BuildElements makes the cards and separators, ArrangeElements sets their order,
 * numbers and visibility, and UpdateElements refreshes them on opening and whenever the profile or
 * either follower-video counter changes. A change of the free-style setting goes through
 * RearrangeElements. Sibling positions are counted with the fixed element at the top, although it
 * rests at the end between arrangements, so cards may only be placed while it heads the list.
 */
namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// The themes page: a card for each category of the catalogue but the stories, in catalogue order, with the free-style
/// card between two separators while free style is on. Only the first locked follower card offers the day's extra-follower
/// videos; the other locked cards may offer one try.
/// </summary>
public sealed class ThemesTabPanel : TabPanel
{
    private readonly List<MenuThemeElementBase> _elements = [];
    /// <summary>
    /// Two for each free-style card; ArrangeElements hands them out from the start by a running
    /// index.
    /// </summary>
    private readonly List<Node> _elementSeparators = [];
    private readonly Action _updateElements;
    private readonly Action _arrange;
    /// <summary>
    /// Kept from OnCreated so that OnDestroyed unsubscribes from the very object it subscribed to;
    /// null if the panel was never created.
    /// </summary>
    private PlayerSocialMediaProfile? _profile;
    private Node? _fixedElement;
    private bool _isUpdating;

    public ThemesTabPanel()
    {
        _updateElements = UpdateElements;
        _arrange = RearrangeElements;
    }

    public required MainCategoryDataSO CategoryData { get; init; }

    /// <summary>The list of cards; its first child is the fixed element that ends the list.</summary>
    public required UiNode ThemesParent { get; init; }

    /// <summary>One template for each kind of card.</summary>
    public required IReadOnlyDictionary<CategoryUnlockRequirement, Func<MenuThemeElementBase>> ElementTemplates { get; init; }

    public required Button UrgeUpdateButton { get; init; }

    public required Func<Node> ElementSeparatorTemplate { get; init; }

    public IReadOnlyList<MenuThemeElementBase> Elements => _elements;

    public IReadOnlyList<Node> ElementSeparators => _elementSeparators;

    private static PlayerData Player => PlayerData.Instance;

    public override void Open()
    {
        // The base activates the page, scrolls it up and raises Opened before the cards are
        // refreshed.
        base.Open();
        UpdateElements();
    }

    /// <summary>Refreshes every card, and gives the extra-follower videos to the first locked follower card.</summary>
    public void UpdateElements()
    {
        // Taking the day's uses stores them, which asks for this again.
        if (_isUpdating)
            return;

        _isUpdating = true;
        try
        {
            // Turns true at the first locked follower card. With three such cards, the first gets
            // the videos and loses its try button, while the second and third have their try
            // button checked and their videos deactivated.
            bool given = false;
            foreach (MenuThemeElementBase card in _elements)
            {
                card.UpdateUI();
                // A card skipped here is still refreshed, but does not use up the single offer.
                if (card.IsUnlocked || !card.HasFollowerRewardedButton)
                    continue;

                if (!given)
                {
                    card.ActivateExtraFollowerRewardedButton();
                    card.ShowTryButton(false);
                }
                else
                {
                    card.CheckTryButton();
                    card.CategoryFollowerRewardedButtonElement?.Deactivate();
                }

                given = true;
            }
        }
        finally
        {
            // Reset even when a card throws; otherwise every later refresh would return at once.
            _isUpdating = false;
        }
    }

    public void ShiftStaticElementsToEnd()
    {
        // Moves whichever child is first, so it is right only while the fixed element heads the
        // list, as at the end of BuildElements. A second call would move a card instead.
        if (ThemesParent.Children.Count > 0)
            ThemesParent.Children[0].MoveToLastSibling();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BuildElements();
        UrgeUpdateButton.Clicked += OnUrgeUpdate;
        _profile = Player.PlayerSocialMediaProfile;
        _profile.PropertyChanged += _updateElements;
        PlayerData.Stats[StatKeys.ProfileFollowerRewardedButtonUsage].Changed += _updateElements;
        PlayerData.Stats[StatKeys.CategoryFollowerRewardedButtonUsage].Changed += _updateElements;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UrgeUpdateButton.Clicked -= OnUrgeUpdate;
        if (_profile is not null)
            _profile.PropertyChanged -= _updateElements;
        PlayerData.Stats[StatKeys.ProfileFollowerRewardedButtonUsage].Changed -= _updateElements;
        PlayerData.Stats[StatKeys.CategoryFollowerRewardedButtonUsage].Changed -= _updateElements;
        // Pairs with the subscription that BuildElements makes after its first arrangement.
        GameConfig.FreestyleActive.ValueUpdated -= _arrange;
    }

    private static void OnUrgeUpdate()
    {
        Nav.Popup.Register(new GenericInfoPopupParams(
            GameContentTypes.GenericInfoPopup, GenericPopupType.Okay, "Urge Update", "Our developers are working faster now!",
            okayText: "Okay", showCloseButton: true));
        CustomEventController.InstanceOrNull?.OnUrgeUpdateClicked();
    }

    private void BuildElements()
    {
        // Must be read before any card is added, while the first child is still the fixed element.
        _fixedElement = ThemesParent.Children.Count > 0 ? ThemesParent.Children[0] : null;
        List<CategoryData> catalogue = CategoryData.CategoryData;
        for (int i = 0; i < catalogue.Count; i++)
        {
            CategoryData entry = catalogue[i];
            if (entry.Category == Category.Story)
                continue;
            if (!ElementTemplates.TryGetValue(entry.UnlockRequirement, out Func<MenuThemeElementBase>? template))
            {
                Log.Warning($"[ThemesTabPanel] No card for {entry.Category}, whose kind is {entry.UnlockRequirement}.");
                continue;
            }

            MenuThemeElementBase card = template();
            ThemesParent.AddChild(card.Node);
            if (entry.UnlockRequirement == CategoryUnlockRequirement.FreeStyle)
            {
                // ArrangeElements uses at most two separators per free-style card, so its index
                // stays within the list.
                for (int k = 0; k < 2; k++)
                    _elementSeparators.Add(ThemesParent.AddChild(ElementSeparatorTemplate()));
            }

            // The index is the entry's place in the catalogue, skipped entries included. With a
            // story entry at 1, the entry at 2 gets index 2 although its card is second in the
            // list.
            card.Initialize(entry, i);
            _elements.Add(card);
        }

        ArrangeElements();
        GameConfig.FreestyleActive.ValueUpdated += _arrange;
        ShiftStaticElementsToEnd();
    }

    /// <summary>Positions count from the fixed element at the top, so a later arrangement puts it there first and back after.</summary>
    private void RearrangeElements()
    {
        _fixedElement?.MoveToFirstSibling();
        ArrangeElements();
        _fixedElement?.MoveToLastSibling();
    }

    /// <summary>
    /// Relies on the fixed element being at sibling index 0. Hidden free-style cards and separators
    /// keep their slots, so the positions come out the same whether free style is on or off.
    /// </summary>
    private void ArrangeElements()
    {
        bool freestyle = GameConfig.FreestyleActive;
        int separator = 0;
        // Counts the slots used after the fixed element, separators and free-style cards included,
        // while the next counter takes only the other cards. After two ordinary cards and a
        // free-style one, position is 5 and placed is 2, so the next card goes to sibling index 6
        // with number 3.
        int position = 0;
        int placed = 0;
        foreach (MenuThemeElementBase card in _elements)
        {
            if (card.CategoryData.UnlockRequirement == CategoryUnlockRequirement.FreeStyle)
            {
                // A free-style card that comes first needs no separator above it: it goes to index
                // 1, one separator to 2, and the next card to 3.
                if (placed > 0)
                {
                    Place(_elementSeparators[separator], position + 1, freestyle);
                    separator++;
                    position++;
                }

                Place(card.Node, placed + 1, freestyle);
                position += 2;
                Place(_elementSeparators[separator], position, freestyle);
                separator++;
                continue;
            }

            Place(card.Node, position + 1, shown: true);
            card.UpdateUI(card.CategoryData, placed + 1);
            position++;
            placed++;
        }

        // Hides separators left over, such as the second one when the free-style card comes first.
        for (int k = separator; k < _elementSeparators.Count; k++)
            _elementSeparators[k].Active = false;
        foreach (MenuThemeElementBase card in _elements)
            card.UpdateUI();
    }

    private static void Place(Node node, int position, bool shown)
    {
        node.Active = shown;
        node.SiblingIndex = position;
    }
}
