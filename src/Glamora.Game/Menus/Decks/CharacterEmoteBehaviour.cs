namespace Glamora.Game.Menus.Decks;

/// <summary>
/// The bubble over a character's head: an animated emoji or a phrase for a few seconds. It listens to the round only in
/// levels past the tutorial, and only once "deckEnabled" has come in.
/// </summary>
public abstract class CharacterEmoteBehaviour : UiComponent
{
    private const float PodiumBubbleScale = 0.6f;

    private readonly Action _registerEvents;
    private readonly Action<StandardLevelInfo> _onRoundOver;
    private readonly Action _onTimerEnded;
    private readonly Action<bool> _onCabinetAction;
    private EmojiController? _currentEmoji;
    private DeckItem? _item;
    private bool _isText;
    private Routine? _showEmoteRoutine;
    private bool _registered;
    private bool _waitsForDeckSwitch;

    protected CharacterEmoteBehaviour()
    {
        _registerEvents = RegisterEvents;
        _onRoundOver = _ => OnRoundOver();
        _onTimerEnded = OnRoundOver;
        _onCabinetAction = OnCabinetAction;
    }

    /// <summary>Holds the emoji.</summary>
    public required UiNode EmojiContent { get; init; }

    /// <summary>Holds the phrase's bubble.</summary>
    public required UiNode TextContent { get; init; }

    /// <summary>The phrase's bubble, smaller on the podium.</summary>
    public required UiNode TextBubble { get; init; }

    /// <summary>Where the emoji is made.</summary>
    public required UiNode EmojiParent { get; init; }

    public required Glamora.Engine.Ui.Texts.Text Text { get; init; }

    public bool IsVIP { get; private set; }

    public Node? VipSign { get; private set; }

    /// <summary>Seconds of game time that an emote stays.</summary>
    public float ShowEmoteDuration { get; protected set; }

    /// <summary>The round is over: she is on the podium or the stairs.</summary>
    public bool CharacterInPodium { get; private set; }

    /// <summary>What the bubble shows, if anything.</summary>
    public DeckItem? Item => _item;

    public bool IsShowingText => _item is not null && _isText;

    public EmojiController? CurrentEmoji => _currentEmoji;

    public bool IsRegistered => _registered;

    public void Initialize(bool isVip, Node? vipSign)
    {
        IsVIP = isVip;
        VipSign = vipSign;
        CharacterInPodium = false;
    }

    public void ToggleElements(bool toggle)
    {
        EmojiContent.Active = toggle;
        TextContent.Active = toggle;
    }

    /// <summary>Replaces whatever the bubble shows; the replaced emote's end is not played.</summary>
    public void ShowEmote(DeckItem item)
    {
        ResetEmote();
        _item = item;
        _isText = item is Text;
        if (item is Text text)
        {
            TextContent.Active = true;
            TextBubble.LocalScale = new Vector3(CharacterInPodium ? PodiumBubbleScale : 1f);
            Text.Value = text.Value;
        }
        else if (item is Emoji emoji)
        {
            EmojiContent.Active = true;
            SetEmojiUIElements(emoji);
        }

        _showEmoteRoutine = StartRoutine(HideLater());
    }

    public void ShowRandomEmoji()
    {
        if (DeckController.Instance.GetRandomEmoji() is { } emoji)
            ShowEmote(emoji);
    }

    public void ShowRandomText()
    {
        if (DeckController.Instance.GetRandomText() is { } text)
            ShowEmote(text);
    }

    protected override void OnCreated()
    {
        if (!PlayerData.Instance.IsTutorialCompleted)
            return;
        if (GameConfig.DeckEnabled.IsUpdated && GameConfig.DeckEnabled)
        {
            RegisterEvents();
            return;
        }

        // Settings that come in again later may switch the decks on within the level.
        _waitsForDeckSwitch = true;
        GameConfig.DeckEnabled.ValueUpdated += _registerEvents;
    }

    protected override void OnDestroyed()
    {
        UnregisterEvents();
        ResetEmote();
    }

    protected virtual void OnEmojiShown()
    {
    }

    protected virtual void OnEmojiHidden()
    {
    }

    protected virtual void SetEmojiUIElements(Emoji emoji)
    {
        OnEmojiShown();
        _currentEmoji = emoji.EmojiAnimation();
        EmojiParent.AddChild(_currentEmoji.Node);
        _currentEmoji.ToggleAnimation(true);
    }

    protected virtual void RegisterEvents()
    {
        StopWaitingForDeckSwitch();
        if (_registered)
            return;
        _registered = true;
        TournamentController.RoundEnded += _onRoundOver;
        RemainingTimeElement.TimerEnded += _onTimerEnded;
        CabinetButtonElement.OnCabinetAction += _onCabinetAction;
        StoryGateTrigger.OnStoryStepCompleted += ResetEmote;
    }

    protected virtual void UnregisterEvents()
    {
        StopWaitingForDeckSwitch();
        _registered = false;
        TournamentController.RoundEnded -= _onRoundOver;
        RemainingTimeElement.TimerEnded -= _onTimerEnded;
        CabinetButtonElement.OnCabinetAction -= _onCabinetAction;
        StoryGateTrigger.OnStoryStepCompleted -= ResetEmote;
    }

    /// <summary>Empties the bubble, without playing the emote's end.</summary>
    protected void ResetEmote()
    {
        _showEmoteRoutine?.Stop();
        _showEmoteRoutine = null;
        TextBubble.LocalScale = Vector3.One;
        if (_currentEmoji.IsAlive())
            _currentEmoji.Node.Destroy();
        _currentEmoji = null;
        _item = null;
        _isText = false;
        EmojiContent.Active = false;
        TextContent.Active = false;
    }

    private void StopWaitingForDeckSwitch()
    {
        if (!_waitsForDeckSwitch)
            return;
        _waitsForDeckSwitch = false;
        GameConfig.DeckEnabled.ValueUpdated -= _registerEvents;
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(ShowEmoteDuration);
        _showEmoteRoutine = null;
        OnEmojiHidden();
        ResetEmote();
    }

    private void OnRoundOver()
    {
        CharacterInPodium = true;
        ResetEmote();
    }

    private void OnCabinetAction(bool entering)
    {
        if (entering)
            ResetEmote();
    }
}
