namespace Glamora.Game.Outfits.Scoring;

/// <summary>Turns outfits into scores, scores into votes and votes into followers, and keeps the round's scoring records.</summary>
public sealed class ScoringManager : SingletonBehaviour<ScoringManager>
{
    private const int TopScore = 5;
    private const int SameSubcategoryPoint = 10;
    private const int SameCategoryPoint = 5;

    private readonly List<PointsData> _pointsData = [];
    private readonly Dictionary<Subcategory, Category> _parentCategoryDict = [];
    private readonly Dictionary<Item, int> _currentThemePointDict = [];
    private IStairRace? _endGameStairPlatformController;
    private ScoringSheetData? _scoringSheetData;

    public required MainCategoryDataSO CategoryData { get; init; }

    /// <summary>The item points that count as a full match.</summary>
    public required float PointsCalculationBase { get; init; }

    /// <summary>The share of the outfit score that comes from completing the theme's set, from 0 to 1.</summary>
    public required float CombinationWeight { get; init; }

    /// <summary>The built-in category text.</summary>
    public required string DefaultFollowerCountsByThemeJsonString { get; init; }

    public bool Initialized => _scoringSheetData?.Initialized ?? false;

    /// <summary>Every item's points for the chosen theme.</summary>
    public IReadOnlyDictionary<Item, int> CurrentThemePoints => _currentThemePointDict;

    private static StandardLevelInfo Stage => PlayerData.Instance.StandardLevelInfo;
    private static ItemManager Items => ItemManager.Instance;
    private PointsData? PlayerRecord => GetPointsDataWithID(GameController.Instance.CurrentLevel?.PlayerBehaviour.CharacterId);

    public void Initialize(IStairRace? endGameStairPlatformController)
    {
        _endGameStairPlatformController = endGameStairPlatformController;
        if (Stage.StagePhase != StagePhase.ChoosingTheme)
        {
            TournamentInfoOnCategorySelected(Stage.Subcategory);
        }
    }

    public void Dispose() => _pointsData.Clear();

    public void AddPointsData(PointsData pointsData) => _pointsData.Add(pointsData);

    public PointsData? GetPointsDataWithID(string? id) => _pointsData.Find(record => record.ID == id);

    public List<PointsData> GetPointsData() => _pointsData;

    public int GetItemDataScore(ItemData itemData, Subcategory subcategory)
    {
        if (subcategory == Subcategory.None)
        {
            return 0;
        }

        Category category = _parentCategoryDict[subcategory];
        if (category == Category.FreeStyle)
        {
            return itemData.Item == Item.None ? 0 : SameSubcategoryPoint;
        }

        return itemData.ItemSubcategory == subcategory ? SameSubcategoryPoint
            : itemData.ItemCategory == category ? SameCategoryPoint
            : _scoringSheetData?.GetScore(itemData.Item, category) ?? 0;
    }

    public int GetItemScore(Item item, Subcategory subcategory) =>
        subcategory == Stage.Subcategory && _currentThemePointDict.TryGetValue(item, out int points)
            ? points
            : GetItemDataScore(Items.GetItemData(item), subcategory);

    /// <summary>How well an item fits the chosen theme, from 0 to 1.</summary>
    public float GetScore(Item item) => _currentThemePointDict.GetValueOrDefault(MainItem(item)) / 10f;

    /// <summary>
    /// An outfit's worth for a theme, in practice 0 to 5: partly its items' points, partly how much of the theme's
    /// reference set it wears. Single precision throughout, then rounded with halves to the even neighbour.
    /// </summary>
    public int CalculateOutfitScore(Subcategory selectedSubcategory, OutfitData outfitData)
    {
        if (Stage.CurrentCategory == Category.FreeStyle)
            return TopScore;

        float score;
        if (selectedSubcategory == Subcategory.None)
        {
            var sum = 0f;
            foreach (var item in outfitData.OutfitSlots.Values)
                sum += GetItemScore(item, selectedSubcategory);
            score = sum / outfitData.OutfitSlots.Count / (PointsCalculationBase * 0.5f) * TopScore;
        }
        else
        {
            var set = Items.GetItemSet(selectedSubcategory, ItemSetType.SetType1);

            // A theme without a reference set in this level has nothing to be measured against.
            if (set.Count == 0)
                return 0;

            var slots = new List<OutfitSlotType>();
            foreach (var item in set)
            {
                var slot = Items.GetPrioritizedOutfitSlot(item);
                if (!slots.Contains(slot))
                    slots.Add(slot);
            }

            var worn = new List<Item>();
            var matched = 0;
            foreach (var slot in slots)
            {
                var item = outfitData.OutfitSlots[slot];
                if (!worn.Contains(item))
                    worn.Add(item);
                if (set.Contains(item))
                    matched++;
            }

            var total = 0f;
            foreach (var item in worn)
                total += GetItemScore(MainItem(item), selectedSubcategory);
            score = (total / worn.Count / PointsCalculationBase * ((1f - CombinationWeight) * TopScore))
                + ((float)matched / set.Count * (CombinationWeight * TopScore));
        }

        return (int)Math.Round((double)score, MidpointRounding.ToEven);
    }

    /// <summary>The opponents' votes for the player. Every enumeration draws them anew.</summary>
    public IEnumerable<PlayerPoints> CalculatePlayerPoints(Subcategory subcategory)
    {
        foreach (PlayerPoints vote in CalculateVotes(PlayerRecord ?? throw new InvalidOperationException("The player has no record."), subcategory))
        {
            yield return vote;
        }
    }

    /// <summary>The votes of all other records for one character.</summary>
    public IEnumerable<PlayerPoints> CalculateVotes(PointsData player, Subcategory subcategory)
    {
        List<PointsData> opponents = _pointsData.FindAll(record => record.ID != player.ID && !string.IsNullOrEmpty(record.ID));
        player.CalculatedPoints = CalculateOutfitScore(subcategory, player.OutfitData);
        int premiumItems = player.OutfitData.OutfitSlots.Values.Count(Items.IsVIP);
        Log.Info($"Player -> Calculated Points: {player.CalculatedPoints}");

        float sum = 0f;
        foreach (PointsData opponent in opponents)
        {
            PlayerPoints vote = Stage.CurrentCategory == Category.FreeStyle
                ? FreeStyleVote(opponent, premiumItems > 0)
                : ThemeVote(opponent, player.CalculatedPoints, premiumItems);
            sum += vote.GivenPoint;
            yield return vote;
        }

        player.GivenPoints = Math.Clamp((int)MathF.Ceiling(sum / Math.Max(1, opponents.Count)), 1, TopScore);
    }

    /// <summary>Logs what each of the player's items is worth.</summary>
    public void CalculatePlayerPoints()
    {
        foreach ((OutfitSlotType slot, Item item) in PlayerRecord?.OutfitData.OutfitSlots ?? [])
        {
            Log.Info($"Selected Category: {Stage.Subcategory}->{slot}-{item}:{GetItemScore(MainItem(item), Stage.Subcategory)}");
        }
    }

    public bool IsThereVipItemsOnPlayer() => PlayerRecord?.OutfitData.OutfitSlots.Values.Any(Items.IsVIP) ?? false;

    /// <summary>The followers that the round's photo gains for an average vote of 1 to 5.</summary>
    public int CalculateImageFollowerCountByPoint(int averageOfTotalPoint)
    {
        Category category = GetCategory(Stage.Subcategory);
        int vote = Math.Clamp(averageOfTotalPoint, 1, TopScore);
        if (FollowerRange.Read(GameConfig.CategoryDataJson, category, vote) is not { } range)
        {
            Log.Error($"followerCountsByTheme failed: no range for {category} and a vote of {vote}; using the built-in text.");
            range = FollowerRange.Read(DefaultFollowerCountsByThemeJsonString, category, vote) ?? default;
        }

        return Rng.Range(range.Min, range.Max);
    }

    /// <summary>Hands the records over to the stair race, which the tutorial does not have.</summary>
    public void SwitchToWinScreen(float delay)
    {
        if (PlayerData.Instance.IsTutorialCompleted)
        {
            (_endGameStairPlatformController ?? throw new InvalidOperationException("Scoring Manager needs to be initialized"))
                .Initialize(_pointsData, delay);
        }
    }

    /// <summary>The first category that lists the theme, which may be the riddles.</summary>
    public Category GetCategory(Subcategory subcategory) =>
        GetCategories().Find(entry => entry.Subcategories.Contains(subcategory))?.Category ?? Category.None;

    public List<Subcategory> GetSubcategories(Category category) => GetCategories().First(entry => entry.Category == category).Subcategories;

    public IReadOnlyCollection<Subcategory> GetSubcategories() => CategoryData.GetItemSubcategories();

    public List<CategoryData> GetCategories() => CategoryData.CategoryData;

    public bool DoesCategoryContainSubCategory(Category category, Subcategory subcategory) => GetSubcategories(category).Contains(subcategory);

    protected override void OnAwake()
    {
        World.Keep(Node);
        _scoringSheetData = Node.Get<ScoringSheetData>();
        if (_scoringSheetData is not null)
            TroGm.RemoteSettings.DoAfterInitialized(_scoringSheetData.LoadFromRemote);
        foreach (CategoryData entry in GetCategories().Where(entry => entry.Category != Category.Riddle))
        {
            entry.Subcategories.ForEach(theme => _parentCategoryDict[theme] = entry.Category);
        }

        PodiumAnimationSequenceController.PodiumFinished += PodiumAnimationSequenceControllerOnPodiumFinished;
        StandardLevelInfo.CategorySelected += TournamentInfoOnCategorySelected;
    }

    protected override void OnDestroyed()
    {
        PodiumAnimationSequenceController.PodiumFinished -= PodiumAnimationSequenceControllerOnPodiumFinished;
        StandardLevelInfo.CategorySelected -= TournamentInfoOnCategorySelected;
    }

    private static Item MainItem(Item item)
    {
        Items.IsVIP(item, out Item mainItem);
        return mainItem;
    }

    /// <summary>An opponent votes what the outfit is worth, unless the player rated her unfairly.</summary>
    private static PlayerPoints ThemeVote(PointsData opponent, int outfitScore, int premiumItems)
    {
        bool fair = opponent.GivenPoints - opponent.CalculatedPoints is >= -1 and <= 3;
        int vote = Math.Clamp(fair ? outfitScore : outfitScore - Rng.Range(1, 3), 1, TopScore);
        return new PlayerPoints(opponent.ID, Math.Min(vote + premiumItems, TopScore), !fair);
    }

    /// <summary>Free style has no right answer, so an opponent gives back roughly what she got.</summary>
    private static PlayerPoints FreeStyleVote(PointsData opponent, bool premium) =>
        new(opponent.ID, Math.Clamp(opponent.GivenPoints + (premium ? 1 : 0) + Rng.Range(-1, 2), 1, TopScore), false);

    private void TournamentInfoOnCategorySelected(Subcategory subcategory)
    {
        foreach (ItemData data in ItemManager.InstanceOrNull?.Items ?? [])
        {
            _currentThemePointDict[data.Item] = GetItemDataScore(data, subcategory);
        }
    }

    /// <summary>The podium is done: the stairs follow after a second.</summary>
    public void PodiumAnimationSequenceControllerOnPodiumFinished() => SwitchToWinScreen(1f);
}
