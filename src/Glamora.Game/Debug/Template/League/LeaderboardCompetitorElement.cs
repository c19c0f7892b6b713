using System.Globalization;

namespace Glamora.Game.Debug.Template.League;

/// <summary>
/// One row of the league table. While the player climbs, the other rows scroll down and wrap from the bottom bound to the
/// top, where the frame gives them a fresh name; the player's row counts its place down instead.
/// </summary>
public sealed class LeaderboardCompetitorElement : Component
{
    private Vector2 _initialAnchorPosition;
    private bool _isMoving;
    private float _lowerBoundYAxisPosition;
    private float _upperBoundYAxisPosition;
    private float _moveSpeed;
    private float _targetedMoveTime;
    private float _totalMoveTime;
    private Tween? _positionTween;

    public event Action<LeaderboardCompetitorElement>? SentToTop;

    public required Text PlayerNameText { get; init; }

    public required Text PlayerPositionText { get; init; }

    public required Image Background { get; init; }

    public required Image OuterFrame { get; init; }

    public required Image CountryFlag { get; init; }

    public required Sprite OuterFrameForFirstPosition { get; init; }

    public required Sprite OuterFrameForNonFirstPosition { get; init; }

    public int Position { get; private set; }

    public bool IsPlayer { get; private set; }

    public bool IsMoving => _isMoving;

    /// <summary>The row's own rectangle, which scrolls.</summary>
    private UiNode SelfRectTransform => (UiNode)Node;

    public void SetData(string competitorName, int competitorPosition, Sprite competitorFlag)
    {
        Position = competitorPosition;
        PlayerNameText.Value = competitorName;
        CountryFlag.Sprite = competitorFlag;
        WritePosition();
    }

    public void SetIsPlayer(bool isPlayer)
    {
        SetElementMask(!isPlayer);
        IsPlayer = isPlayer;
    }

    public void SetOuterFrame(bool isFirstPosition)
    {
        OuterFrame.Node.Active = IsPlayer;
        if (IsPlayer)
            OuterFrame.Sprite = isFirstPosition ? OuterFrameForFirstPosition : OuterFrameForNonFirstPosition;
    }

    /// <summary>The player's row counts to its new place; any other row takes it at once and keeps its text.</summary>
    public void UpdatePosition(int newPosition, float duration)
    {
        if (!IsPlayer)
        {
            Position = newPosition;
            return;
        }

        _positionTween?.Kill();
        _positionTween = Tween.To(Position, newPosition, duration, position =>
        {
            Position = position;
            WritePosition();
        }).Eased(Ease.Linear).For(this);
    }

    public void StartMoving(float moveAmount, float duration, float lowerBoundYAxisPosition, float upperBoundYAxisPosition)
    {
        _targetedMoveTime = duration;
        _lowerBoundYAxisPosition = lowerBoundYAxisPosition;
        _upperBoundYAxisPosition = upperBoundYAxisPosition;
        _isMoving = true;
        _moveSpeed = duration > 0f ? moveAmount / duration : 0f;
    }

    /// <summary>Whether the table's mask cuts the row's frame and background; the player's row stands out of it while it grows.</summary>
    public void SetElementMask(bool isOpen)
    {
        OuterFrame.Maskable = isOpen;
        Background.Maskable = isOpen;
    }

    public void Reset()
    {
        _positionTween?.Kill();
        _isMoving = false;
        _totalMoveTime = 0f;
        SelfRectTransform.AnchoredPosition = _initialAnchorPosition;
    }

    protected override void OnCreated() => _initialAnchorPosition = SelfRectTransform.AnchoredPosition;

    protected override void OnFrame()
    {
        if (!_isMoving)
            return;
        if (_targetedMoveTime > _totalMoveTime)
        {
            _totalMoveTime += Clock.DeltaTime;
            Move();
            CheckLowerBound();
            return;
        }

        _isMoving = false;
        _totalMoveTime = 0f;
        SetElementMask(true);
    }

    /// <summary>The last step is cut short so that the row travels exactly its planned time.</summary>
    private void Move()
    {
        var step = Clock.DeltaTime;
        var overshoot = _totalMoveTime - _targetedMoveTime;
        if (overshoot > 0f)
            step -= overshoot;
        SelfRectTransform.AnchoredPosition = new Vector2(0f, SelfRectTransform.AnchoredPosition.Y - (step * _moveSpeed));
    }

    private void CheckLowerBound()
    {
        var below = _lowerBoundYAxisPosition - SelfRectTransform.AnchoredPosition.Y;
        if (below < 0f)
            return;
        SelfRectTransform.AnchoredPosition = new Vector2(0f, _upperBoundYAxisPosition - below);
        SentToTop?.Invoke(this);
    }

    private void WritePosition() => PlayerPositionText.Value = "#" + Position.ToString(CultureInfo.InvariantCulture);
}
