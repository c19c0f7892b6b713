namespace Glamora.Game.Menus.Decks;

/// <summary>
/// An opponent's bubble. During the wearing round she looks at the player's outfit whenever the player comes near, and
/// shows an emoji or a phrase of what she thinks of it; the deck controller spaces out all the opponents' reactions.
/// </summary>
public sealed class OpponentEmoteBehaviour : CharacterEmoteBehaviour
{
    private readonly Action<StandardLevelInfo> _onRoundStarted;
    private readonly Action _stopChecks;
    private Routine? _playerDistanceCheckRoutine;
    private bool _playerDistanceCheckActive;
    private PlayerBehaviour? _player;
    private Subcategory _selectedSubcategory;
    private bool _isEmoteShowing;

    public OpponentEmoteBehaviour()
    {
        _onRoundStarted = OnRoundStarted;
        _stopChecks = Dispose;
    }

    /// <summary>Seconds of game time between two looks at the player.</summary>
    public required float DistanceCheckCooldown { get; init; }

    /// <summary>Metres within which she reacts.</summary>
    public required float MinDistance { get; init; }

    public bool IsEmoteShowing => _isEmoteShowing;

    /// <summary>The rating of an outfit score from 1 to 5.</summary>
    public static DeckItemRating RatingFor(int score) => score switch
    {
        < 2 => DeckItemRating.Bad,
        < 4 => DeckItemRating.Normal,
        _ => DeckItemRating.Good,
    };

    public void StartCooldownRoutine()
    {
        _playerDistanceCheckActive = true;
        _playerDistanceCheckRoutine?.Stop();
        _playerDistanceCheckRoutine = StartRoutine(CheckPlayerDistance());
    }

    public void Dispose()
    {
        _playerDistanceCheckActive = false;
        _playerDistanceCheckRoutine?.Stop();
        _playerDistanceCheckRoutine = null;
    }

    /// <summary>Shows a random emoji or phrase of the score's rating; false when the decks hold none of it.</summary>
    public bool ShowEmoteForScore(int score)
    {
        var rating = RatingFor(score);
        var controller = DeckController.Instance;
        DeckItem? item = Rng.Range(0, 2) == 1 ? controller.GetRandomTextByRating(rating) : controller.GetRandomEmojiByRating(rating);
        if (item is null)
            return false;
        ShowEmote(item);
        return true;
    }

    protected override void OnCreated()
    {
        ShowEmoteDuration = GameConfig.OpponentEmoteShowDuration;
        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Dispose();
    }

    protected override void OnEmojiShown()
    {
        if (IsVIP && VipSign is not null)
            VipSign.Active = false;
    }

    protected override void OnEmojiHidden()
    {
        _isEmoteShowing = false;
        if (IsVIP && VipSign is not null)
            VipSign.Active = true;
    }

    protected override void RegisterEvents()
    {
        var registered = IsRegistered;
        base.RegisterEvents();
        if (registered)
            return;
        TournamentController.RoundStarted += _onRoundStarted;
        PodiumGateTrigger.RoundEnded += _stopChecks;
        RemainingTimeElement.TimerEnded += _stopChecks;
    }

    protected override void UnregisterEvents()
    {
        base.UnregisterEvents();
        TournamentController.RoundStarted -= _onRoundStarted;
        PodiumGateTrigger.RoundEnded -= _stopChecks;
        RemainingTimeElement.TimerEnded -= _stopChecks;
    }

    private void OnRoundStarted(StandardLevelInfo info)
    {
        _player = GameController.Instance.CurrentLevel?.PlayerBehaviour;
        _selectedSubcategory = PlayerData.Instance.StandardLevelInfo.Subcategory;
        StartCooldownRoutine();
    }

    private IEnumerator<Wait> CheckPlayerDistance()
    {
        while (_playerDistanceCheckActive)
        {
            yield return Wait.Seconds(DistanceCheckCooldown);
            Check();
        }
    }

    private void Check()
    {
        if (!DeckController.Instance.OpponentEmoteEnabled || _isEmoteShowing || !_player.IsAlive())
            return;
        if (Vector3.Distance(_player.Node.Position, Node.Position) > MinDistance)
            return;
        var score = ScoringManager.Instance.CalculateOutfitScore(_selectedSubcategory, _player.OutfitController.OutfitData);
        if (!ShowEmoteForScore(score))
            return;
        _isEmoteShowing = true;
        DeckController.Instance.ResetCooldownRoutine();
    }
}
