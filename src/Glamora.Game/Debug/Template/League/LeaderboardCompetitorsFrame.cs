namespace Glamora.Game.Debug.Template.League;

/// <summary>
/// The rows of the league table around the player. A climb grows the player's row, scrolls the others past it (wrapping
/// from the bottom to the top with fresh names) while its place counts down, then shrinks it back.
/// </summary>
public sealed class LeaderboardCompetitorsFrame : Component
{
    public const float CompetitorElementScaleAmount = 1.1f;
    public const float CompetitorElementScaleTime = 0.5f;
    public const float CompetitorElementHeight = 47f;
    public const float GapBetweenCompetitorElements = 8.5f;

    /// <summary>A row's pitch: its height and the gap.</summary>
    public const float OneUnitMovementAmount = 55.5f;

    /// <summary>Rows wrap at plus and minus this height, half a pitch beyond the outer rows.</summary>
    public const float BottomToTopTransferringGap = 138.75f;

    public const int CompetitorElementCountAboveTheFirstPosition = 1;

    /// <summary>Five pitches: the height that the rows span between the wrap bounds.</summary>
    private const float FramePitches = 277.5f;

    private float _reorderingTime;
    private int _progressAmount;
    private int _playerNewPosition;
    private int _playerArrayPosition;
    private Sequence? _sequence;

    public event Action? OrderingCompleted;

    public required LeaderboardDatabase Database { get; init; }

    /// <summary>Top to bottom; at least three, as the player's row can be the third.</summary>
    public required IReadOnlyList<LeaderboardCompetitorElement> CompetitorElements { get; init; }

    public LeaderboardCompetitorElement? PlayerElement { get; private set; }

    public int PlayerNewPosition => _playerNewPosition;

    private float MovementAmount => _progressAmount * FramePitches / CompetitorElements.Count;

    public void UpdateProgress(int playerCurrentPosition, float movementTime, int progressAmount)
    {
        _reorderingTime = movementTime;
        _progressAmount = progressAmount;
        SetCompetitors(playerCurrentPosition, progressAmount);
    }

    public void ReorderCompetitors(Action? onSequenceCompleted)
    {
        var player = PlayerElement!;
        _sequence?.Kill();
        _sequence = Tween.Sequence();
        _sequence.Add(player.Node.TweenScale(CompetitorElementScaleAmount, CompetitorElementScaleTime).Eased(Ease.Linear).Then(StartClimb));
        _sequence.Add(player.Node.TweenScale(1f, CompetitorElementScaleTime).Eased(Ease.Linear).After(_reorderingTime).Then(() =>
        {
            OrderingCompleted?.Invoke();
            player.SetElementMask(true);
        }));
        _sequence.For(this).Then(onSequenceCompleted);
    }

    public void Reset()
    {
        _sequence?.Kill();
        foreach (var row in CompetitorElements)
            row.Reset();
    }

    /// <summary>How far past the player's row a row lies, counted downwards and round: 1 when the climb passes it.</summary>
    public int GetCompetitorCycleMarginToPlayer(int givenElementIndex)
    {
        var distance = _playerArrayPosition - givenElementIndex;
        if (distance < 0)
            distance += CompetitorElements.Count;
        return distance <= _progressAmount % CompetitorElements.Count ? 1 : 0;
    }

    protected override void OnCreated()
    {
        foreach (var row in CompetitorElements)
            row.SentToTop += OnCompetitorElementSentToTop;
    }

    private void SetCompetitors(int playerCurrentPosition, int progressAmount)
    {
        _playerNewPosition = playerCurrentPosition - progressAmount;

        // The player's row is the second, or the third once there are two places above her.
        _playerArrayPosition = Math.Min(Math.Max(_playerNewPosition, 2), 3) - 1;
        for (var index = 0; index < CompetitorElements.Count; index++)
        {
            var row = CompetitorElements[index];
            var isPlayer = index == _playerArrayPosition;
            if (isPlayer)
            {
                PlayerElement = row;
                row.Node.MoveToLastSibling();
            }

            row.SetIsPlayer(isPlayer);
            row.SetOuterFrame(_playerNewPosition == 1);
            row.SetData(Database.GetName(isPlayer), playerCurrentPosition + index - _playerArrayPosition, Database.GetFlag(isPlayer));
        }
    }

    private void StartClimb()
    {
        PlayerElement!.UpdatePosition(_playerNewPosition, _reorderingTime);
        for (var index = 0; index < CompetitorElements.Count; index++)
        {
            var row = CompetitorElements[index];
            if (row == PlayerElement)
                continue;
            var margin = Math.Max(0, GetCompetitorCycleMarginToPlayer(index));
            row.UpdatePosition(row.Position + margin, 0f);
            row.StartMoving(MovementAmount + (margin * OneUnitMovementAmount), _reorderingTime, -BottomToTopTransferringGap, BottomToTopTransferringGap);
        }
    }

    private void OnCompetitorElementSentToTop(LeaderboardCompetitorElement row) =>
        row.SetData(Database.GetName(row.IsPlayer), row.Position - CompetitorElements.Count, Database.GetFlag(row.IsPlayer));
}
