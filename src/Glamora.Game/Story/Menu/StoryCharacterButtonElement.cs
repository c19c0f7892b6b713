/*
 * Lets one character be selected at a time through a static event that only the selected button
 * listens to. A tap raises it, so the former button drops its selection, and Select then marks
 * this one and fills the cards. OnEnabled decides whether she is opened and sets the lock, which
 * Select reads, so it has to run before the first selection.
 */
namespace Glamora.Game.Story.Menu;

/// <summary>A story character's button over the cards; selecting her fills the cards with her parts.</summary>
public sealed class StoryCharacterButtonElement : Component
{
    private static event Action? Clicked;

    private bool _selected;

    public required int CharacterID { get; init; }

    /// <summary>Playing this part opens the character.</summary>
    public int RequiredStoryIDToOpen { get; init; } = -1;

    public required StoryButtonElementController StoryButtonElementController { get; init; }
    public required Button Button { get; init; }
    public required Node Locked { get; init; }
    public required Node SelectedBackground { get; init; }
    public float ScaleAmountOnSelected { get; init; } = 0.1f;

    /// <summary>The tab opens with her selected.</summary>
    public bool StartSelected { get; init; }

    /// <summary>She is opened by a rewarded video, and her lock is left as built.</summary>
    public bool RewardButton { get; init; }

    public bool IsOpened => PlayerData.Instance.OpenedStoryCharacters.Contains(CharacterID);

    public void Select()
    {
        if (_selected)
        {
            return;
        }

        _selected = true;
        Clicked += OnClicked;
        // A locked character can be selected too: she grows and her cards appear, but without the
        // highlight and with the taps on them blocked.
        SelectedBackground.Active = !Locked.Active;
        Node.LocalScale += new Vector3(ScaleAmountOnSelected);
        StoryButtonElementController.UpdateStoryButtons(CharacterID, unlocked: !Locked.Active);
    }

    public void UpdateStoryButtons()
    {
        // Comes before Select. On a button already selected it undoes the growth first, so
        // repeated taps do not enlarge it further.
        Clicked?.Invoke();
        Select();
    }

    public void OnClicked()
    {
        Clicked -= OnClicked;
        _selected = false;
        SelectedBackground.Active = false;
        // Takes off exactly what Select added, so the two must stay paired.
        Node.LocalScale -= new Vector3(ScaleAmountOnSelected);
    }

    protected override void OnCreated()
    {
        Button.Clicked += UpdateStoryButtons;
        if (StartSelected && !IsOpened)
        {
            PlayerData.Instance.OpenedStoryCharacters.Add(CharacterID);
        }
    }

    protected override void OnEnabled()
    {
        // The default of -1 is met once StoryButtonElementController has added -1 to
        // PlayedStories.
        if (PlayerData.Instance.PlayedStories.Contains(RequiredStoryIDToOpen) && !IsOpened)
        {
            PlayerData.Instance.OpenedStoryCharacters.Add(CharacterID);
        }

        if (!RewardButton)
        {
            Locked.Active = !IsOpened;
        }
    }

    protected override void OnStarted()
    {
        if (StartSelected)
        {
            Select();
        }
    }

    protected override void OnDestroyed()
    {
        Button.Clicked -= UpdateStoryButtons;
        // The event is static and outlives the menu; a handler left on it would be called on a
        // destroyed button.
        Clicked -= OnClicked;
    }
}
