/*
 * Drives a capsule controller through floors and walls by calling Move directly, with no frames
 * run in between. Floor puts a static box with its top at y = 0, and Walker a capsule of height 2
 * and radius 0.3, so a standing walker has its centre at y = 1.
 */
namespace Glamora.Tests.Engine.Physics;

public class CapsuleControllerTests
{
    [IsolatedFact]
    public void ItFallsToTheFloorStandsThereAndKnowsItIsGrounded()
    {
        Floor();
        var controller = Walker(at: new Vector3(0, 2, 0));
        Assert.False(controller.IsGrounded);

        // From y = 2 the centre has 1 unit to fall, about 20 moves of 0.05; the limit of 200 ends
        // the loop if the ground is never reported.
        for (var i = 0; i < 200 && !controller.IsGrounded; i++)
            controller.Move(new Vector3(0, -0.05f, 0));
        Assert.True(controller.IsGrounded);
        Assert.Equal(1f, controller.Node.Position.Y, 0.05f);

        var y = controller.Node.Position.Y;
        controller.Move(new Vector3(0.2f, 0, 0));
        Assert.True(controller.IsGrounded, $"{y} {controller.Node.Position}");
        Assert.Equal(1f, controller.Node.Position.Y, 0.05f);
    }

    [IsolatedFact]
    public void ItStopsAtAWallAndSlidesAlongIt()
    {
        Floor();
        World.Add(new Node("Wall").At(2, 1, 0)).Attach(new BoxCollider { Size = new Vector3(1, 2, 20), IsStatic = true });
        var controller = Walker(at: new Vector3(0, 1, 0));

        for (var i = 0; i < 40; i++)
            controller.Move(new Vector3(0.1f, 0, 0.1f));

        var position = controller.Node.Position;
        // The wall's near face is at 2 - 0.5 = 1.5, and the radius keeps the centre 0.3 short of
        // it, near 1.2. Along z nothing blocks, so 40 moves of 0.1 come close to 4.
        Assert.InRange(position.X, 1.0f, 1.5f);
        Assert.InRange(position.Z, 3.5f, 4.1f);
    }

    [IsolatedFact]
    public void MovedWhileOffItStaysAndPlacingItByHandIsKept()
    {
        Floor();
        var controller = Walker(at: new Vector3(0, 1, 0));
        controller.Enabled = false;
        controller.Move(new Vector3(5, 0, 0));
        Assert.Equal(0f, controller.Node.Position.X);

        controller.Node.Position = new Vector3(3, 1, 0);
        controller.Enabled = true;
        controller.Move(new Vector3(0.1f, 0, 0));
        // The move starts from the place set by hand: 3 + 0.1. A position remembered from before
        // would give 0.1.
        Assert.Equal(3.1f, controller.Node.Position.X, 0.01f);
    }

    private static void Floor() =>
        World.Add(new Node("Floor").At(0, -0.5f, 0)).Attach(new BoxCollider { Size = new Vector3(40, 1, 40), IsStatic = true });

    private static CapsuleController Walker(Vector3 at) =>
        World.Add(new Node("Walker").At(at)).Attach(new CapsuleController { Radius = 0.3f, Height = 2f });
}
