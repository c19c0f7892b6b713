namespace Glamora.Game.Competition.Stairs;

/// <summary>One step: it lights up in the colour of the racer who passes it, and the top one wins the race.</summary>
public sealed class StepBehaviour : Component
{
    private const float PunchSeconds = 0.2f;

    private bool _isPassed;
    private bool _isLastStep;
    private bool _isNewStep;

    /// <summary>The racer whose flight it belongs to.</summary>
    public EndGameCharacterBehaviour? OwnChar { get; set; }

    /// <summary>Its number in the flight, from 1.</summary>
    public int Place { get; set; }

    public required MeshRenderer StepRenderer { get; init; }

    /// <summary>Makes the flag that marks the top step.</summary>
    public required Func<Node> FinishFlag { get; init; }

    /// <summary>Where a racer whose run ends here stands.</summary>
    public required Node MovePointNode { get; init; }

    /// <summary>Where a racer who starts here is put.</summary>
    public required Node StartPointNode { get; init; }

    public bool IsPassed => _isPassed;

    public bool IsLastStep => _isLastStep;

    public void SetAsLast()
    {
        _isLastStep = true;
        Node flag = FinishFlag();
        Node.AddChild(flag);
        flag.LocalPosition = Vector3.Zero;
    }

    public void ApplyStep(Color color, bool withMotion)
    {
        if (EndGameStairPlatformController.InstanceOrNull is { FinishedWithWon: true })
        {
            return;
        }

        if (_isNewStep && OwnChar is { IsPlayer: true })
        {
            _isNewStep = false;
            HapticController.InstanceOrNull?.StartSoftHaptic();
        }

        if (!_isLastStep)
        {
            if (withMotion)
            {
                Node renderer = StepRenderer.Node;
                renderer.TweenPunchScale(renderer.LocalScale * 0.5f, PunchSeconds, 10, 1f);
                Tween.To(() => StepRenderer.Color, color, PunchSeconds, value => StepRenderer.Color = value).For(StepRenderer);
            }
            else
            {
                StepRenderer.Color = color;
            }
        }

        _isPassed = true;
    }

    public Node MovePoint() => MovePointNode;

    public Node StartPoint() => StartPointNode;

    public void SetNewStep(bool toggle) => _isNewStep = toggle;

    protected override void OnTriggerEntered(Collider other)
    {
        if (_isPassed || OwnChar is null)
        {
            return;
        }

        // Only the volume at her feet counts: her limbs' colliders swing past the edge of the next step.
        if (other.Node == OwnChar.Node)
        {
            OwnChar.ApplyStep(this);
            if (_isLastStep && EndGameStairPlatformController.InstanceOrNull is { FinishedWithWon: false } race)
            {
                race.ApplyWin();
            }
        }
    }
}
