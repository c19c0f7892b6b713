namespace Glamora.Game.Menus.Tutorial;

/// <summary>A hand that slides along a path, as a finger drags; only the start of a drag finishes it.</summary>
public sealed class DragTutorial : TutorialBase
{
    private const float PathSeconds = 1f;

    /// <summary>The points the hand passes, at least one.</summary>
    public required IReadOnlyList<Node> PathTransforms { get; init; }

    public override void Animate(Action? onComplete, string text, float speedMultiplier)
    {
        HandImage.Position = PathTransforms[0].Position;
        base.Animate(onComplete, text, 1f);
        if (InputController.InstanceOrNull is not null)
        {
            InputController.DragBegin += OnDragBegin;
        }

        var points = new Vector3[PathTransforms.Count];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = PathTransforms[i].Position;
        }

        HandImage.TweenPath(points, PathSeconds).Eased(Ease.Linear).Forever();
    }

    protected override void OnDestroyed() => InputController.DragBegin -= OnDragBegin;

    private void OnDragBegin(Vector3 direction)
    {
        InputController.DragBegin -= OnDragBegin;
        OnFinish();
    }
}
