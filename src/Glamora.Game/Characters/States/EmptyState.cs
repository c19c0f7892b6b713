namespace Glamora.Game.Characters.States;

/// <summary>The state of every character that has no initial state. It does nothing and outlives scenes.</summary>
public sealed class EmptyState : StateBase
{
    public override void Initialize(CharacterBase character)
    {
    }

    public override void EnterState(StateParams? stateParams)
    {
    }

    public override void ExitState()
    {
    }

    protected override void OnCreated() => World.Keep(Node);
}
