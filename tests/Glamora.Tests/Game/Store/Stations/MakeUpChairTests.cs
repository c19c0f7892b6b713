/*
 * Tests who holds the joystick once the face popup closes. A player standing at the chair fills
 * its ring and is seated, which takes the joystick; closing the popup must give it back, except
 * when the round's timer has run out meanwhile. The popup manager and the chair are in place
 * before the player appears, so that both are there when the ring is full.
 */
using Glamora.Game.Store.MakeUp;

namespace Glamora.Tests.Game.Store.Stations;

public class MakeUpChairTests
{
    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheFacePopupHandsTheJoystickBackUnlessTheRoundHasEnded(bool roundEnded)
    {
        GameConfig.MakeupEnabled.Value = true;
        var input = StationFixture.Input();
        var popup = new Node("FaceSelectionPopup").Attach(new FaceSelectionPopup { Content = new Node("Faces"), Element = null! });
        popup.ContentType = GameContentTypes.FaceSelectionPopup;
        TestWorld.Spawn(new Node("Popups").With(popup.Node).Attach(new PopupManager { Variations = new() { ["Default"] = new([popup]) } }));
        var chair = Chair();
        TestWorld.Frames(2);

        StationFixture.Player(chair.GetPosition());
        // The ring needs 1.2 seconds, which leaves 0.3 for her to be seated and the joystick
        // taken.
        TestWorld.Seconds(1.5);
        Assert.False(input.JoystickEnabled);

        // A round that ends while she sits takes the joystick, and the seat's state closes the popup at once.
        if (roundEnded)
        {
            // The fixture raises the notice with no running round behind it, so the test turns the
            // joystick off itself on the next line.
            StationFixture.TimerEnds();
            input.ToggleJoystick(false);
        }

        popup.ClosePopupNow();
        TestWorld.Seconds(0.5);
        Assert.Equal(!roundEnded, input.JoystickEnabled);
    }

    private static MakeupChairBehaviour Chair()
    {
        var root = new Node("Chair");
        var circle = root.AddChild(new Node("Circle").At(0, 0, -0.6f));
        var volume = circle.Attach(new BoxCollider { Size = new Vector3(0.7f, 2, 0.7f), IsTrigger = true, IsStatic = true });
        var ring = circle.AddChild(new Node("Ring")).Attach(new Image { FillAmount = 0f });
        circle.Attach(new MakeUpChairTrigger { FillImage = ring, FillDuration = 1.2f, Collider = volume });
        var reset = root.AddChild(new Node("Reset")).Attach(new BoxCollider { IsTrigger = true, IsStatic = true });
        var chair = root.Attach(new MakeupChairBehaviour
        {
            RemoteEnvironmentOrganizer = root.Attach(new RemoteEnvironmentOrganizer { OrganizedObjects = [] }),
            SitTransform = root,
            LookTransform = root,
            TriggerToResetCharacterPositions = reset,
        });
        return TestWorld.Spawn(chair);
    }
}
