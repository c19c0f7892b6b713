/*
 * Drives a card of the themes page from its category and the player's saved record, leaving the
 * unlock rule and the try button to the derived cards. Initialize comes first: it stores the
 * category, which most other steps read, and builds the pips. UpdateUI then repaints the lock,
 * pips, hand and buttons as the player's progress changes. News goes out through two static
 * events, Selected when Start is pressed and Unlocked when a record is first marked open. Event
 * subscriptions last from OnCreated to OnDestroyed.
 */
namespace Glamora.Game.Menus.MainMenu;

/// <summary>
/// A card of the themes page: the category's title, description and picture, a pip for each of its themes, and Start.
/// A locked card greys its picture and, by kind, offers videos for followers or for one try.
/// </summary>
public abstract class MenuThemeElementBase : UiComponent
{
    private readonly List<MainMenuSubcategoryElement> _subcategoryElements = [];
    private readonly Action _stopHand;
    private TutorialStep? _tutorialStep;
    private Sprite? _sprite;
    private Sprite? _disabledSprite;
    private CategoryData? _categoryData;

    protected MenuThemeElementBase() => _stopHand = StopHand;

    /// <summary>Start was pressed: the menu starts a level of the category.</summary>
    public static event Action<Category> Selected = static _ => { };

    /// <summary>The card was found unlocked for the first time.</summary>
    public static event Action<Category> Unlocked = static _ => { };

    /// <summary>The catalogue entries that take this kind of card.</summary>
    public abstract CategoryUnlockRequirement UnlockRequirement { get; }

    public abstract bool HasFollowerRewardedButton { get; }

    public abstract bool IsUnlocked { get; }

    public required Text CategoryName { get; init; }

    public required Text CategoryDesc { get; init; }

    public required Image CategoryIcon { get; init; }

    public required Image Background { get; init; }

    public required Sprite ActiveBG { get; init; }

    public required Sprite DisabledBG { get; init; }

    /// <summary>
    /// Has to return a new element at each call, since every pip is added to the parent as its own
    /// child.
    /// </summary>
    public required Func<MainMenuSubcategoryElement> SubcategoryTemplate { get; init; }

    public required Node SubcategoriesParent { get; init; }

    public IReadOnlyList<Node> LockedObjects { get; init; } = [];

    public IReadOnlyList<Node> UnlockedObjects { get; init; } = [];

    public required Button StartButton { get; init; }

    public CategoryFollowerRewardedButtonElement? CategoryFollowerRewardedButtonElement { get; init; }

    public TryThemeButtonElement? TryThemeButton { get; init; }

    /// <summary>The hand that shows a new player where Start is.</summary>
    public TutorialHandElement? TutorialHand { get; init; }

    /// <summary>
    /// Throws until Initialize has run; code that may run earlier checks HasCategory first.
    /// </summary>
    public CategoryData CategoryData => _categoryData ?? throw new InvalidOperationException("The card has not been given its category.");

    public IReadOnlyList<MainMenuSubcategoryElement> SubcategoryElements => _subcategoryElements;

    protected bool HasCategory => _categoryData is not null;

    /// <summary>
    /// Stays 0 until Initialize reads the remote count.
    /// </summary>
    protected int MaxCategoryFollowerDailyUsage { get; private set; }

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Searched afresh at each read, and null while the player has no record of the category;
    /// SpawnSubcategoryElements adds the missing one.
    /// </summary>
    protected CategorySaveData? SaveData => Player.CategorySaveData.FirstOrDefault(record => record.Category == CategoryData.Category);

    public abstract void CheckTryButton();

    public virtual void UpdateUI()
    {
        ToggleLockElements(IsUnlocked);
        CheckSubcategoryElements();
        CheckTutorialHand();
        CheckUnlockData();
        CheckTryButton();
        if (IsUnlocked)
            CategoryFollowerRewardedButtonElement?.Deactivate();
    }

    /// <summary>
    /// Meant for one call per card, since each call adds a full set of pips. The category and both
    /// sprites are set before SetupUI because it reads them, directly or through IsUnlocked.
    /// </summary>
    public virtual void Initialize(CategoryData categoryData, int index)
    {
        _categoryData = categoryData;
        _sprite = categoryData.Sprite is { } picture ? Sprite.FromTexture(picture) : null;
        // Without a locked picture the card shows its normal one in both states.
        _disabledSprite = categoryData.DisabledSprite is { } locked ? Sprite.FromTexture(locked) : _sprite;
        SetupUI(categoryData, index);
        TryThemeButton?.Initialize(categoryData.Category);
        // A negative remote count gives no uses, as none does.
        MaxCategoryFollowerDailyUsage = Math.Max(0, GameConfig.MainMenuCategoryFollowerRewardedDailyCount.Value);
        ShowTryButton(false);
        ToggleLockElements(IsUnlocked);
        // A category that has no record yet is passed over here, because the record is only made
        // in the next step; a later UpdateUI marks it.
        CheckUnlockData();
        SpawnSubcategoryElements();
    }

    public virtual void UpdateUI(CategoryData categoryData, int index)
    {
        // The argument feeds SetupUI only; the lock, the pips and the record go by the category
        // given to Initialize.
        SetupUI(categoryData, index);
        UpdateUI();
    }

    /// <summary>Gives this card the day's extra-follower videos, with the gain of the next use.</summary>
    public void ActivateExtraFollowerRewardedButton()
    {
        // Needs Initialize first: with the maximum still at 0, the clamp below would wipe the
        // player's remaining uses.
        int max = MaxCategoryFollowerDailyUsage;
        if (DailyController.InstanceOrNull?.IsCategoryFollowerRewardedButtonAvailableForInitialize() == true)
            Player.CategoryFollowerRewardedButtonUsage = max;

        // A saved count above the present maximum is cut down to it, so 5 saved uses under a
        // maximum of 3 become 3.
        int usage = Math.Clamp(Player.CategoryFollowerRewardedButtonUsage, 0, max);
        Player.CategoryFollowerRewardedButtonUsage = usage;
        // Counts the uses already spent today. With a maximum of 3, the remaining uses 3, 2 and 1
        // give the indexes 0, 1 and 2; with none left it falls back to 0 instead of running on to
        // 3.
        int index = usage > 0 ? max - usage : 0;
        CategoryFollowerRewardedButtonElement?.Activate(FollowerGains.At(GameConfig.FollowerGainsForNextCategory, index));
    }

    public void ShowTryButton(bool shown)
    {
        if (TryThemeButton is not null)
            TryThemeButton.Node.Active = shown;
    }

    protected virtual void RegisterEvents() => StartButton.Clicked += OnStartClicked;

    protected virtual void UnregisterEvents() => StartButton.Clicked -= OnStartClicked;

    protected virtual void SetupUI(CategoryData categoryData, int index)
    {
        CategoryName.Value = categoryData.Title;
        CategoryDesc.Value = categoryData.Description;
        CategoryIcon.Sprite = IsUnlocked ? _sprite : _disabledSprite;
    }

    protected virtual void CheckSubcategoryElements()
    {
        // Only the number of played themes matters, not which ones: with 2 played out of 5, the
        // first two pips are filled. No record counts as none played.
        int played = SaveData?.PlayedSubcategories.Count ?? 0;
        for (int i = 0; i < _subcategoryElements.Count; i++)
            _subcategoryElements[i].Initialize(i, played);
    }

    protected void ToggleLockElements(bool unlocked)
    {
        CategoryIcon.Sprite = unlocked ? _sprite : _disabledSprite;
        Background.Sprite = unlocked ? ActiveBG : DisabledBG;
        foreach (Node node in UnlockedObjects)
            node.Active = unlocked;
        // The two lists are set to opposite states, so a node placed in both would follow this
        // later loop.
        foreach (Node node in LockedObjects)
            node.Active = !unlocked;
    }

    protected override void OnCreated()
    {
        RegisterEvents();
        // The step is kept so that OnDestroyed removes the handler from the same object; without a
        // tutorial manager it stays null and the hand is never started.
        _tutorialStep = TutorialManager.InstanceOrNull?.GetTutorial(TutorialID.MainMenuStartTutorial);
        if (_tutorialStep is not null)
            _tutorialStep.OnCompleteEvent += _stopHand;
    }

    protected override void OnDestroyed()
    {
        UnregisterEvents();
        StopAllRoutines();
        if (_tutorialStep is not null)
            _tutorialStep.OnCompleteEvent -= _stopHand;
    }

    /// <summary>Marks the category unlocked in its record, once, and says so.</summary>
    private void CheckUnlockData()
    {
        // Leaves when there is no record, when it is already marked, or when the card is still
        // locked.
        if (SaveData is not { Unlocked: false } record || !IsUnlocked)
            return;

        // In place: the flag is stored with the list's next announced change.
        record.Unlocked = true;
        // Raised after the flag is set, so that a handler that leads back here does not raise it
        // again.
        Unlocked(CategoryData.Category);
    }

    private void SpawnSubcategoryElements()
    {
        CategorySaveData? record = SaveData;
        if (record is null)
        {
            // The new record is used for the pips below as well, so a category seen for the first
            // time starts with all of them unfilled.
            record = new CategorySaveData { Category = CategoryData.Category };
            Player.CategorySaveData.Add(record);
        }

        for (int i = 0; i < CategoryData.Subcategories.Count; i++)
        {
            MainMenuSubcategoryElement pip = SubcategoryTemplate();
            SubcategoriesParent.AddChild(pip.Node);
            pip.Initialize(i, record.PlayedSubcategories.Count);
            _subcategoryElements.Add(pip);
        }
    }

    /// <summary>The hand points at Start on the top card only, until the player has started a first theme from the menu.</summary>
    private void CheckTutorialHand()
    {
        if (TutorialHand is null)
            return;

        // Cards can change places or be hidden, so a hand started earlier is stopped once another
        // card is on top.
        if (!IsFirstActiveChild())
        {
            TutorialHand.Stop(false);
            return;
        }

        // Points at the button's first child if it has one, else at the button itself. Once the
        // step is complete nothing is started here; the completion event has stopped the hand.
        if (_tutorialStep is { IsComplete: false })
            TutorialHand.Animate(StartButton.Node.Children.Count > 0 ? StartButton.Node.Children[0] : StartButton.Node, Vector3.Zero);
    }

    /// <summary>
    /// Hidden siblings are skipped: if the first child is inactive, the second counts as the top
    /// card. A card without a parent, or one that is itself hidden, does not count.
    /// </summary>
    private bool IsFirstActiveChild()
    {
        if (Node.Parent is not { } parent)
            return false;
        foreach (Node child in parent.Children)
        {
            if (child.Active)
                return child == Node;
        }

        return false;
    }

    private void StopHand() => TutorialHand?.Stop(false);

    private void OnStartClicked() => Selected(CategoryData.Category);
}
