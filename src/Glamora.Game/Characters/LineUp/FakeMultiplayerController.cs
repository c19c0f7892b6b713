/*
 * Waits for ThemeSelectionController.Started and then either raises OpponentsReady at once or
 * stages the arrivals. For the arrivals it lifts the opponents, and a routine drops them one after
 * another, raising OpponentSpawned at each landing and OpponentsReady at the end. The events are
 * static, so listeners need no reference to this component but must unsubscribe themselves.
 */
namespace Glamora.Game.Characters.LineUp;

/// <summary>
/// Lets the opponents drop into the start room one by one, as if they joined a match. With that switched off it only
/// announces that they are ready, which is what makes the Start button appear.
/// </summary>
public sealed class FakeMultiplayerController : Component
{
    public static event Action? OpponentsInitializeStarted;
    public static event Action? OpponentSpawned;
    public static event Action? OpponentsReady;

    /// <summary>
    /// Static, so the value outlives the scene; OnCreated has to clear it. Opponents read it on a
    /// pause to tell the start room from a running round.
    /// </summary>
    public static bool RoundStarted { get; private set; }

    public required float MinDurationOfSingleOpponentSpawn { get; init; }
    public required float MaxDurationOfSingleOpponentSpawn { get; init; }

    /// <summary>The height from which they drop.</summary>
    public required float SpawnDistance { get; init; }

    public required float FallDuration { get; init; }
    public required IReadOnlyList<OpponentBehaviour> Opponents { get; init; }

    /// <summary>One for each opponent; its first child carries the landing effect.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    protected override void OnCreated()
    {
        RoundStarted = false;
        ThemeSelectionController.Started += ThemeSequenceControllerOnReady;
        TournamentController.RoundStarted += OnRoundStarted;
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        ThemeSelectionController.Started -= ThemeSequenceControllerOnReady;
        TournamentController.RoundStarted -= OnRoundStarted;
    }

    private static void OnRoundStarted(StandardLevelInfo info) => RoundStarted = true;

    private void ThemeSequenceControllerOnReady()
    {
        // An unfinished tutorial skips the arrivals too, even with the switch on.
        if (!PlayerData.Instance.IsTutorialCompleted || !GameConfig.FakeMultiplayer.Value)
        {
            OpponentsReady?.Invoke();
            return;
        }

        OpponentsInitializeStarted?.Invoke();
        CameraController.Instance.ChangeCamera(CameraType.Player);
        InputController.Instance.ToggleJoystick(true);
        foreach (var opponent in Opponents)
        {
            opponent.Node.Position += Vector3.UnitY * SpawnDistance;
            opponent.ToggleNameText(true);
        }

        StartRoutine(DropRoutine());
    }

    private IEnumerator<Wait> DropRoutine()
    {
        for (var i = 0; i < Opponents.Count; i++)
        {
            // The loop does not wait for a landing: when this pause is shorter than FallDuration,
            // the next opponent starts while the last is still in the air.
            yield return Wait.Seconds(Rng.Range(MinDurationOfSingleOpponentSpawn, MaxDurationOfSingleOpponentSpawn));
            HandleSpawnOpponent(Opponents[i], SpawnPoints[i]);
        }

        // The last drop has only just begun, so it gets its full fall before everyone is announced
        // as ready.
        yield return Wait.Seconds(FallDuration);
        OpponentsReady?.Invoke();
    }

    private void HandleSpawnOpponent(OpponentBehaviour opponent, Node spawnPoint)
    {
        opponent.TransformAnimator.Play(AnimationNames.FallingIdle);
        opponent.Node.TweenPosition(spawnPoint.Position, FallDuration).Eased(Ease.Linear).Then(() =>
        {
            opponent.TransformAnimator.Play(AnimationNames.Idle);
            // Each spawn point needs at least one child, or the index throws; a child without an
            // emitter is accepted.
            spawnPoint.Children[0].Get<ParticleEmitter>()?.Play();
            opponent.AIStartRoomRandomWalk();
            OpponentSpawned?.Invoke();
        });
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            // The deferred call can come after the scene has gone, and the opponent with it.
            if (opponent.IsAlive())
                opponent.Node.Active = true;
        });
    }
}
