namespace Glamora.Game.Competition.ThemeSelection;

/// <summary>
/// The start of a stage at the store's door: decides the theme, spins the roulette to it when the player taps Start, offers one
/// reshuffle, and hands the camera back to the player.
/// </summary>
public sealed class ThemeSelectionController : SingletonBehaviour<ThemeSelectionController>
{
    /// <summary>Half the height of the loop that the cards travel.</summary>
    public const float SPACING = 3.5f;

    public const string SHUFFLE_ROUTINE_KEY = "shuffleThemeDoorWait";

    /// <summary>Real seconds after which a camera blend that has not reported is taken as over.</summary>
    private const float BlendTimeout = 2.2f;

    private const float ReshuffleOfferTime = 3.5f;
    private const float LineUpFarewellTime = 2f;

    /// <summary>The share of a loop that brings the lowest card into the window.</summary>
    private const float StoppingTurn = 0.52f;

    private ThemeDeck _deck = new([], []);
    private Subcategory _chosenTheme;
    private Tween? _tween;
    private float _lastDuration;
    private bool _reshuffled;
    private bool _started;
    private bool _ending;
    private bool _endScheduled;
    private bool _levelGone;

    /// <summary>The camera has arrived at the door.</summary>
    public static event Action? Started;

    /// <summary>The roulette has stopped; true when a reshuffle is on offer.</summary>
    public static event Action<bool>? AnimationEnded;

    /// <summary>The theme is final, and the camera is about to leave.</summary>
    public static event Action? ThemeSelectionEnded;

    /// <summary>The camera is back on the player.</summary>
    public static event Action? Ended;

    public static bool SelectionEnded { get; private set; }

    public required VirtualCamera Cam { get; init; }
    public required IReadOnlyList<ThemeElement> ThemeElements { get; init; }
    public required IReadOnlyList<ParticleEmitter> Particles { get; init; }
    public required List<TransformAnimation> StartIdleAnimations { get; init; }
    public required ThemeSelectionParamsSO SelectionParams { get; set; }

    public Subcategory SelectedCategory => IsTutorial ? ThemeController.Instance.TutorialCategory : _chosenTheme;

    public bool CanReshuffle => !_reshuffled && _deck.HasAlternative && SelectionParams.CanReshuffle;

    private static PlayerData Player => PlayerData.Instance;
    private static bool IsTutorial => Player.PlayedStandardLevelCount == 0;
    private static StandardLevelBehaviour? StandardLevel => GameController.InstanceOrNull?.CurrentLevel as StandardLevelBehaviour;
    private bool IsLastSpin => _lastDuration > SelectionParams.MaxDuration;
    private ThemeElement LowestCard => ThemeElements.MinBy(card => card.Node.LocalPosition.Y)!;

    public void StartSequence()
    {
        SetCategory();
        if (SelectionParams.FillOutfits)
        {
            FillMissingOutfits();
        }

        if (!IsTutorial)
        {
            Player.TicketAmount = GameConfig.DefaultTicket + Player.EarnedBonusTickets;
        }

        if (SelectionParams.Skip)
        {
            Show(ThemeElements[0], SelectedCategory);
            Player.StoryLevelInfo.Subcategory = SelectedCategory;
            Player.StoryLevelInfo.StartRound(TournamentController.Instance.RoundDuration);
            SkipSequence();
            ScheduleEnd();
            return;
        }

        if (_deck.Themes.Count > 0)
        {
            Show(LowestCard, _deck.Themes[0]);
        }

        PlayIdleAnimations();
        CameraController.Instance.ChangeCamera(CameraType.ThemeDoor, WhileLevelLasts(RaiseStarted));
        After(BlendTimeout, RaiseStarted);
    }

    /// <summary>Ends the selection at once and without <see cref="Ended"/>, for a stage that resumes in a later phase.</summary>
    public void SkipSequence()
    {
        CameraController.Instance.ChangeCamera(CameraType.Player);
        CameraController.Instance.RestartMixer();
        SelectionEnded = true;
    }

    /// <summary>The player's Start. The theme is saved before the roulette turns, so quitting cannot change it.</summary>
    public void Select()
    {
        Player.StandardLevelInfo.Subcategory = SelectedCategory;
        Player.StandardLevelInfo.StartRound(TournamentController.Instance.RoundDuration);
        PlayerProgressController.Instance.RestartProgress();
        foreach (ThemeElement card in ThemeElements)
        {
            card.Initialize(SPACING);
        }

        MoveElements(0f, 1f, SelectionParams.StartDuration);
    }

    public void Reshuffle()
    {
        StopReshuffleOffer();
        _reshuffled = true;
        SetReshuffleCategory();
        Player.StandardLevelInfo.Subcategory = SelectedCategory;
        MoveElements(0f, 1f, SelectionParams.StartDuration);
    }

    public void EndSelection()
    {
        if (SelectionEnded || _ending)
        {
            return;
        }

        _ending = true;
        foreach (ParticleEmitter effect in Particles)
        {
            effect.Play();
        }

        if (Player.IsTutorialCompleted && GameConfig.FakeMultiplayer)
        {
            After(LineUpFarewellTime, () =>
            {
                CameraController.Instance.ChangeCamera(CameraType.Player);
                ScheduleEnd();
            });
        }
        else
        {
            CameraController.Instance.ChangeCamera(CameraType.Player, WhileLevelLasts(ScheduleEnd));
            After(BlendTimeout, ScheduleEnd);
        }

        ThemeSelectionEnded?.Invoke();
    }

    public static void StopReshuffleOffer() => CoroutineController.StopIfRunning(SHUFFLE_ROUTINE_KEY);

    protected override void OnAwake()
    {
        SelectionEnded = false;
        LevelBehaviour.Initialized += LevelBehaviourOnInitialized;
        LevelBehaviour.Disposed += LevelBehaviourOnDisposed;
        ThemeElement.CycleCompleted += ThemeElementOnCycleCompleted;
        GameConfig.FakeMultiplayer.ValueUpdated += FakeMultiplayerOnValueUpdated;
    }

    protected override void OnDisabled() => StopReshuffleOffer();

    protected override void OnDestroyed()
    {
        _levelGone = true;
        LevelBehaviour.Initialized -= LevelBehaviourOnInitialized;
        LevelBehaviour.Disposed -= LevelBehaviourOnDisposed;
        ThemeElement.CycleCompleted -= ThemeElementOnCycleCompleted;
        GameConfig.FakeMultiplayer.ValueUpdated -= FakeMultiplayerOnValueUpdated;
    }

    /// <summary>A theme that the catalogue does not show, such as none at all, leaves the card as it was.</summary>
    private static void Show(ThemeElement card, Subcategory theme)
    {
        if (ThemeController.Instance.ThemeDict.TryGetValue(theme, out ThemeData? data))
        {
            card.SetTheme(data);
        }
    }

    private static void FakeMultiplayerOnValueUpdated()
    {
        bool wearing = StandardLevel is not null && Player.StandardLevelInfo.StagePhase == StagePhase.Wearing;
        wearing |= GameController.Instance.CurrentLevel is StoryLevelBehaviour { IsGameStepPlaying: true };
        if (SelectionEnded && !CabinetBehaviour.Enabled && wearing)
        {
            CameraController.Instance.ChangeCamera(CameraType.Player);
        }
    }

    private void LevelBehaviourOnInitialized()
    {
        CameraController.Instance.RegisterCam(CameraType.ThemeDoor, Cam, false);
        CategoryData? entry = GetSubcategories();
        GetSelectionParams(entry);
    }

    /// <summary>Deals the level's category: its themes in catalogue order, and those the player has played.</summary>
    private CategoryData? GetSubcategories()
    {
        Category category = GameController.InstanceOrNull?.GetCurrentLevelInfo().CurrentCategory ?? Category.None;
        CategoryData? entry = ThemeController.Instance.CategoryData.CategoryData.Find(data => data.Category == category);
        CategorySaveData? saved = Player.CategorySaveData.FirstOrDefault(data => data.Category == category);
        _deck = new ThemeDeck(entry?.Subcategories ?? [], saved?.PlayedSubcategories ?? []);
        return entry;
    }

    /// <summary>Outside the tutorial a category may bring a roulette of its own.</summary>
    private void GetSelectionParams(CategoryData? entry)
    {
        if (!IsTutorial && entry?.SelectionParamsOverride is { } own)
        {
            SelectionParams = own;
        }
    }

    private void LevelBehaviourOnDisposed() => _levelGone = true;

    private void SetCategory() =>
        _chosenTheme = StandardLevel is null ? Player.StoryLevelInfo.Subcategory : _deck.PickNext(Player.StandardLevelInfo.TryingTheme);

    private void SetReshuffleCategory() => _chosenTheme = _deck.PickOther(_chosenTheme);

    private void FillMissingOutfits()
    {
        if (StandardLevel is not { } level)
        {
            return;
        }

        OutfitSlotType[] available = [.. level.StoreController.GetAvailableStoreTypes()];
        OutfitSlotType[] keptByOpponents = [.. available, .. Enum.GetValues<OutfitSlotType>().Except(available).Take(2)];
        level.PlayerBehaviour.OutfitController.WearSet(SelectedCategory, available);
        foreach (OpponentBehaviour opponent in level.OpponentBehaviours)
        {
            opponent.OutfitController.WearSet(SelectedCategory, available);
            opponent.OutfitController.WearRandomItems(keptByOpponents);
        }
    }

    private void PlayIdleAnimations()
    {
        if (StandardLevel is not { } level || StartIdleAnimations.Count == 0)
        {
            return;
        }

        StartIdleAnimations.Shuffle();
        level.PlayerBehaviour.TransformAnimator.Play(StartIdleAnimations[0].AnimationName);
        foreach ((OpponentBehaviour opponent, TransformAnimation idle) in level.OpponentBehaviours.Zip(StartIdleAnimations.Skip(1)))
        {
            opponent.TransformAnimator.Play(idle.AnimationName, Rng.Range(0f, 1f) / 3f, -1, true);
        }
    }

    private void MoveElements(float from, float to, float duration)
    {
        _lastDuration = duration;
        _tween?.Kill();
        _tween = Turn(from, to, duration, changeThemes: true).Then(() =>
        {
            if (!IsLastSpin)
            {
                MoveElements(0f, 1f, duration * SelectionParams.DurationMultiplier);
                return;
            }

            Show(LowestCard, SelectedCategory);
            _tween = Turn(0f, StoppingTurn, duration, changeThemes: false).Then(OnRouletteStopped);
        });
    }

    private Tween Turn(float from, float to, float duration, bool changeThemes) => Tween.To(from, to, duration, turn =>
    {
        for (int i = 0; i < ThemeElements.Count; i++)
        {
            ThemeElements[i].Move(turn, changeThemes);
        }
    }).Eased(Ease.Linear).For(this);

    private void ThemeElementOnCycleCompleted(ThemeElement card)
    {
        Show(card, _deck.Deal(heldBack: IsLastSpin ? SelectedCategory : Subcategory.None));
        SoundManager.Instance.PlaySimpleSound(OneShotSoundType.FortuneWheelShort);
    }

    private void OnRouletteStopped()
    {
        AnimationEnded?.Invoke(CanReshuffle);
        if (CanReshuffle)
        {
            CoroutineController.DoAfterGivenTime(ReshuffleOfferTime, WhileLevelLasts(EndSelection), SHUFFLE_ROUTINE_KEY, ignoreTimeScale: false);
        }
        else
        {
            EndSelection();
        }
    }

    // Both the blend and its time-out call this and the next one: a blend that stalls without focus reports after the time-out.
    private void RaiseStarted()
    {
        if (!_started)
        {
            _started = true;
            Started?.Invoke();
        }
    }

    private void ScheduleEnd()
    {
        if (_endScheduled)
        {
            return;
        }

        _endScheduled = true;
        After(SelectionParams.EndDelay, () =>
        {
            SelectionEnded = true;
            Ended?.Invoke();
        });
    }

    private void After(float realSeconds, Action action) => CoroutineController.DoAfterGivenTime(realSeconds, WhileLevelLasts(action));

    /// <summary>The services that call back outlive the level, which the player can leave at any moment.</summary>
    private Action WhileLevelLasts(Action action) => () =>
    {
        if (!_levelGone)
        {
            action();
        }
    };
}
