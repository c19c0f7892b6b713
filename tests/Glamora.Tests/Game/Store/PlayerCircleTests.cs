/*
 * Checks how progress circles share one filling turn, and how a one-time volume counts entries.
 * Players are placed in or moved out of circles, time is run forward, and the tests read ring
 * fill, completions and re-arms from TestCircle. The rule under test is that one circle fills
 * while another that is entered waits; when the first finishes or is left, the waiting one is
 * re-armed and fills from empty, unless it was left or switched off meanwhile.
 */
using Glamora.Game.Characters.Player;

namespace Glamora.Tests.Game.Store;

public class PlayerCircleTests
{
    private const float Fill = 0.6f;

    [IsolatedFact]
    public void ACircleEnteredWhileAnotherFillsWaitsAndFillsFromEmptyWhenThatOneIsDone()
    {
        var a = Circle("A", x: -0.5f);
        var b = Circle("B", x: 0.5f);
        Player(x: -0.5f);
        TestWorld.Seconds(0.2);
        Player(x: 0.5f, name: "Second");
        // A has been filling for about 0.3 of its 0.6 seconds here, so it still holds the turn
        // while B waits.
        TestWorld.Seconds(0.1);

        Assert.True(a.Ring.FillAmount > 0f);
        Assert.Equal(0f, b.Ring.FillAmount);

        TestWorld.Until(() => a.Completed == 1, 2);
        TestWorld.Seconds(0.2);
        // B has been occupied for about 0.6 seconds by now, a whole Fill, so a ring that counted
        // from entry would be full. It should show about a third, for the 0.2 seconds since A
        // finished.
        Assert.InRange(b.Ring.FillAmount, 0.05f, 0.6f);
        TestWorld.Until(() => b.Completed == 1, 2);
    }

    [IsolatedFact]
    public void LeavingTheFillingCircleStartsTheWaitingOneAndLeavingTheWaitingOneLeavesTheOtherFilling()
    {
        var a = Circle("A", x: 0f);
        var b = Circle("B", x: 3f);
        var player = Player(x: 0f);
        TestWorld.Seconds(0.1);
        var other = Player(x: 3f, name: "Second");
        TestWorld.Seconds(0.1);
        Assert.Equal(0f, b.Ring.FillAmount);

        // The waiting one goes: the filling one goes on.
        other.Node.Position = new Vector3(9, 0, 0);
        TestWorld.Seconds(0.1);
        Assert.True(a.Ring.FillAmount > 0f);

        other.Node.Position = new Vector3(3, 0, 0);
        TestWorld.Seconds(0.1);
        // Leaving before completion empties A's ring and passes the turn to B, without counting as
        // a completion of A.
        player.Node.Position = new Vector3(-9, 0, 0);
        TestWorld.Seconds(0.1);
        Assert.Equal(0f, a.Ring.FillAmount);
        Assert.True(b.Ring.FillAmount > 0f);
        TestWorld.Until(() => b.Completed == 1, 2);
        Assert.Equal(0, a.Completed);
    }

    [IsolatedFact]
    public void AWaitingCircleLetGoOfAfterTheLockWasFreedOrWhileItWasOffIsNotReArmed()
    {
        var a = Circle("A", x: 0f);
        var b = Circle("B", x: 3f);
        var elsewhere = Circle("Elsewhere", x: 9f);
        var player = Player(x: 0f);
        TestWorld.Seconds(0.1);
        var other = Player(x: 3f, name: "Second");
        TestWorld.Seconds(0.1);

        // A circle that nobody stands in goes off and frees the lock; then the waiting player walks away.
        elsewhere.Node.Active = false;
        other.Node.Position = new Vector3(3, 0, 9);
        TestWorld.Until(() => a.Completed == 1, 2);
        // Nobody stands in B any more, so A's completion must not switch it on again.
        Assert.Equal(0, b.Rearmed);

        // A has already completed with the player inside, so the player steps out and back in to
        // start a second fill. The two frames let the exit register first.
        player.Node.Position = new Vector3(-5, 0, 0);
        TestWorld.Frames(2);
        player.Node.Position = Vector3.Zero;
        TestWorld.Seconds(0.1);
        other.Node.Position = new Vector3(3, 0, 0);
        TestWorld.Seconds(0.1);
        // This time B is switched off while its player is still waiting in it, and A's second
        // completion must not bring it back.
        b.Node.Active = false;
        TestWorld.Until(() => a.Completed == 2, 2);
        Assert.Equal(0, b.Rearmed);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaitingCircleThatHidesItsVolumeIsReArmedWithTheVolumeOnUnlessItMayNotShow(bool mayShow)
    {
        var a = Circle("A", x: 0f);
        var b = Circle("B", x: 3f, hidesVolume: true);
        b.MayShow = mayShow;
        Player(x: 0f);
        TestWorld.Seconds(0.1);
        Player(x: 3f, name: "Second");
        TestWorld.Until(() => a.Completed == 1, 2);
        // The volume must be on even for a circle that may not show, because its Toggle override
        // touches just the node and would leave a disabled collider disabled.
        Assert.True(b.Collider.Enabled);
        // Longer than a full fill, so a count of zero means that B did not run, not that it was
        // still filling.
        TestWorld.Seconds(Fill + 0.3);
        Assert.Equal(mayShow ? 1 : 0, b.Completed);
        Assert.Equal(mayShow, b.Node.Active);
    }

    /// <summary>
    /// Mark sits on the walker, while the collider is either on the walker itself or on a child.
    /// The child case finds Mark only when SearchParentToo is set.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AOneTimeVolumeHearsTheFirstEntryUntilResetAndAParentIsSearchedOnlyWhenAsked(bool onParent, bool searchParent)
    {
        var zone = World.Add(new Node("Zone"));
        zone.Attach(new BoxCollider { Size = new Vector3(2, 2, 2), IsTrigger = true, IsStatic = true });
        var volume = zone.Attach(new Volume { TriggerOneTime = true, SearchParentToo = searchParent });
        var walker = World.Add(new Node("Walker").At(5, 0, 0));
        walker.Attach(new Mark());
        var body = onParent ? walker.AddChild(new Node("Body")) : walker;
        body.Attach(new SphereCollider { Radius = 0.3f });

        // Frames run after each move so that the overlap is noticed both inside and outside;
        // moving in and out within one frame could go unseen.
        void Cross()
        {
            walker.Position = Vector3.Zero;
            TestWorld.Frames(2);
            walker.Position = new Vector3(5, 0, 0);
            TestWorld.Frames(2);
        }

        Cross();
        Cross();
        volume.ResetInteractable();
        Cross();
        var found = !onParent || searchParent;
        // Of three crossings the second entry is muted, so entries count 2. Exits are not limited
        // by TriggerOneTime and count 3.
        Assert.Equal(found ? 2 : 0, volume.Entered);
        Assert.Equal(found ? 3 : 0, volume.Exited);
    }

    private static TestCircle Circle(string name, float x, bool hidesVolume = false)
    {
        var node = new Node(name).At(x, 0, 0);
        var collider = node.Attach(new BoxCollider { Size = new Vector3(0.8f, 2, 0.8f), IsTrigger = true, IsStatic = true });
        var ring = node.AddChild(new Node("Ring")).Attach(new Image { FillAmount = 0f });
        var circle = node.Attach(new TestCircle { FillImage = ring, FillDuration = Fill, Collider = collider, HidesVolume = hidesVolume });
        // The node joins the world last, when its collider, ring and circle settings are already
        // in place.
        World.Add(node);
        return circle;
    }

    private static PlayerBehaviour Player(float x, string name = "Player") => Stations.StationFixture.Player(new Vector3(x, 0, 0), name);

    private sealed class TestCircle : PlayerCircleProgressTrigger
    {
        public int Completed { get; private set; }

        private int _toggledOn;

        // The first switch-on is the circle's own, at creation.
        public int Rearmed => _toggledOn - 1;

        public bool HidesVolume { get; init; }

        public bool MayShow { get; set; } = true;

        public Image Ring => FillImage;

        // Like the item circle, one that hides its volume switches only its object when it toggles.
        protected override void Toggle(bool on)
        {
            // Counted ahead of the HidesVolume branch, so both kinds of circle report their
            // switch-ons.
            if (on)
            {
                _toggledOn++;
            }

            if (HidesVolume)
            {
                Node.Active = on;
                return;
            }

            base.Toggle(on);
        }

        /// <summary>
        /// Switching the node off from this hook is what keeps a re-armed circle from showing when
        /// MayShow is false.
        /// </summary>
        protected override void OnRearmed()
        {
            if (!MayShow)
                Node.Active = false;
        }

        protected override void OnAnimationCompleted()
        {
            Completed++;
            base.OnAnimationCompleted();
        }
    }

    /// <summary>
    /// Carries no behaviour; it just gives Volume a component type to look for on whoever enters.
    /// </summary>
    private sealed class Mark : Component;

    private sealed class Volume : InteractableBase<Mark>
    {
        public int Entered { get; private set; }

        public int Exited { get; private set; }

        protected override void TriggerEnter(Mark character) => Entered++;

        protected override void TriggerExit(Mark character) => Exited++;
    }
}
