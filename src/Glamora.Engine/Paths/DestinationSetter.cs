namespace Glamora.Engine.Paths;

/// <summary>Keeps the agent on its node heading for a target, which may move: every frame and before every search.</summary>
public sealed class DestinationSetter : Component
{
    private PathAgent? _agent;

    public Node? Target { get; set; }

    protected override void OnEnabled()
    {
        _agent = Node.Get<PathAgent>();
        _agent?.Searching += Apply;
    }

    protected override void OnDisabled() => _agent?.Searching -= Apply;

    protected override void OnFrame() => Apply();

    private void Apply()
    {
        if (Target.IsAlive() && _agent.IsAlive())
            _agent.Destination = Target.Position;
    }
}
