/*
 * Hangs a short chain of nodes from a body and lets the cloth simulation move it. The tests
 * compare the tip's position with the body or with a ball, always after some simulated time for
 * the strip to react or settle.
 */
namespace Glamora.Tests.Engine.Effects;

public class SwayingClothTests
{
    [IsolatedFact]
    public void AHangingStripSwingsBehindWhenItsBodyMovesAndSettlesBackAfterwards()
    {
        var (body, tip) = Strip();
        TestWorld.Seconds(1);
        Assert.Equal(-1f, tip.Position.Y - body.Position.Y, 0.05f);

        // Moves 3 units in one second, so halfway through the body is still at full speed and the
        // tip must trail it.
        body.TweenPosition(new Vector3(3, 0, 0), 1f).Eased(Ease.Linear);
        TestWorld.Seconds(0.5);
        Assert.True(tip.Position.X < body.Position.X - 0.05f, $"{tip.Position} {body.Position}");

        TestWorld.Seconds(4);
        Assert.Equal(body.Position.X, tip.Position.X, 0.1f);
    }

    [IsolatedFact]
    public void TheStripKeepsOutOfTheCollidersItIsGiven()
    {
        var (body, tip) = Strip();
        // A tip hanging straight down would be sqrt(0.3² + 0.1²) = 0.316 from the ball's centre,
        // but the strip above it runs through the ball.
        var ball = World.Add(new Node("Ball").At(0, -0.7f, 0.1f)).Attach(new SphereCollider { Radius = 0.3f });
        body.Require<SwayingCloth>().AddCollider(ball);
        TestWorld.Seconds(2);
        Assert.True(Vector3.Distance(tip.Position, ball.Node.Position) >= 0.3f, $"{tip.Position}");

        body.Require<SwayingCloth>().ClearColliders();
        TestWorld.Seconds(3);
        // With the collider gone the tip falls back to about 0.316, inside the limit of 0.35.
        Assert.True(Vector3.Distance(tip.Position, ball.Node.Position) < 0.35f);
    }

    /// <summary>
    /// Middle and tip each hang 0.5 below their parent, so at rest the tip is 1 below the body.
    /// </summary>
    private static (Node Body, Node Tip) Strip()
    {
        var tip = new Node("Tip").At(0, -0.5f, 0);
        var root = new Node("Root").With(new Node("Middle").At(0, -0.5f, 0).With(tip));
        var body = World.Add(new Node("Body").With(root));
        body.Attach(new SwayingCloth { Chains = [SwayingCloth.ChainFrom(root)] });
        return (body, tip);
    }
}
