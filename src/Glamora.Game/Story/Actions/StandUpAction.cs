namespace Glamora.Game.Story.Actions;

/// <summary>Everyone listed gets to their feet.</summary>
public sealed class StandUpAction : BaseStepActionBehaviour
{
    public required IReadOnlyList<TransformAnimator> Characters { get; init; }

    /// <summary>Kept with the scene data; the walk does not use it.</summary>
    public Vector3 Offset { get; init; } = new(0f, -0.4f, -0.4f);

    public override void Execute(int actionId)
    {
        foreach (TransformAnimator character in Characters)
        {
            character.CrossFade(AnimationNames.Idle, 0.5f, -1, true);
        }

        After(1f, InvokeCompleteAction);
    }
}
