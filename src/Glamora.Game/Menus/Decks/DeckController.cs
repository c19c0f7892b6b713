/*
 * Answers queries about the catalogues and the player's claims, and drives the HUD's deck buttons
 * from game events while it is registered. On awake it looks up the views, then applies the
 * setting at once or at its first update. From then on, level initialisation builds the popups'
 * rows, a round's start shows the buttons and begins the opponents' cooldown, and a round's end
 * hides the buttons and stops it. Claims are written to the player's DeckData and ownership is
 * read back from the same lists. One cooldown routine at a time serves all opponents.
 */
namespace Glamora.Game.Menus.Decks;

/// <summary>
/// The emoji and phrase decks: the catalogues, what the player owns, when the two deck buttons of the HUD show, and the
/// shared pause between the opponents' reactions. It does nothing until "deckEnabled" has come in true.
/// </summary>
public sealed class DeckController : SingletonBehaviour<DeckController>
{
    private readonly Action _deckEnabledUpdated;
    private Routine? _emoteCooldownRoutine;
    private InGamePanel? _inGamePanel;
    private EmojiDeckPopup? _emojiDeckPopup;
    private TextDeckPopup? _textDeckPopup;
    /// <summary>
    /// Set at the first build of the rows, so that the several paths into InitializePopups do the
    /// work once.
    /// </summary>
    private bool _isPopupsInitialized;
    private bool _registered;

    public DeckController() => _deckEnabledUpdated = OnDeckEnabledUpdated;

    public required TextDeckSO TextDeckSO { get; init; }

    public required EmojiDeckSO EmojiDeckSO { get; init; }

    /// <summary>Whether an opponent may react now.</summary>
    public bool OpponentEmoteEnabled { get; private set; }

    /// <summary>Whether the round's handlers are on, which they are only while "deckEnabled" is true.</summary>
    public bool IsRegistered => _registered;

    private static PlayerData Player => PlayerData.Instance;

    public IReadOnlyList<Emoji> GetAllEmojis() => EmojiDeckSO.Emojis;

    public IReadOnlyList<Text> GetAllTexts() => TextDeckSO.Texts;

    public Emoji? GetEmoji(int id) => FirstWithId(EmojiDeckSO.Emojis, id);

    public Text? GetText(int id) => FirstWithId(TextDeckSO.Texts, id);

    public bool IsEmojiOwned(int id) => HasClaim(Player.DeckData.EmojiData, id);

    public bool IsTextOwned(int id) => HasClaim(Player.DeckData.TextData, id);

    /// <summary>Records the emoji as the player's for good; an id that the catalogue lacks is recorded too.</summary>
    public void ClaimEmoji(int id)
    {
        // AddEmoji appends without looking for duplicates, so this check is what keeps one claim
        // per id.
        if (!IsEmojiOwned(id))
            Player.DeckData.AddEmoji(new EmojiDatum(id));
    }

    public void ClaimText(int id)
    {
        if (!IsTextOwned(id))
            Player.DeckData.AddText(new TextDatum(id));
    }

    /// <summary>
    /// Draws from the whole catalogue, owned or not; the count is checked first, so an empty
    /// catalogue gives null instead of a pick from nothing.
    /// </summary>
    public Emoji? GetRandomEmoji() => EmojiDeckSO.Emojis.Count > 0 ? Rng.Pick(EmojiDeckSO.Emojis) : null;

    public Text? GetRandomText() => TextDeckSO.Texts.Count > 0 ? Rng.Pick(TextDeckSO.Texts) : null;

    public Emoji? GetRandomEmojiByRating(DeckItemRating rating) => RandomByRating(EmojiDeckSO.Emojis, rating);

    public Text? GetRandomTextByRating(DeckItemRating rating) => RandomByRating(TextDeckSO.Texts, rating);

    public bool DecksAvailable() =>
        GameConfig.DeckEnabled && Player.IsTutorialCompleted && Player.StandardLevelInfo.StagePhase == StagePhase.Wearing;

    /// <summary>Holds every opponent back for the cooldown; an opponent calls it right after it has reacted.</summary>
    public void ResetCooldownRoutine()
    {
        // The flag drops before the wait restarts, so no opponent can react in between; calling
        // again during a wait starts the full wait over.
        OpponentEmoteEnabled = false;
        RestartCooldown();
    }

    public void HandleShowButtons()
    {
        // The rows are built before the buttons appear, so that a deck opened from them has rows
        // to refresh.
        InitializePopups();
        Panel?.ShowDeckButtons();
    }

    public void Dispose() => StopCooldown();

    protected override void OnAwake()
    {
        // The views are looked up before the setting is applied; any that are not found yet are
        // looked for again on later use.
        FindViews();
        if (GameConfig.DeckEnabled.IsUpdated)
            ApplyDeckEnabled();
        else
            GameConfig.DeckEnabled.ValueUpdated += _deckEnabledUpdated;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was not added, or that has already removed itself, does nothing,
        // so this needs no check.
        GameConfig.DeckEnabled.ValueUpdated -= _deckEnabledUpdated;
        if (GameConfig.DeckEnabled)
        {
            StopCooldown();
            Unregister();
        }
    }

    /// <summary>
    /// Keeps the found panel while it is alive and looks it up again once it is destroyed or was
    /// never found; callers must still expect null.
    /// </summary>
    private InGamePanel? Panel => _inGamePanel.IsAlive() ? _inGamePanel : FindViews();

    private static T? FirstWithId<T>(IReadOnlyList<T> items, int id) where T : DeckItem
    {
        foreach (var item in items)
        {
            if (item.ID == id)
                return item;
        }

        return null;
    }

    private static bool HasClaim<T>(ObservableList<T> claims, int id) where T : ClaimedItemDatum
    {
        foreach (var claim in claims)
        {
            if (claim.ClaimedID == id)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Two passes give a random match without building a list: the first counts the matches, the
    /// second walks to the chosen one. With ratings Good, Bad, Good and a pick of 1 for Good, the
    /// first item lowers pick to 0, the Bad one leaves it alone because the rating is tested first,
    /// and the third is returned. No match gives null.
    /// </summary>
    private static T? RandomByRating<T>(IReadOnlyList<T> items, DeckItemRating rating) where T : DeckItem
    {
        var count = 0;
        foreach (var item in items)
        {
            if (item.DeckItemRating == rating)
                count++;
        }

        if (count == 0)
            return null;
        var pick = Rng.Range(0, count);
        foreach (var item in items)
        {
            if (item.DeckItemRating == rating && pick-- == 0)
                return item;
        }

        return null;
    }

    /// <summary>The HUD and the two popups, each only when it is of the kind expected.</summary>
    private InGamePanel? FindViews()
    {
        _inGamePanel = Nav.Panel?.GetPanelView(GameContentTypes.InGamePanel) as InGamePanel;
        // Without a popup navigator the popups found earlier are kept, whereas the panel is
        // overwritten each time, even with null.
        if (Nav.Popup is { } popups)
        {
            _emojiDeckPopup = popups.Definitions.GetValueOrDefault(GameContentTypes.EmojiDeckPopup) as EmojiDeckPopup;
            _textDeckPopup = popups.Definitions.GetValueOrDefault(GameContentTypes.TextDeckPopup) as TextDeckPopup;
        }

        return _inGamePanel;
    }

    private void OnDeckEnabledUpdated()
    {
        // The handler removes itself, so only the first update of the setting is applied here.
        GameConfig.DeckEnabled.ValueUpdated -= _deckEnabledUpdated;
        ApplyDeckEnabled();
    }

    private void ApplyDeckEnabled()
    {
        if (GameConfig.DeckEnabled)
            Register();
        else
            Unregister();
    }

    private void Register()
    {
        // Without this guard a second call would attach each handler twice, and one event would
        // run it twice. Each event added below needs its counterpart in Unregister.
        if (_registered)
            return;
        _registered = true;
        LevelBehaviour.Initialized += InitializePopups;
        TournamentController.RoundStarted += OnRoundStarted;
        PodiumGateTrigger.RoundEnded += OnRoundEnded;
        RemainingTimeElement.TimerEnded += OnRoundEnded;
        CharacterPodiumActionBehaviour.PlayerGoingToVote += OnPlayerGoingToVote;
        EndGameStairPlatformController.StairSequenceStarting += OnStairSequenceStarting;
        HomeButtonElement.OnHomeButtonClicked += HideButtons;
        CabinetBehaviour.Falled += HideButtons;
        CabinetBehaviour.Closing += OnCabinetClosing;
    }

    private void Unregister()
    {
        _registered = false;
        LevelBehaviour.Initialized -= InitializePopups;
        TournamentController.RoundStarted -= OnRoundStarted;
        PodiumGateTrigger.RoundEnded -= OnRoundEnded;
        RemainingTimeElement.TimerEnded -= OnRoundEnded;
        CharacterPodiumActionBehaviour.PlayerGoingToVote -= OnPlayerGoingToVote;
        EndGameStairPlatformController.StairSequenceStarting -= OnStairSequenceStarting;
        HomeButtonElement.OnHomeButtonClicked -= HideButtons;
        CabinetBehaviour.Falled -= HideButtons;
        CabinetBehaviour.Closing -= OnCabinetClosing;
    }

    private void InitializePopups()
    {
        if (_isPopupsInitialized)
            return;
        // A popup missing from the lookup on awake gets another try before the rows are built.
        if (_emojiDeckPopup is null || _textDeckPopup is null)
            FindViews();
        _isPopupsInitialized = true;
        _emojiDeckPopup?.InitializeItems();
        _textDeckPopup?.InitializeItems();
    }

    private void OnRoundStarted(StandardLevelInfo info)
    {
        if (!Player.IsTutorialCompleted)
            return;
        HandleShowButtons();
        // Opponents start each round with a full cooldown; during the tutorial this is not
        // reached.
        ResetCooldownRoutine();
    }

    private void OnRoundEnded()
    {
        HideButtons();
        StopCooldown();
    }

    private void OnPlayerGoingToVote()
    {
        if (Player.IsTutorialCompleted)
            HandleShowButtons();
    }

    private void OnStairSequenceStarting()
    {
        // The buttons go first, then any deck still open is closed, so neither stays over the
        // stair sequence.
        HideButtons();
        CloseIfOpen(_emojiDeckPopup);
        CloseIfOpen(_textDeckPopup);
    }

    private static void CloseIfOpen(DeckPopup? popup)
    {
        if (popup is { Node.Active: true })
            popup.ClosePopup();
    }

    private void HideButtons() => Panel?.HideDeckButtons();

    private void OnCabinetClosing()
    {
        // The cabinet can close when the decks are not available, so the tutorial and the stage
        // phase are checked again before the buttons return.
        if (DecksAvailable())
            Panel?.ShowDeckButtons();
    }

    private void RestartCooldown()
    {
        StopCooldown();
        _emoteCooldownRoutine = StartRoutine(Cooldown());
    }

    private void StopCooldown()
    {
        // Stopping leaves OpponentEmoteEnabled at its current value; only ResetCooldownRoutine
        // lowers it.
        _emoteCooldownRoutine?.Stop();
        _emoteCooldownRoutine = null;
    }

    /// <summary>
    /// The one place that raises OpponentEmoteEnabled, so a routine stopped during the wait never
    /// does.
    /// </summary>
    private IEnumerator<Wait> Cooldown()
    {
        yield return Wait.Seconds(GameConfig.OpponentEmoteControlCooldown);
        OpponentEmoteEnabled = true;
    }
}
