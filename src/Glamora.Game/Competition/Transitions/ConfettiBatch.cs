namespace Glamora.Game.Competition.Transitions;

/// <summary>Effects that go off together, <paramref name="Delay"/> seconds after the batch before.</summary>
public sealed record ConfettiBatch(IReadOnlyList<ParticleEmitter> Confettis, float Delay);
