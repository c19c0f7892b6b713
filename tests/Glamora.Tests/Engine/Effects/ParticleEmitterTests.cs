/*
 * Checks the life of particles by counting them: a burst, a steady stream, and how they are drawn.
 * Lifetimes are set to a single value in place of a range, so the counts can be foretold. Play and
 * Clear reach the emitters on child nodes unless told otherwise.
 */
namespace Glamora.Tests.Engine.Effects;

public class ParticleEmitterTests
{
    /// <summary>
    /// Every particle lives exactly one second, and the capacity of 64 is too small for two bursts
    /// of 40.
    /// </summary>
    private static readonly ParticleLook Burst = ParticleLook.Confetti with { Burst = 40, Lifetime = (1f, 1f), Capacity = 64 };

    [IsolatedFact]
    public void ABurstFliesUpFallsAndIsGoneAfterItsLifeAndPlayingAgainBurstsAgain()
    {
        var emitter = TestWorld.Spawn(new ParticleEmitter { Look = Burst });
        emitter.Play();
        Assert.Equal(40, emitter.AliveCount);

        TestWorld.Seconds(0.5);
        Assert.Equal(40, emitter.AliveCount);
        Assert.True(emitter.IsPlaying);

        // 1.1 seconds in all, past the life of the whole burst.
        TestWorld.Seconds(0.6);
        Assert.Equal(0, emitter.AliveCount);
        Assert.False(emitter.IsPlaying);

        var child = emitter.Node.AddChild(new Node("Child")).Attach(new ParticleEmitter { Look = Burst });
        emitter.Play();
        // Adds a second burst to the first: 80 are asked for and the capacity holds it at 64. The
        // child was never played itself, so its 64 show that Play reached it.
        emitter.Play();
        Assert.Equal(64, emitter.AliveCount);
        Assert.Equal(64, child.AliveCount);
        emitter.Clear(withChildren: false);
        Assert.Equal(0, emitter.AliveCount);
        Assert.Equal(64, child.AliveCount);
    }

    [IsolatedFact]
    public void AStreamRunsAtItsRateUntilStoppedAndThoseOutFlyOn()
    {
        // A life of 5 seconds outlasts the test, so none dies and the count shows the rate alone.
        var look = ParticleLook.Sparkles with { Rate = 30, Lifetime = (5f, 5f) };
        var emitter = TestWorld.Spawn(new ParticleEmitter { Look = look, PlayOnStart = true });
        TestWorld.Seconds(1);
        Assert.InRange(emitter.AliveCount, 28, 31);

        emitter.Stop();
        var alive = emitter.AliveCount;
        TestWorld.Seconds(1);
        // Stopping ends the supply but must not remove the particles already out.
        Assert.Equal(alive, emitter.AliveCount);
    }

    [IsolatedFact]
    public void TheParticlesOfOneLookAreOneDrawOfManyCopies()
    {
        World.Add(new Node("Eye").At(0, 1, -6)).Attach(new Camera());
        var emitter = TestWorld.Spawn(new ParticleEmitter { Look = Burst });
        emitter.Play();
        TestWorld.Frames(5);

        var list = new DrawList();
        list.Collect(Camera.Main!);
        // The mesh has a coarse and a fine form, and either may be chosen; Single fails if the
        // burst is split over both.
        var call = Assert.Single(list.Calls.ToArray(), call => call.State.Mesh == Burst.Mesh.Coarse || call.State.Mesh == Burst.Mesh.Fine);
        // The count is the number of copies in that one call; up to ten of the 40 may be missing
        // from it.
        Assert.InRange(call.Count, 30, 40);
    }
}
