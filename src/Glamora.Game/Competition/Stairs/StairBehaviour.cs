namespace Glamora.Game.Competition.Stairs;

/// <summary>One racer's flight of steps, built afresh for every race.</summary>
public sealed class StairBehaviour : Component
{
    /// <summary>Metres that each step rises over the one below, on top of the race's offset.</summary>
    public const float YOffset = 0.11f;

    private readonly List<StepBehaviour> _steps = [];

    /// <summary>Makes one step; the flight places it.</summary>
    public required Func<StepBehaviour> StepTemplate { get; init; }

    public IReadOnlyList<StepBehaviour> Steps => _steps;

    /// <summary>Step n (from 1) stands 0.11 × n above the flight's foot and (n − 1) offsets along it.</summary>
    public void Initialize(int count, Vector3 offset, EndGameCharacterBehaviour character)
    {
        foreach (StepBehaviour old in _steps)
        {
            old.Node.Destroy();
        }

        _steps.Clear();
        float totalYOffset = 0f;
        for (int i = 0; i < count; i++)
        {
            totalYOffset += YOffset;
            StepBehaviour step = StepTemplate();
            Node.AddChild(step.Node);
            step.OwnChar = character;
            step.Node.LocalPosition = new Vector3(-i * offset.X, totalYOffset - (i * offset.Y), -i * offset.Z);
            step.Place = i + 1;
            _steps.Add(step);
            if (i == count - 1)
            {
                step.SetAsLast();
            }
        }

        SetNewSteps(false);
        if (character.Node.Parent is { } parent && Node.Parent != parent)
        {
            Node.SetParent(parent, keepWorldPose: true);
        }
    }

    public StepBehaviour GetStep(int step) => _steps[step - 1];

    public Node GetStepMovePoint(int step) => GetStep(step).MovePoint();

    public Node GetStepStartPoint(int step) => GetStep(step).StartPoint();

    /// <summary>Lights the steps climbed in earlier stages, without motion; a range past the top lights none.</summary>
    public void ApplyRange(int range, Color color)
    {
        if (range > _steps.Count - 1)
        {
            return;
        }

        for (int i = 0; i < range; i++)
        {
            _steps[i].ApplyStep(color, false);
        }
    }

    public int GetStepCount() => _steps.Count;

    public void SetNewSteps(bool isNew)
    {
        foreach (StepBehaviour step in _steps)
        {
            step.SetNewStep(isNew);
        }
    }
}
