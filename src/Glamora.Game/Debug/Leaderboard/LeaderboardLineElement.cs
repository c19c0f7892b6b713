/*
 * Drives one leaderboard row, which has two layouts, one for the player and one for other
 * competitors. Initialize comes first: it stores the character id and picks the layout that
 * UpdateTexts and AnimateScore then write to through Container. AnimateScore and AnimateOrder keep
 * their tweens in separate fields, so starting one kind does not kill the other.
 */
using System.Globalization;
using Glamora.Game.Competition.Tournaments;

namespace Glamora.Game.Debug.Leaderboard;

/// <summary>One competitor on the leaderboard: place, name and score, with the score counting and the row moving to its place.</summary>
public sealed class LeaderboardLineElement : Component
{
    private const float PlayerGrowth = 1.15f;
    private const float PlayerGrowthSeconds = 0.1f;

    private LeaderboardLineElementContainer? _currentContainer;
    private Tween? _scoreTween;
    private Tween? _orderTween;

    public string CharacterId { get; private set; } = "";

    public required LeaderboardLineElementContainer DefaultContainer { get; init; }

    public required LeaderboardLineElementContainer PlayerContainer { get; init; }

    public float ScoreAnimationDuration { get; init; } = 0.5f;

    public float OrderAnimationDuration { get; init; } = 0.5f;

    /// <summary>The current level's player, whose row this may be.</summary>
    public Func<CharacterBase?> Player { get; init; } = static () => GameController.Instance.CurrentLevel?.PlayerBehaviour;

    public bool IsPlayerElement => Player() is { } player && player.CharacterId == CharacterId;

    /// <summary>
    /// Until Initialize has chosen a layout, the default one receives the texts.
    /// </summary>
    private LeaderboardLineElementContainer Container => _currentContainer ?? DefaultContainer;

    public static string OrderSuffix(int order) => order switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public void Initialize(string characterId)
    {
        // The id must be stored before IsPlayerElement is read, because that property compares it
        // with the current player's id.
        CharacterId = characterId;
        var isPlayer = IsPlayerElement;
        _currentContainer = isPlayer ? PlayerContainer : DefaultContainer;
        _currentContainer.ProfileIcon.Sprite = isPlayer ? Player()!.ProfileSprite : null;
        _currentContainer.Parent.Active = true;
    }

    public void UpdateTexts(int order, LeaderboardEntry entry)
    {
        Container.OrderText.Value = order.ToString(CultureInfo.InvariantCulture);
        Container.OrderExtText.Value = OrderSuffix(order);
        Container.NameText.Value = entry.Name;
        Container.ScoreText.Value = entry.Score.ToString(CultureInfo.InvariantCulture);
    }

    public void AnimateScore(int cachedScore, int currentScore, Action? onCompleted)
    {
        _scoreTween?.Kill();
        // The label is taken once here, so a running count goes on writing to the layout it
        // started in even if Initialize picks another.
        var text = Container.ScoreText;
        _scoreTween = Tween.To(cachedScore, currentScore, ScoreAnimationDuration, score => text.Value = score.ToString(CultureInfo.InvariantCulture))
            .For(this).Then(onCompleted);
    }

    public void AnimateOrder(Vector3 position, Action? onCompleted)
    {
        _orderTween?.Kill();
        var node = Node;
        if (!IsPlayerElement)
        {
            _orderTween = Tween.To(() => node.Position, position, OrderAnimationDuration, at => node.Position = at).For(this).Then(onCompleted);
            return;
        }

        // The player's row runs three tweens in a chain: grow to 1.15, move, shrink back to 1.
        // With the default durations that is 0.1 + 0.5 + 0.1 = 0.7 seconds, against 0.5 for other
        // rows, and onCompleted waits for the last tween.
        _orderTween = Tween.To(() => node.LocalScale, new Vector3(PlayerGrowth), PlayerGrowthSeconds, scale => node.LocalScale = scale).For(this)
            .Then(() => Tween.To(() => node.Position, position, OrderAnimationDuration, at => node.Position = at).For(this)
                .Then(() => Tween.To(() => node.LocalScale, Vector3.One, PlayerGrowthSeconds, scale => node.LocalScale = scale).For(this)
                    .Then(onCompleted)));
    }
}
