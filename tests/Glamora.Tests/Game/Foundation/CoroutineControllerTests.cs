/*
 * Describes the timing and key rules of the coroutine runner: when delays fire, what stopping does
 * at once and what it leaves for later, and how keys are freed and generated. The tests start
 * routines under a key, step the world by seconds or frames, and compare the callbacks heard so
 * far.
 */
namespace Glamora.Tests.Game.Foundation;

public class CoroutineControllerTests
{
    [IsolatedFact]
    public void AKeyedDelayStartsAFrameLaterAndARepeatedKeyIsRefused()
    {
        var fired = new List<string>();
        CoroutineController.DoAfterGivenTime(0.5f, () => fired.Add("unkeyed"));
        CoroutineController.DoAfterGivenTime(0.5f, () => fired.Add("keyed"), "delay");
        CoroutineController.DoAfterGivenTime(0.1f, () => fired.Add("again"), "delay");

        TestWorld.Seconds(0.5);
        // The keyed delay begins a frame later and so is still pending. The 0.1 second one would
        // have fired by now had its repeated key been accepted.
        Assert.Equal(["unkeyed"], fired);
        TestWorld.Frames(2);
        Assert.Equal(["unkeyed", "keyed"], fired);
        Assert.False(CoroutineController.IsCoroutineRunning("delay"));
    }

    [IsolatedFact]
    public void AStoppedRoutineLeavesAtOnceButHearsItsEndOnlyWhenItsWaitIsOver()
    {
        var finished = new List<bool>();
        var announced = new List<bool>();
        CoroutineController.CoroutineFinished += (_, stopped) => announced.Add(stopped);
        CoroutineController.StartCoroutine(Waiting(10), "long", onFinished: finished.Add);
        TestWorld.Frames(2);

        CoroutineController.StopCoroutine("long");
        Assert.False(CoroutineController.IsCoroutineRunning("long"));
        Assert.Equal([true], announced);
        TestWorld.Seconds(5);
        // Stopping frees the key and raises CoroutineFinished at once, but onFinished waits for
        // the routine's own 10 second wait to run out.
        Assert.Empty(finished);
        TestWorld.Seconds(6);
        Assert.Equal([true], finished);
    }

    [IsolatedFact]
    public void ARoutineThatEndsIsStillRegisteredInsideItsOwnCallback()
    {
        var restarted = false;
        CoroutineController.StartCoroutine(Waiting(0.1f), "short", onFinished: _ =>
        {
            restarted = !CoroutineController.IsCoroutineRunning("short");
            CoroutineController.StartCoroutine(Waiting(0.1f), "short");
        });

        TestWorld.Seconds(0.5);

        Assert.True(restarted);
        Assert.False(CoroutineController.IsCoroutineRunning("short"));
        // The key is built from the class name and the iterator's type, so different arguments to
        // the same method give the same key.
        Assert.Equal("CoroutineControllerTests" + Waiting(1).GetType().Name, CoroutineController.GenerateKey(Waiting(2)));
    }

    private static IEnumerator<Wait> Waiting(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }
}
