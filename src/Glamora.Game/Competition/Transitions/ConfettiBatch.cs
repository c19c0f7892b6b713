namespace Glamora.Game.Competition.Transitions;

#if LOOP
/// <summary>Effects that go off together, <paramref name="Delay"/> seconds after the batch before.</summary>
public sealed record ConfettiBatch(IReadOnlyList<ParticleEmitter> Confettis, float Delay);
#endif
