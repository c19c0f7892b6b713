/*
 * Runs the world for spans of simulated time and checks where rigid bodies end up and how fast
 * they move. Ball builds a sphere of radius 0.25 with a body, and Floor has its top at y = 0, so a
 * ball at rest has its centre at 0.25. The cases cover falling, fast movement, kinematic bodies,
 * and impulses on bodies with extra parts.
 */
namespace Glamora.Tests.Engine.Physics;

public class RigidBodyTests
{
    [IsolatedFact]
    public void ABodyFallsUnderGravityAndComesToRestOnTheFloor()
    {
        Floor();
        var body = Ball(at: new Vector3(0, 3, 0));

        TestWorld.Seconds(0.3);
        var falling = body.Node.Position.Y;

        // After 0.3 s of free fall from 3 m: 3 - g t² / 2, about 2.56 m.
        Assert.Equal(2.56f, falling, 0.05f);
        Assert.True(body.Velocity.Y < -2.5f);
        Assert.False(body.IsResting);

        TestWorld.Seconds(1.5);
        Assert.True(body.IsResting);
        Assert.Equal(0.25f, body.Node.Position.Y, 0.02f);
        Assert.Equal(0f, body.Velocity.Y, 0.2f);

        TestWorld.Seconds(1);
        Assert.Equal(0.25f, body.Node.Position.Y, 0.02f);
    }

    [IsolatedFact]
    public void AFastBodyDoesNotFallThroughAThinFloorAndSlidesOnAlongIt()
    {
        // The top is again at y = 0, but the box is only 0.02 thick: at 30 units a second that
        // depth is crossed in under a thousandth of a second, so checking only where a step ends
        // could miss it.
        World.Add(new Node("Thin floor").At(0, -0.01f, 0)).Attach(new BoxCollider { Size = new Vector3(40, 0.02f, 40), IsStatic = true });
        var body = Ball(at: new Vector3(0, 2, 0));
        body.Velocity = new Vector3(1f, -30f, 0f);

        TestWorld.Seconds(0.5);
        Assert.Equal(0.25f, body.Node.Position.Y, 0.02f);
        Assert.True(body.Node.Position.X > 0.3f);
        // Landing takes away the downward speed alone; the sideways speed of 1 is kept, which
        // carries the ball about 0.5 along x in the half second.
        Assert.Equal(1f, body.Velocity.X, 0.01f);
    }

    [IsolatedFact]
    public void AKinematicBodyStaysWhereItsTransformPutsItAndIgnoresImpulses()
    {
        Floor();
        var body = Ball(at: new Vector3(0, 3, 0));
        // Has to be set before the impulse, which would otherwise give the ball an upward
        // velocity.
        body.IsKinematic = true;
        body.AddImpulse(new Vector3(0, 10, 0));
        TestWorld.Seconds(1);
        Assert.Equal(new Vector3(0, 3, 0), body.Node.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.Node.TweenPosition(new Vector3(2, 1, 0), 0.5f);
        TestWorld.Seconds(0.7);
        Assert.Equal(new Vector3(2, 1, 0), body.Node.Position);

        // Let go, it falls from where the tween left it.
        body.IsKinematic = false;
        TestWorld.Seconds(1.5);
        Assert.Equal(2f, body.Node.Position.X, 0.001f);
        Assert.Equal(0.25f, body.Node.Position.Y, 0.02f);
    }

    [IsolatedFact]
    public void AnImpulseIsSharedOutByMassAndABodyStopsWhereAnyOfItsPartsMeetsAWall()
    {
        RigidBody.Gravity = Vector3.Zero;
        // A part without a body of its own is part of the body: it overlaps it without stopping it, and stops at the wall.
        var limb = new Node("Limb").At(0.3f, 0, 0).Having(new SphereCollider { Radius = 0.2f });
        var light = Ball(at: Vector3.Zero, limb);
        var heavy = Ball(at: new Vector3(0, 0, 5));
        heavy.Mass = 4f;
        light.AddImpulse(new Vector3(2, 0, 0));
        heavy.AddImpulse(new Vector3(2, 0, 0));
        Assert.Equal(2f, light.Velocity.X, 0.001f);
        // The change of speed is impulse over mass: 2 / 4 = 0.5 here, and 2 for the light ball
        // with its mass left as it is.
        Assert.Equal(0.5f, heavy.Velocity.X, 0.001f);

        World.Add(new Node("Wall").At(3, 0, 0)).Attach(new BoxCollider { Size = new Vector3(1, 10, 10), IsStatic = true });
        TestWorld.Seconds(3);
        // The wall's near face is at 3 - 0.5 = 2.5. The limb reaches 0.3 + 0.2 = 0.5 ahead of the
        // body, further than the ball's own 0.25, so it touches first and the body stops at 2.
        // Unhindered, 3 seconds at speed 2 would take it to 6.
        Assert.Equal(2.5f - 0.5f, light.Node.Position.X, 0.03f);
        Assert.Equal(0f, light.Velocity.X, 0.01f);
        Assert.Equal(new Vector3(0.3f, 0, 0), limb.LocalPosition);
    }

    private static void Floor() =>
        World.Add(new Node("Floor").At(0, -0.5f, 0)).Attach(new BoxCollider { Size = new Vector3(40, 1, 40), IsStatic = true });

    /// <summary>
    /// The parts and the sphere are on the node before the body is attached, and the body is what
    /// the chain returns.
    /// </summary>
    private static RigidBody Ball(Vector3 at, params Node[] parts) =>
        World.Add(new Node("Ball").At(at).With(parts)).Having(new SphereCollider { Radius = 0.25f }).Attach(new RigidBody());
}
