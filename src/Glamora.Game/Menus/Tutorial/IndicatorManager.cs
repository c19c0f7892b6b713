namespace Glamora.Game.Menus.Tutorial;

/// <summary>Puts the floor arrows of the level's tutorial steps out, from the player's character to each step's target.</summary>
public sealed class IndicatorManager : SingletonBehaviour<IndicatorManager>
{
    private PlayerBehaviour? _playerBehaviour;

    /// <summary>Takes the player of the current level, when there is one.</summary>
    public void Initialize()
    {
        if (GameController.InstanceOrNull?.CurrentLevel is { } level)
        {
            _playerBehaviour = level.PlayerBehaviour;
        }
    }

    /// <summary>One arrow for this start of the step; it goes back to the pool when the step completes or pauses.</summary>
    public void SpawnTutorialHorizontalIndicator(TutorialStep tutorialStep)
    {
        if (tutorialStep.Target is not { } target)
        {
            return;
        }

        if (!_playerBehaviour.IsAlive())
        {
            Initialize();
        }

        if (!_playerBehaviour.IsAlive() || ObjectPoolManager.InstanceOrNull is not { } pool)
        {
            return;
        }

        var arrow = pool.SpawnObject<HorizontalIndicatorBehaviour>(ObjectType.HorizontalIndicator, target.Position + Vectors.Up, target.Rotation);
        if (arrow is null)
        {
            return;
        }

        arrow.Initialize(_playerBehaviour.Node, target);

        void Release(TutorialStep step)
        {
            step.TutorialComplete -= Release;
            step.TutorialPaused -= Release;
            ObjectPoolManager.InstanceOrNull?.ReturnObjectToPool(arrow.Node);
        }

        tutorialStep.TutorialComplete += Release;
        tutorialStep.TutorialPaused += Release;
    }

    protected override void OnAwake()
    {
    }
}
