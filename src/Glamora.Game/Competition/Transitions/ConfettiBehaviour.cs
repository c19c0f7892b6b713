/*
 * Launch raises a static event that each enabled instance answers by running its batches in a
 * routine. A batch's delay is waited out before it plays, and LaunchEnd follows the last batch and
 * the closing delay.
 */
namespace Glamora.Game.Competition.Transitions;

/// <summary>Plays batches of confetti one after another when a level is won.</summary>
public sealed class ConfettiBehaviour : Component
{
    private const float ShortestWait = 0.01f;

    private Routine? _sequence;

    public static event Action? LaunchBegin;
    public static event Action? LaunchEnd;

    /// <summary>
    /// An event without subscribers is null, so this turns true once an instance is enabled.
    /// </summary>
    public static bool SceneHasConfetti => LaunchBegin is not null;

    public required IReadOnlyList<ConfettiBatch> Batches { get; init; }
    public float DelayAfterSequence { get; init; }

    public static void Launch() => LaunchBegin?.Invoke();

    protected override void OnEnabled() => LaunchBegin += OnLaunchBegin;

    protected override void OnDisabled() => LaunchBegin -= OnLaunchBegin;

    private void OnLaunchBegin()
    {
        // A new launch replaces a sequence still running, which then never reaches its LaunchEnd.
        _sequence?.Stop();
        _sequence = StartRoutine(PlayBatches());
    }

    private IEnumerator<Wait> PlayBatches()
    {
        foreach (ConfettiBatch batch in Batches)
        {
            // Shorter delays are not waited for at all, so such a batch goes off together with the
            // one before.
            if (batch.Delay > ShortestWait)
            {
                yield return Wait.Seconds(batch.Delay);
            }

            foreach (ParticleEmitter confetti in batch.Confettis)
            {
                confetti.Stop();
                confetti.Clear();
                confetti.Play();
            }
        }

        if (DelayAfterSequence > ShortestWait)
        {
            yield return Wait.Seconds(DelayAfterSequence);
        }

        LaunchEnd?.Invoke();
    }
}
