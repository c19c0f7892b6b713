/*
 * Keeps the states of one character by type and passes the update and physics ticks to the current
 * one. Initialize must run first, since it fills the dictionary and hands each state its
 * character. The public switch methods look a state up, by exact type or by base type, and end in
 * SetState, which leaves the old state, enters the new one and then raises StateChanged. A
 * character without an initial state gets an EmptyState that all such characters share.
 */
namespace Glamora.Game.Characters.States;

/// <summary>
/// A character's state machine. Callers name the class of the state they want; a switch to the current state enters it
/// again, and a switch from inside a state runs at once.
/// </summary>
public sealed class CharacterStateController : BaseUpdateBehaviour
{
    private static EmptyState? _emptyState;

    /// <summary>
    /// Keyed by concrete type at first; TryGetBaseState later adds base types as further keys to
    /// the same states.
    /// </summary>
    private readonly OrderedDictionary<Type, StateBase> _stateDictionary = [];
    private CharacterBase? _character;

    public event Action<StateBase>? StateChanged;

    public required IReadOnlyList<StateBase> States { get; init; }
    public StateBase? InitialState { get; init; }

    /// <summary>None until <see cref="Initialize"/>.</summary>
    public StateBase? CurrentState { get; private set; }

    public void Initialize(CharacterBase character)
    {
        // Set before SetState runs, so the starting state receives one ExitState ahead of its
        // first EnterState and must tolerate that.
        CurrentState = InitialState ?? SharedEmptyState();
        _character = character;
        // A typed state gets its character only here, so an InitialState of that kind must also be
        // listed in States.
        foreach (var state in States)
        {
            state.Initialize(character);
            _stateDictionary[state.GetType()] = state;
        }

        SetState(CurrentState, null, log: false);
    }

    public void SwitchState<T>(StateParams? stateParams = null)
        where T : StateBase => SwitchState(typeof(T), stateParams);

    public void SwitchState(Type newStateType, StateParams? stateParams = null)
    {
        // A type that is not registered, or a state no longer alive, leaves the current state
        // running without an error.
        if (_stateDictionary.TryGetValue(newStateType, out var state) && state.IsAlive())
            SetState(state, stateParams, log: true);
    }

    public void SwitchStateByBase<T>(StateParams? stateParams = null)
        where T : StateBase => SwitchStateByBase(typeof(T), stateParams);

    public void SwitchStateByBase(Type type, StateParams? stateParams = null)
    {
        if (TryGetBaseState(type) is { } state)
            SetState(state, stateParams, log: true);
    }

    public T? GetState<T>()
        where T : StateBase => _stateDictionary.GetValueOrDefault(typeof(T)) as T;

    public T? GetStateByBase<T>()
        where T : StateBase => TryGetBaseState(typeof(T)) as T;

    /// <summary>
    /// Matches the exact class only: in PlayerMoveState, asking for PlayerStateBase gives false
    /// here and true in IsInStateByBase.
    /// </summary>
    public bool IsInState<T>()
        where T : StateBase => CurrentState?.GetType() == typeof(T);

    public bool IsInStateByBase<T>()
        where T : StateBase => CurrentState is T;

    public void Lock()
    {
        foreach (var state in States)
            state.Lock();
    }

    public void Unlock()
    {
        foreach (var state in States)
            state.Unlock();
    }

    public void Dispose()
    {
        foreach (var state in States)
            state.Dispose();
    }

    public override void OnUpdate() => CurrentState?.UpdateState();

    public override void OnFixedUpdate() => CurrentState?.FixedUpdateState();

    private static EmptyState SharedEmptyState()
    {
        // Built on first need, and again if the earlier one is no longer alive.
        if (!_emptyState.IsAlive())
        {
            _emptyState = new EmptyState();
            var node = new Node("Empty State");
            node.Attach(_emptyState);
            World.Add(node);
        }

        return _emptyState;
    }

    private void SetState(StateBase state, StateParams? stateParams, bool log)
    {
        // The old state leaves while it is still CurrentState, and the log line is written before
        // the assignment, so it reads for example "PlayerIdleState -> PlayerMoveState".
        CurrentState?.ExitState();
        if (log)
            _character?.Debugger?.Log($"{CurrentState} -> {state}");

        CurrentState = state;
        state.EnterState(stateParams);
        StateChanged?.Invoke(state);
    }

    private StateBase? TryGetBaseState(Type type)
    {
        if (_stateDictionary.TryGetValue(type, out var exact))
            return exact;

        // The first match in the order of States wins. With PlayerIdleState and PlayerMakeUpState
        // listed, PlayerSeatedStateBase skips the former and yields the latter. If nothing
        // matches, the default entry has a null value.
        var derived = _stateDictionary.FirstOrDefault(entry => type.IsAssignableFrom(entry.Key)).Value;
        // Remembered under the requested type, so the next lookup is an exact hit.
        if (derived != null)
            _stateDictionary[type] = derived;
        return derived;
    }
}
