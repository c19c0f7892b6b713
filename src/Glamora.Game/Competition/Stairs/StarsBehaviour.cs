namespace Glamora.Game.Competition.Stairs;

/// <summary>The row of stars over a racer: one for every step she will climb in this stage.</summary>
public sealed class StarsBehaviour : Component
{
    private const float LayoutSeconds = 0.2f;

    private readonly List<Node> _stars = [];

    public required Func<Node> StarTemplate { get; init; }

    /// <summary>Metres between stars.</summary>
    public required float StarDistance { get; init; }

    public int Count => _stars.Count;

    /// <summary>Adds stars to those still in the row.</summary>
    public void Initialize(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _stars.Add(Node.AddChild(StarTemplate()));
        }

        Layout(false);
    }

    /// <summary>The first star flies to the step and lights it; with no star left the step stays dark.</summary>
    public void MoveTo(StepBehaviour step, Color color)
    {
        if (_stars.Count == 0)
        {
            return;
        }

        Node star = _stars[0];
        step.ApplyStep(color, true);
        star.Position += Vectors.Forward;
        star.TweenPunchScale(new Vector3(0.2f), 0.18f, 10, 1f);
        star.TweenPosition(step.Node.Position + (Vectors.Forward * 0.3f), 0.2f).Then(star.Destroy);
        _stars.RemoveAt(0);
        Layout(true);
    }

    private void Layout(bool withMotion)
    {
        int count = _stars.Count;
        for (int i = 0; i < count; i++)
        {
            Node star = _stars[count - 1 - i];
            Vector3 to = star.LocalPosition with { X = StarRow.LocalX(count, StarDistance, i) };
            if (withMotion)
            {
                star.TweenLocalPosition(to, LayoutSeconds);
            }
            else
            {
                star.LocalPosition = to;
            }
        }
    }
}
