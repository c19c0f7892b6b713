/*
 * Gives states typed access to their character, with shortcuts to her animator, state machine and
 * debugger. Initialize must come before these, as it sets Character, and overriding states call
 * the base EnterState and ExitState to keep IsCurrent right.
 */
using System.Runtime.CompilerServices;

namespace Glamora.Game.Characters.States;

/// <summary>A state that belongs to one kind of character.</summary>
public abstract class StateBase<T> : StateBase
    where T : CharacterBase
{
    private const float FadeDuration = 0.1f;

    protected T Character { get; private set; } = null!;

    public override void Initialize(CharacterBase character)
    {
        // The character must be a T; for another type the cast yields null instead of throwing.
        Character = (character as T)!;
        ResetAnimationToDefault();
    }

    public override void EnterState(StateParams? stateParams)
    {
        IsCurrent = true;
        // Without a name the previous clip stays, so an override from an earlier switch outlasts
        // the exit until ResetAnimationToDefault.
        if (!string.IsNullOrEmpty(stateParams?.AnimationName))
            SetAnimationName(stateParams.AnimationName);
    }

    public override void ExitState() => IsCurrent = false;

    protected void FadeTo(string animationName, float duration = FadeDuration) =>
        Character.TransformAnimator.CrossFade(animationName, duration);

    protected void SwitchTo<TState>()
        where TState : StateBase => Character.StateController.SwitchState<TState>();

    protected void Log(
        string log, [CallerLineNumber] int line = 0, [CallerMemberName] string caller = "", [CallerFilePath] string file = "") =>
        Character.Debugger?.Log(log, line, caller, file);
}
