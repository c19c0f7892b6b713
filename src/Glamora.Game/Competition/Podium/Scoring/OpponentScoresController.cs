namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>The podium's row of score cards: each rival's vote for the player slides in a card of its own.</summary>
public sealed class OpponentScoresController : Component
{
    private const int EmojisPerVote = 3;

    private readonly Action<int, OpponentBehaviour> _onGivenScore;
    private OpponentScoreElement[] _signs = [];
    private int _signIndex;

    public OpponentScoresController() => _onGivenScore = OnGivenScore;

    /// <summary>Three for each vote from 1 to 5, in vote order.</summary>
    public required IReadOnlyList<Sprite> Emojis { get; init; }

    public required Node Container { get; init; }

    /// <summary>Where the container sits, clear of the banner.</summary>
    public required Node BannerBackgroundElementTransform { get; init; }

    /// <summary>The emoji of a vote is one of the three drawn for its value.</summary>
    public static int EmojiIndex(int score) => Rng.Range((EmojisPerVote * score) - EmojisPerVote, EmojisPerVote * score);

    public static OneShotSoundType CardSound(int cardIndex) => cardIndex switch
    {
        0 => OneShotSoundType.TakeRating1,
        1 => OneShotSoundType.TakeRating2,
        2 => OneShotSoundType.TakeRating3,
        _ => OneShotSoundType.TakeRating4,
    };

    public void SetActivity(bool state)
    {
        Container.Active = state;
        foreach (var sign in _signs)
            sign.Node.Active = state;
    }

    public void OnGivenScore(int score, OpponentBehaviour opponent)
    {
        if (_signIndex >= _signs.Length)
            return;

        if (!Container.Active)
        {
            Container.LocalPosition = BannerBackgroundElementTransform.LocalPosition;
            Container.Active = true;
        }

        SoundManager.InstanceOrNull?.PlaySimpleSound(CardSound(_signIndex));
        var card = _signs[_signIndex];
        card.Node.Active = true;
        var emoji = Emojis.Count == 0 ? null : Emojis[Math.Clamp(EmojiIndex(score), 0, Emojis.Count - 1)];
        card.Animate(score, opponent, emoji);
        _signIndex++;
    }

    protected override void OnCreated()
    {
        _signs = [.. Node.FindAllInChildren<OpponentScoreElement>(includeInactive: true)];
        SignBehaviour.ScoreGiven += _onGivenScore;
    }

    protected override void OnEnabled()
    {
        SetActivity(false);
        _signIndex = 0;
    }

    protected override void OnDestroyed() => SignBehaviour.ScoreGiven -= _onGivenScore;
}
