using System.Globalization;

namespace Glamora.Game.Menus.Profile;

/// <summary>
/// The content of the profile: the name field with its blue tick, the cups, the counts of posts and followers, and one row
/// per category. It also tells the game, through <see cref="OnEarnedPrize"/>, that a prize waits to be claimed.
/// </summary>
public sealed partial class ProfilePopupController : UiComponent
{
    /// <summary>Design units that the tick moves right per letter of the name.</summary>
    public const float TickStepPerLetter = 8f;

    /// <summary>The tick never goes further right than this.</summary>
    public const float TickMaxX = 105f;

    /// <summary>A name holds at most this many letters.</summary>
    public const int MaxNameLength = 10;

    private readonly List<ProfileCategoryElement> _profileCategoryElements = [];
    private readonly Action _updateFollowerCount;
    private bool _hasInitializedAlready;
    private Vector2 _initialTickPosition;

    public ProfilePopupController() => _updateFollowerCount = UpdateFollowerCount;

    /// <summary>A category is complete and its prize not claimed.</summary>
    public static event Action? OnEarnedPrize;

    public required Text PostCountText { get; init; }

    public required Text FollowerCountText { get; init; }

    /// <summary>The cup pictures, in order; one is shown for each cup won.</summary>
    public required IReadOnlyList<Node> Cups { get; init; }

    public required TextField NameInputField { get; init; }

    public required UiNode BlueTick { get; init; }

    /// <summary>The column of rows.</summary>
    public required UiNode ContentPanel { get; init; }

    public required ScrollView ScrollRect { get; init; }

    /// <summary>Where flying icons of the rows go.</summary>
    public required UiNode MovingTicketsTargetTransform { get; init; }

    /// <summary>Builds one category row.</summary>
    public required Func<ProfileCategoryElement> ProfileCategoryElementTemplate { get; init; }

    public IReadOnlyList<ProfileCategoryElement> ProfileCategoryElements => _profileCategoryElements;

    public Vector2 InitialTickPosition => _initialTickPosition;

    private static PlayerData Player => PlayerData.Instance;

    private static BaseStat ProfileStat => PlayerData.Stats[StatKeys.PlayerSocialMediaProfile];

    /// <summary>Fills the popup; runs at every opening.</summary>
    public void Init()
    {
        NameInputField.Filter = OnValidateInput;
        ProfileStat.Changed -= _updateFollowerCount;
        ProfileStat.Changed += _updateFollowerCount;
        SetProfileSegmentUI();
        SetCategories();
        SetContentPanelSize();
        CheckGameConfig();
    }

    public void Dispose()
    {
        NameInputField.Filter = null;
        ProfileStat.Changed -= _updateFollowerCount;
    }

    /// <summary>Tells of a waiting prize and, the first time only, builds the rows.</summary>
    public void InitializeCategoryElements()
    {
        CheckPrize();
        if (_hasInitializedAlready)
            return;
        _hasInitializedAlready = true;
        foreach (var entry in ThemeController.Instance.CategoryData.CategoryData)
        {
            if (entry.Category == Category.Story)
                continue;
            var row = ProfileCategoryElementTemplate();
            ContentPanel.AddChild(row.Node);
            _profileCategoryElements.Add(row);
            row.Init(entry.Category, MovingTicketsTargetTransform);
        }

        CoroutineController.DoAfterFixedUpdate(SetContentPanelSize);
    }

    public void OnNewSnapshotAdded(PlayerSnapshots snapshot) => RowOf(snapshot.Category)?.SetSnapshotElement(snapshot);

    /// <summary>Scrolls so that the category's row is at the top.</summary>
    public void MoveToElement(Category category)
    {
        if (RowOf(category) is not { } row)
            return;
        Arrangement.LayOut(ContentPanel);
        var padding = ContentPanel.Get<LinearLayout>()?.Padding.Top ?? 0f;
        var spacing = ContentPanel.Get<LinearLayout>()?.Spacing ?? 0f;
        var above = padding;
        foreach (var other in _profileCategoryElements)
        {
            if (other == row)
                break;
            if (other.Node.Active)
                above += other.Rect.Size.Y + spacing;
        }

        ScrollRect.Offset = above;
    }

    /// <summary>Shows the claimable prize box in the category's row, storing nothing.</summary>
    public void EarnTestPrize(Category category)
    {
        if (category != Category.None)
            RowOf(category)?.EarnTestPrize();
    }

    public void SetPrizeBoxStates()
    {
        foreach (var entry in ProfileCatalogue.Categories())
        {
            if (entry.Category != Category.None)
                RowOf(entry.Category)?.SetPrizeState(SnapshotsOf(entry.Category).Count, entry.Category);
        }
    }

    public bool HasUnclaimedPrizeBox()
    {
        foreach (var row in _profileCategoryElements)
        {
            if (row.PrizeBoxState == PrizeBoxState.Unclaimed)
                return true;
        }

        return false;
    }

    public void UpdateFollowerCount() => FollowerCountText.Value = Player.PlayerSocialMediaProfile.FollowerCount.KiloFormat();

    /// <summary>The records of a category's photos, in stored order.</summary>
    public static List<PlayerSnapshots> SnapshotsOf(Category category)
    {
        var found = new List<PlayerSnapshots>();
        foreach (var snapshot in Player.PlayerSocialMediaImages)
        {
            if (snapshot.Category == category)
                found.Add(snapshot);
        }

        return found;
    }

    protected override void OnCreated() => _initialTickPosition = BlueTick.AnchoredPosition;

    private ProfileCategoryElement? RowOf(Category category)
    {
        foreach (var row in _profileCategoryElements)
        {
            if (row.Category == category)
                return row;
        }

        return null;
    }

    private void SetProfileSegmentUI()
    {
        PlaceTick(NameInputField.Value);
        SetCups();
        BlueTick.Active = Player.CurrentTournament >= 2;
        PostCountText.Value = Player.PlayerSocialMediaImages.Count.ToString(CultureInfo.InvariantCulture);
        UpdateFollowerCount();
        var name = Player.PlayerSocialMediaProfile.PlayerName;
        NameInputField.Value = string.IsNullOrEmpty(name) ? GameConfig.DefaultPlayerName : name;
    }

    private void SetCups()
    {
        var won = Math.Clamp(Player.PlayerSocialMediaProfile.CupCount, 0, Cups.Count);
        for (var i = 0; i < won; i++)
            Cups[i].Active = true;
    }

    private void CheckGameConfig()
    {
        if (RowOf(Category.FreeStyle) is { } freestyle)
            freestyle.Node.Active = GameConfig.FreestyleActive;
    }

    private void SetCategories()
    {
        foreach (var entry in ProfileCatalogue.Categories())
        {
            if (entry.Category != Category.None)
                RowOf(entry.Category)?.SetCategoryElement(SnapshotsOf(entry.Category));
        }
    }

    /// <summary>Every row counts, shown or hidden.</summary>
    private void SetContentPanelSize()
    {
        var spacing = ContentPanel.Get<LinearLayout>()?.Spacing ?? 0f;
        var height = 0f;
        foreach (var row in _profileCategoryElements)
            height += row.Rect.Size.Y + spacing;
        ContentPanel.Size = ContentPanel.Size with { Y = height };
    }

    private void CheckPrize()
    {
        foreach (var entry in ProfileCatalogue.Categories())
        {
            if (entry.Category == Category.None)
                continue;
            if (SnapshotsOf(entry.Category).Count >= ProfileCatalogue.Themes(entry.Category).Count
                && !Player.ClaimedCategoryPrizes.Contains(entry.Category))
            {
                OnEarnedPrize?.Invoke();
                return;
            }
        }
    }
}
