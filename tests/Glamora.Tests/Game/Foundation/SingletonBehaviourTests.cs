/*
 * Checks that one manager of a type is kept: the first to wake becomes Instance, and a later copy
 * loses its whole node without its OnAwake running. The nested Manager records how often it woke
 * and what Instance gave it at that moment.
 */
namespace Glamora.Tests.Game.Foundation;

public class SingletonBehaviourTests
{
    [IsolatedFact]
    public void TheFirstManagerStaysAndALaterCopyTakesItsNodeAway()
    {
        var first = new Node("First").Attach(new Manager());
        var copy = new Node("Copy").Attach(new Manager());
        World.Add(new Node("Scene").With(first.Node, copy.Node));
        TestWorld.Frames();

        Assert.Same(first, Manager.Instance);
        Assert.Equal((1, 0), (first.Awakened, copy.Awakened));
        Assert.False(copy.Node.IsAlive());
        // Instance is set before OnAwake runs, so a manager can already be reached from its own
        // start-up.
        Assert.Same(first, first.SeenFromOnAwake);
    }

    [IsolatedFact]
    public void AMissingManagerIsNoneWithAWarningEachTime()
    {
        Assert.Null(Manager.Instance);
        Assert.Null(Manager.Instance);

        // The warning is not limited to the first miss: two reads give two lines.
        Assert.Equal(2, TestWorld.Logged.Count(line => line.Text.Contains("An instance of " + typeof(Manager).FullName + " is needed")));
    }

    private sealed class Manager : SingletonBehaviour<Manager>
    {
        public int Awakened { get; private set; }

        public Manager? SeenFromOnAwake { get; private set; }

        protected override void OnAwake()
        {
            Awakened++;
            SeenFromOnAwake = Instance;
        }
    }
}
