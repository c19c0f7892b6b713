/*
 * Checks how a character's state machine finds, enters, leaves and ticks its states. Build puts
 * together a walker whose states and StateChanged handler write into one shared list, so the order
 * of its lines is the order of the calls. No state is entered until the machine is initialised,
 * either directly or through the walker. Tests that compare only later switches therefore
 * initialise first and clear the list before they act.
 */
using Glamora.Game.Characters.States;

namespace Glamora.Tests.Game.Characters;

public class StateMachineTests
{
    private sealed class Walker : CharacterBase;

    /// <summary>
    /// Replaces the movement set-up with nothing, so that a walker can be initialised without
    /// whatever real movement needs.
    /// </summary>
    private sealed class StillMovement : CharacterMovementBehaviour
    {
        public override void Initialize(ObjectDebugger? debugger)
        {
        }
    }

    /// <summary>Writes what happens to it into a shared journal.</summary>
    private class JournalState : StateBase<Walker>
    {
        public List<string> Journal { get; init; } = [];
        public Action? OnEnter { get; set; }

        /// <summary>
        /// The line is written before OnEnter runs, so a switch made from inside the entry writes
        /// its own lines after this one.
        /// </summary>
        public override void EnterState(StateParams? stateParams)
        {
            base.EnterState(stateParams);
            Journal.Add($"enter {this}");
            OnEnter?.Invoke();
        }

        public override void ExitState()
        {
            base.ExitState();
            Journal.Add($"exit {this}");
        }

        public override void UpdateState() => Journal.Add($"tick {this}");
    }

    private sealed class Standing : JournalState;

    private class Seated : JournalState;

    /// <summary>
    /// Derives from Seated so that a lookup by exact class and a lookup by base class give
    /// different answers.
    /// </summary>
    private sealed class SeatedAtMirror : Seated;

    /// <summary>
    /// The first state given becomes the initial one, so at least one is needed unless withInitial
    /// is false. The members set to null! are really null at run time: a test that reaches code
    /// using them fails there.
    /// </summary>
    private static (Walker Walker, CharacterStateController Machine) Build(List<string> journal, bool withInitial = true, params JournalState[] states)
    {
        var node = new Node("Walker");
        var machine = node.Attach(new CharacterStateController { States = states, InitialState = withInitial ? states[0] : null });
        var walker = node.Attach(new Walker
        {
            CharacterId = "walker",
            OutfitController = null!,
            CharacterMovementBehaviour = node.Attach(new StillMovement()),
            StateController = machine,
            TransformAnimator = null!,
            DefaultSpawnPoint = new Node("Spawn"),
            VipSign = new Node("Vip"),
            ProfileSprite = null!,
            Reaction = Glamora.Content.Scenes.Podium.PodiumCast.Bubble(node, 0),
        });
        foreach (var state in states)
            node.Attach(state);
        World.Add(node);
        // Subscribed before anything is initialised, so that the change to the initial state is
        // written down as well.
        machine.StateChanged += state => journal.Add($"changed {state}");
        return (walker, machine);
    }

    [IsolatedFact]
    public void TheInitialStateIsEnteredAfterOneExitAndThenGetsTheTicks()
    {
        TestWorld.Spawn(new UpdateController());
        UpdateController.Enable();
        var journal = new List<string>();
        var (_, machine) = Build(journal, true, new Standing { Journal = journal }, new Seated { Journal = journal });
        TestWorld.Frames();
        Assert.Empty(journal);

        // Until this call the frames leave the list empty, although updates are enabled. The
        // initial state is then left once before it is entered, so an ExitState must cope with a
        // state that was never entered.
        machine.Initialize(machine.Node.Get<Walker>()!);
        TestWorld.Frames();
        Assert.Equal(["exit Standing", "enter Standing", "changed Standing", "tick Standing"], journal);
    }

    [IsolatedFact]
    public void SwitchesByClassReEnterTheCurrentStateAndIgnoreUnknownClasses()
    {
        var journal = new List<string>();
        var (walker, machine) = Build(journal, true, new Standing { Journal = journal }, new Seated { Journal = journal });
        walker.Initialize();
        journal.Clear();

        // Standing is current already and is still left and entered again. SeatedAtMirror is not
        // among the machine's states, so that switch writes nothing and Standing stays.
        machine.SwitchState<Standing>();
        machine.SwitchState<SeatedAtMirror>();
        machine.SwitchState<Seated>(new StateParams("Sit"));
        machine.SwitchState<Seated>(new StateParams(""));
        Assert.Equal(
            ["exit Standing", "enter Standing", "changed Standing", "exit Standing", "enter Seated", "changed Seated", "exit Seated", "enter Seated", "changed Seated"],
            journal);
        Assert.Equal("Sit", machine.CurrentState!.CurrentAnimationName);
    }

    [IsolatedFact]
    public void ABaseClassLookupFindsTheDerivedStateAndRemembersIt()
    {
        var journal = new List<string>();
        var (walker, machine) = Build(journal, true, new Standing { Journal = journal }, new SeatedAtMirror { Journal = journal });
        walker.Initialize();

        Assert.Null(machine.GetState<Seated>());
        machine.SwitchStateByBase<Seated>();
        // The same lookup gave null before the switch by base class; now Seated leads to the
        // derived state. IsInState still compares the exact class, so it denies Seated.
        Assert.IsType<SeatedAtMirror>(machine.GetState<Seated>());
        Assert.False(machine.IsInState<Seated>());
        Assert.True(machine.IsInStateByBase<Seated>());
        Assert.True(machine.IsInState<SeatedAtMirror>());
    }

    [IsolatedFact]
    public void ASwitchFromInsideAnEntryRunsAtOnceAndTheLastEnteredIsCurrent()
    {
        var journal = new List<string>();
        var seated = new Seated { Journal = journal };
        var (walker, machine) = Build(journal, true, new Standing { Journal = journal }, seated);
        walker.Initialize();
        journal.Clear();
        seated.OnEnter = () => machine.SwitchState<Standing>();

        machine.SwitchState<Seated>();
        // The inner switch finishes before the outer one reports, so the last change announced is
        // Seated while Standing is current. A listener that needs the present state should read it
        // from the machine.
        Assert.Equal(["exit Standing", "enter Seated", "exit Seated", "enter Standing", "changed Standing", "changed Seated"], journal);
        Assert.True(machine.IsInState<Standing>());
    }

    [IsolatedFact]
    public void CharactersWithoutAnInitialStateShareOneEmptyState()
    {
        var journal = new List<string>();
        var (first, firstMachine) = Build(journal, false, new Standing { Journal = journal });
        var (second, secondMachine) = Build(journal, false, new Standing { Journal = journal });
        first.Initialize();
        second.Initialize();
        TestWorld.Frames(2);

        Assert.IsType<EmptyState>(firstMachine.CurrentState);
        Assert.Same(firstMachine.CurrentState, secondMachine.CurrentState);
        Assert.Equal(["changed EmptyState", "changed EmptyState"], journal);
    }
}
