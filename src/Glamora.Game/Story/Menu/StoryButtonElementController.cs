/*
 * Keeps a pool of story cards and fits it to the selected character. OnCreated builds cards for
 * character 0; a character button then calls UpdateStoryButtons, which refills the cards there
 * are, adds missing ones and hides spare ones. Each change ends in Resize, and a purchase on one
 * card refreshes them all.
 */
namespace Glamora.Game.Story.Menu;

/// <summary>The column of story cards under the character buttons: one card a part of the selected character, then "coming soon".</summary>
public sealed class StoryButtonElementController : Component
{
    /// <summary>
    /// Must differ from every real character id, so that the first selection gets past the "already
    /// shown" test.
    /// </summary>
    private const int NoCharacter = 9999;

    private readonly List<StoryButtonElement> _storyButtonElements = [];
    private int _currentCharacterStory = NoCharacter;

    public required StoryInfoSO StoryInfoSo { get; init; }

    public required Func<StoryButtonElement> StoryButtonTemplate { get; init; }

    public required float ButtonHeight { get; init; }

    /// <summary>Extra height of the column besides the cards.</summary>
    public float BonusButtonHeight { get; init; }

    public required UiNode ComingSoonButton { get; init; }

    /// <summary>Keeps the cards of a locked character from being tapped.</summary>
    public required Node RaycastBlocker { get; init; }

    public IReadOnlyList<StoryButtonElement> StoryButtonElements => _storyButtonElements;

    private UiNode Rect => (UiNode)Node;

    /// <summary>
    /// Leaves _currentCharacterStory alone, so a later selection of the same character still runs
    /// and sets the blocker.
    /// </summary>
    public void CreateStoryButtons(int characterID)
    {
        IReadOnlyList<StoryPart> parts = StoryInfoSo.GetStoryParts(characterID);
        foreach (StoryPart part in parts)
        {
            AddCard(part);
        }

        Resize();
    }

    public void UpdateStoryButtons(int characterID, bool unlocked)
    {
        if (characterID == _currentCharacterStory)
        {
            return;
        }

        _currentCharacterStory = characterID;
        RaycastBlocker.Active = !unlocked;
        IReadOnlyList<StoryPart> parts = StoryInfoSo.GetStoryParts(characterID);
        // Counted before any card is added. With three cards and five parts, the first loop
        // refills three and the second adds parts 3 and 4.
        int created = _storyButtonElements.Count;
        for (int i = 0; i < created; i++)
        {
            // A character with fewer parts than there are cards leaves the others hidden rather than reading past her list.
            StoryButtonElement card = _storyButtonElements[i];
            card.Node.Active = i < parts.Count;
            if (i < parts.Count)
            {
                card.UpdateButton(parts[i]);
            }
        }

        for (int i = created; i < parts.Count; i++)
        {
            AddCard(parts[i]);
        }

        Resize();
    }

    /// <summary>
    /// All cards are redrawn, not just the bought one, because they share the player's stars.
    /// </summary>
    public void OnStoryPurchased()
    {
        foreach (StoryButtonElement card in _storyButtonElements)
        {
            card.UpdateButton();
        }
    }

    protected override void OnCreated()
    {
        // -1 is the previous id of a first part; counting it as played lets such a part be bought.
        if (!PlayerData.Instance.PlayedStories.Contains(-1))
        {
            PlayerData.Instance.PlayedStories.Add(-1);
        }

        CreateStoryButtons(0);
        ComingSoonButton.Size = ComingSoonButton.Size with { Y = ButtonHeight };
        ComingSoonButton.MoveToLastSibling();
    }

    protected override void OnDestroyed()
    {
        foreach (StoryButtonElement card in _storyButtonElements)
        {
            card.StoryPurchased -= OnStoryPurchased;
        }
    }

    private void AddCard(StoryPart part)
    {
        StoryButtonElement card = StoryButtonTemplate();
        Node.AddChild(card.Node);
        card.Initialize(part, ButtonHeight);
        _storyButtonElements.Add(card);
        card.StoryPurchased += OnStoryPurchased;
        // A new card is added behind the "coming soon" button, which is therefore moved to the end
        // again.
        ComingSoonButton.MoveToLastSibling();
    }

    private void Resize()
    {
        int shown = 0;
        foreach (StoryButtonElement card in _storyButtonElements)
        {
            shown += card.Node.Active ? 1 : 0;
        }

        // The extra one is the "coming soon" button. Three visible cards of height 200 and a bonus
        // of 50 give 50 + 200 × 4 = 850.
        Rect.Size = Rect.Size with { Y = BonusButtonHeight + ButtonHeight * (shown + 1) };
    }
}
