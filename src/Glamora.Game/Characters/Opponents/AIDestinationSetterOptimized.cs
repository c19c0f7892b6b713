/*
 * Copies the target's position into the path agent on every update and again on the agent's
 * Searching event, so that a search uses the latest position.
 */
namespace Glamora.Game.Characters.Opponents;

/// <summary>Keeps the path agent on its node heading for a moving target.</summary>
public sealed class AIDestinationSetterOptimized : BaseUpdateBehaviour
{
    private PathAgent? _agent;

    public Node? Target { get; set; }

    public override void OnUpdate()
    {
        // Without a living target the agent keeps its last destination.
        if (Target.IsAlive() && _agent.IsAlive())
            _agent.Destination = Target.Position;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _agent = Node.Get<PathAgent>();
        _agent?.Searching += OnUpdate;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _agent?.Searching -= OnUpdate;
    }
}
