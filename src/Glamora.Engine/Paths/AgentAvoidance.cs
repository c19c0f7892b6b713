namespace Glamora.Engine.Paths;

/// <summary>
/// Local avoidance for the path agent beside it: while this is enabled, the agent steps aside from other walking agents;
/// while it is disabled, it walks straight through them. An agent without one always keeps apart.
/// </summary>
public sealed class AgentAvoidance : Component
{
}
