/*
 * Defines the life of a state: Initialize once it is given a character, then EnterState, ticks and
 * ExitState for each stay. Entering, leaving and initializing must be implemented, while ticks,
 * locking and disposal do nothing unless overridden.
 */
namespace Glamora.Game.Characters.States;

/// <summary>One state of a character. It gets its ticks from her <see cref="CharacterStateController"/>.</summary>
public abstract class StateBase : Component
{
    public string BaseAnimationName { get; init; } = "";
    public string CurrentAnimationName { get; private set; } = "";

    /// <summary>True from entry to exit.</summary>
    protected bool IsCurrent { get; set; }

    /// <summary>
    /// Changes the name only; a clip already playing goes on until a state fades to the new one.
    /// </summary>
    public void SetAnimationName(string animationName) => CurrentAnimationName = animationName;

    public void ResetAnimationToDefault() => CurrentAnimationName = BaseAnimationName;

    /// <summary>
    /// The controller's log of switches prints states through this.
    /// </summary>
    public override string ToString() => GetType().Name;

    public abstract void Initialize(CharacterBase character);

    public virtual void Lock()
    {
    }

    public virtual void Unlock()
    {
    }

    public abstract void EnterState(StateParams? stateParams);

    public virtual void UpdateState()
    {
    }

    public virtual void FixedUpdateState()
    {
    }

    public abstract void ExitState();

    public virtual void Dispose()
    {
    }
}
