/*
 * Checks the hints that TutorialController picks from its dictionary by type and plays one at a
 * time. A tap hint ends on a press, a drag hint when a drag begins, and a text hint here through
 * StopActiveTutorial. The tests send pointer events straight to the InputController and then run a
 * few frames before looking at the hint, whose active node shows that it is playing.
 */
namespace Glamora.Tests.Game.Menus.Tutorial;

public class TutorialHintTests
{
    /// <summary>
    /// Builds an input controller and one hint of each type under a common root, and returns them
    /// all so that a test can drive the input and inspect the hint.
    /// </summary>
    private static (TutorialController Controller, TapTutorial Tap, DragTutorial Drag, TextTutorial Text, InputController Input) Kit()
    {
        var input = TestWorld.Spawn(new InputController { RaycastCatcher = new Node("Catcher").Attach(new Image()) });
        Text Caption() => new();
        var tap = new TapTutorial { HandImage = new UiNode("TapHand"), Text = Caption() };
        var drag = new DragTutorial { HandImage = new UiNode("DragHand"), Text = Caption(), PathTransforms = [new UiNode("From"), new UiNode("To")] };
        var text = new TextTutorial { HandImage = new UiNode("NoHand"), Text = Caption() };
        var root = new UiNode("Hints").With(tap.Node, drag.Node, text.Node);
        var controller = TestWorld.Spawn(root.Attach(new TutorialController
        {
            TutorialDictionary = new Dictionary<TutorialType, TutorialBase> { [TutorialType.Tap] = tap, [TutorialType.Drag] = drag, [TutorialType.Text] = text },
        }));
        TestWorld.Frames();
        return (controller, tap, drag, text, input);
    }

    /// <summary>
    /// A press without movement: both positions are the same and the movement is zero.
    /// </summary>
    private static PointerEvent At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), Vector2.Zero);

    [IsolatedFact]
    public void ASecondHintWaitsItsTurnAndAPressAnywhereEndsATapHint()
    {
        var (controller, tap, _, _, input) = Kit();
        var done = 0;
        controller.Play(TutorialType.Tap, () => done++, "Tap the clock", 1f);
        // Refused with a log message while the tap hint runs; the tap hint keeps its node and its
        // words.
        controller.Play(TutorialType.Text, null, "Something else", 1f);

        Assert.True(TestWorld.HasLogged("There is a tutorial which is currently running!"));
        Assert.True(tap.Node.Active);
        Assert.Equal("Tap the clock", tap.Text.Value);

        input.OnPointerDown(At(500f, 40f));
        TestWorld.Frames(2);
        Assert.False(tap.Node.Active);
        Assert.Equal(1, done);

        // Nothing is left to stop, which shows that the refused text hint was dropped and not
        // queued to follow the tap hint.
        controller.StopActiveTutorial();
        Assert.True(TestWorld.HasLogged("There is not an active tutorial!"));
    }

    [IsolatedFact]
    public void ADragHintIgnoresAPressAndEndsWhenADragBegins()
    {
        var (controller, _, drag, _, input) = Kit();
        controller.Play(TutorialType.Drag, null, "Drag to walk", 1f);

        input.OnPointerDown(At(270f, 300f));
        TestWorld.Frames(2);
        Assert.True(drag.Node.Active);

        // The pointer went from x 270 to x 380, so the movement is 110. The three values have to
        // agree with each other.
        var moved = new PointerEvent(new Vector2(380f, 300f), new Vector2(270f, 300f), new Vector2(110f, 0f));
        input.OnBeginDrag(moved);
        input.OnDrag(moved);
        TestWorld.Frames(3);
        Assert.False(drag.Node.Active);
    }

    [IsolatedFact]
    public void ATextHintPlayedWithoutWordsKeepsItsLastOnesUntilStopped()
    {
        var (controller, _, _, text, _) = Kit();
        controller.Play(TutorialType.Text, null, "Follow the arrow", 1f);
        controller.StopActiveTutorial();
        TestWorld.Frames(2);

        // Empty words leave the caption alone, so the text from the first play is still there. The
        // hint also stays up after the second has passed, since nothing stopped it.
        controller.Play(TutorialType.Text, null, "", 1f);
        TestWorld.Seconds(1);
        Assert.True(text.Node.Active);
        Assert.Equal("Follow the arrow", text.Text.Value);
    }
}
