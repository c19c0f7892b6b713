namespace Glamora.Tests.Game.Backend;

/// <summary>
/// Tests against a real server on loopback run alone: their game clock outpaces the wall clock, and on a busy machine a
/// loopback answer could miss its real-time time-out.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoopbackCollection
{
    public const string Name = "Loopback";
}
