using System.Globalization;

namespace Glamora.Game.Competition.Podium.Scoring;

/// <summary>A vote shown as a sign that rises into its place in the world.</summary>
public sealed class HandSignBehaviour : Component
{
    private const float Drop = 0.5f;
    private const float RiseSeconds = 0.5f;

    private Vector3 _targetPosition;

    public required Text ScoreText { get; init; }

    public void Animate(int score)
    {
        ScoreText.Value = score.ToString(CultureInfo.InvariantCulture);
        Node.TweenPosition(_targetPosition, RiseSeconds);
    }

    protected override void OnCreated()
    {
        _targetPosition = Node.Position;
        Node.Position = _targetPosition - new Vector3(0f, Drop, 0f);
    }
}
