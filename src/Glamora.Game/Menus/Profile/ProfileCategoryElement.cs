using System.Globalization;

namespace Glamora.Game.Menus.Profile;

/// <summary>
/// A category's row in the profile: its name with how many of its themes have a photo, a box per theme, three to a line, and
/// the prize box that pays followers once every theme has a photo.
/// </summary>
public sealed class ProfileCategoryElement : UiComponent
{
    public const float LineHeight = 142f;
    public const float HeaderHeight = 58f;
    public const int BoxesPerLine = 3;

    /// <summary>Boxes that a freestyle row always shows; past them it shows one empty box after the last filled one.</summary>
    private const int FreestyleShownBoxes = 6;

    private const string DoubleRewardReason = "profile_double_follower";

    private readonly List<CategorySnapshotElement> _categorySnapshotElements = [];
    private Category _category;
    private List<Subcategory> _subcategories = [];
    private ProfilePopupController? _profilePopupController;
    private UiNode? _movingTicketsTargetTransform;
    private bool _claiming;

    public required Text Title { get; init; }

    /// <summary>Builds one box.</summary>
    public required Func<CategorySnapshotElement> CategorySnapshotElementTemplate { get; init; }

    public required UiNode SnapshotParent { get; init; }

    public required Node PrizeBoxActive { get; init; }

    public required Node PrizeBoxPassive { get; init; }

    public required Node PrizeBoxClaimed { get; init; }

    /// <summary>The press on the claimable box.</summary>
    public required Button PrizeButton { get; init; }

    /// <summary>Turns behind a claimable box.</summary>
    public required Node SunBurst { get; init; }

    public Category Category => _category;

    public PrizeBoxState PrizeBoxState { get; private set; }

    public IReadOnlyList<CategorySnapshotElement> Boxes => _categorySnapshotElements;

    public int ShownBoxCount { get; private set; }

    public UiNode? MovingTicketsTargetTransform => _movingTicketsTargetTransform;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>The height of a row that shows so many boxes.</summary>
    public static float HeightFor(int shownBoxes) => (MathF.Ceiling(shownBoxes / (float)BoxesPerLine) * LineHeight) + HeaderHeight;

    public void Init(Category category, UiNode movingCoinsTarget)
    {
        _category = category;
        _profilePopupController = Node.FindInParents<ProfilePopupController>(includeInactive: true);
        _subcategories = ProfileCatalogue.Themes(category);
        _movingTicketsTargetTransform = movingCoinsTarget;
        var snapshots = ProfilePopupController.SnapshotsOf(category);
        foreach (var theme in _subcategories)
        {
            if (theme == Subcategory.None)
                continue;
            var box = CategorySnapshotElementTemplate();
            SnapshotParent.AddChild(box.Node);
            box.Init(null);
            _categorySnapshotElements.Add(box);
            if (snapshots.Find(snapshot => snapshot.Subcategory == theme) is { } own)
                box.Init(own);
        }

        ApplyBoxVisibility();
    }

    /// <summary>Refreshes the title and the prize box; runs at each opening of the profile.</summary>
    public void SetCategoryElement(List<PlayerSnapshots> snapshots)
    {
        // A claim whose popup never came, its request dropped at the end of a round, may be tried again.
        _claiming = false;
        Title.Value = $"{_category} ({snapshots.Count}/{_subcategories.Count})";
        ShowPrizeBox(snapshots.Count);
    }

    public void SetSnapshotElement(PlayerSnapshots snapshot)
    {
        var box = _categorySnapshotElements.Find(element => element.Subcategory == snapshot.Subcategory)
            ?? _categorySnapshotElements.Find(element => element.IsEmpty);
        box?.Init(snapshot);
        ApplyBoxVisibility();
    }

    public void SetPrizeState(int dataCount, Category category)
    {
        if (dataCount < _subcategories.Count)
            PrizeBoxState = PrizeBoxState.Passive;
        else
            PrizeBoxState = Player.ClaimedCategoryPrizes.Contains(category) ? PrizeBoxState.Claimed : PrizeBoxState.Unclaimed;
    }

    /// <summary>Shows the claimable box; nothing is stored.</summary>
    public void EarnTestPrize() => ShowClaimable();

    /// <summary>
    /// Pays the category's followers, doubled for a video when that is switched on. A second press while the first claim
    /// is under way, or on a prize already claimed, does nothing.
    /// </summary>
    public void OnClickPrizeBox()
    {
        if (_claiming || Player.ClaimedCategoryPrizes.Contains(_category))
            return;
        _claiming = true;
        int reward = GameConfig.FollowerCountOnThemeFinish;
        if (!GameConfig.ProfileDoubleFollowerRewardedEnabled)
        {
            AddFollowers(reward);
            ApplyClaim();
            return;
        }

        Nav.Popup.Close();
        Nav.Popup.Register(new DoubleRewardPopupParams(DoubleRewardReason, $"+{reward} Followers",
            () => AddFollowers(reward), () => AddFollowers(2 * reward),
            GameContentTypes.DoubleRewardPopup, NavigationType.Queue, forceShow: false, showBackgroundImage: true)
        {
            CloseCallback = _ =>
            {
                Nav.Popup.Register(ProfilePopupParams.Plain());
                ApplyClaim();
            },
        });
    }

    protected override void OnCreated() => PrizeButton.Clicked += OnClickPrizeBox;

    protected override void OnDisabled() => SunBurst.KillTweens();

    protected override void OnEnabled()
    {
        if (PrizeBoxActive.Active)
            Spin();
    }

    protected override void OnDestroyed() => PrizeButton.Clicked -= OnClickPrizeBox;

    private static void AddFollowers(int count) => Player.PlayerSocialMediaProfile.FollowerCount += count;

    private void ShowPrizeBox(int snapshots)
    {
        SetPrizeState(snapshots, _category);
        switch (PrizeBoxState)
        {
            case PrizeBoxState.Passive:
                SunBurst.KillTweens();
                Show(passive: true, active: false, claimed: false);
                break;
            case PrizeBoxState.Claimed:
                SunBurst.KillTweens();
                Show(passive: false, active: false, claimed: true);
                break;
            default:
                ShowClaimable();
                break;
        }
    }

    private void ShowClaimable()
    {
        PrizeBoxPassive.Active = false;
        Spin();
        PrizeBoxActive.Active = true;
        PrizeBoxClaimed.Active = false;
    }

    private void Spin()
    {
        SunBurst.KillTweens();
        SunBurst.LocalEuler = Vector3.Zero;
        SunBurst.TweenSpin(new Vector3(0f, 0f, -360f), 6f).Eased(Ease.Linear).Forever();
    }

    private void Show(bool passive, bool active, bool claimed)
    {
        PrizeBoxPassive.Active = passive;
        PrizeBoxActive.Active = active;
        PrizeBoxClaimed.Active = claimed;
    }

    private void ApplyClaim()
    {
        _claiming = false;
        SunBurst.KillTweens();
        PrizeBoxClaimed.Active = true;
        PrizeBoxActive.Active = false;
        if (!Player.ClaimedCategoryPrizes.Contains(_category))
            Player.ClaimedCategoryPrizes.Add(_category);
        PrizeBoxState = PrizeBoxState.Claimed;
        _profilePopupController?.UpdateFollowerCount();
    }

    /// <summary>A freestyle row shows its first six boxes and then each box whose one before is filled; others show all.</summary>
    private void ApplyBoxVisibility()
    {
        int shown;
        if (_category == Category.FreeStyle)
        {
            foreach (var box in _categorySnapshotElements)
                box.Node.Active = true;
            for (var j = FreestyleShownBoxes; j < _categorySnapshotElements.Count; j++)
            {
                if (_categorySnapshotElements[j - 1].IsEmpty)
                    _categorySnapshotElements[j].Node.Active = false;
            }

            shown = _categorySnapshotElements.Count(box => box.Node.Active);
        }
        else
        {
            shown = _subcategories.Count;
        }

        ShownBoxCount = shown;
        var lines = (int)MathF.Ceiling(shown / (float)BoxesPerLine);
        Rect.Size = Rect.Size with { Y = HeightFor(shown) };
        Log.Info($"{_category}---{(shown / 3f).ToString("0.######", CultureInfo.InvariantCulture)}---{lines}");
    }
}
