using Glamora.Game.Competition.Transitions;

namespace Glamora.Game.Debug.Template.Levels;

/// <summary>One level of the template loop. It reports its end; who ends it is the level's own content.</summary>
public sealed class LevelBehaviour : Component
{
    public static event Action? Started;

    public static event Action<bool>? Completed;

    /// <summary>The sky while this level is shown.</summary>
    public required Sky Skybox { get; init; }

    public void Initialize(Action? onInitialized)
    {
        Started?.Invoke();
        Sky.Current = Skybox;
        onInitialized?.Invoke();
    }

    /// <summary>Ends the level: confetti at once on a win, the report after <paramref name="delayTime"/> seconds of real time.</summary>
    public void Complete(bool isSuccess, float delayTime)
    {
        if (isSuccess)
            ConfettiBehaviour.Launch();
        CoroutineController.DoAfterGivenTime(delayTime, () => Completed?.Invoke(isSuccess));
    }

    public void Dispose()
    {
    }
}
