namespace Glamora.Game.Story.Steps;

/// <summary>A step that does nothing and never completes; no part uses it.</summary>
public sealed class ImageStepBehaviour : BaseStoryStepBehaviour
{
    public Camera? SnapshotCamera { get; init; }

    public override void Execute(int actionIndex)
    {
    }

    public override void Dispose()
    {
    }
}
