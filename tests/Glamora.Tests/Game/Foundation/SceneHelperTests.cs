/*
 * Checks the geometry helpers behind curved moves, off-screen arrows and path finding. The curve,
 * visibility and arrow tests are plain calculations, while the moves and paths need a world with
 * nodes in it, and the moves need frames to pass too.
 */
namespace Glamora.Tests.Game.Foundation;

public class SceneHelperTests
{
    [Fact]
    public void AStraightCurveIsAsLongAsItsChord()
    {
        var (start, end) = (new Vector3(0, 0, 0), new Vector3(3, 4, 0));

        // A control point in the middle of the chord makes the curve straight, so its length is
        // that of the 3-4-5 triangle's long side. With zero steps the length is 0.
        Assert.Equal(5f, Extensions.GetQuadraticDistance(start, (start + end) / 2, end, 15), 4);
        Assert.Equal(0f, Extensions.GetQuadraticDistance(start, start, end, 0));
        Assert.Equal(new Vector3(1.5f, 2, 0), Extensions.GetQuadraticPosition(0.5f, start, (start + end) / 2, end));
    }

    [Theory]
    [InlineData(0f, 10f, 1f, false)]
    [InlineData(1f, 10f, 1f, true)]
    [InlineData(1f, 10f, -1f, false)]
    [InlineData(540f, 10f, 1f, false)]
    public void ATargetOnTheEdgeOrBehindIsNotVisible(float x, float y, float depth, bool visible) =>
        Assert.Equal(visible, OffScreenIndicatorHelper.IsTargetVisible(new Vector3(x, y, depth)));

    /// <summary>
    /// The bounds lie 230 by 400 around (270, 480). The first target is offset by (430, 40), which
    /// is scaled to the right edge: 40 * 230 / 430 = 21.395, giving y 501.395. The second meets the
    /// top limit first: 30 * 400 / 920 = 13.04, giving x 283.04. A target behind the camera has its
    /// offset mirrored, so the third arrow goes right.
    /// </summary>
    [Theory]
    [InlineData(700f, 520f, 1f, 500f, 501.3953f)]
    [InlineData(300f, 1400f, 1f, 283.0435f, 880f)]
    [InlineData(-100f, 480f, -1f, 500f, 480f)]
    public void AnArrowSitsOnTheBoundsTowardsItsTarget(float x, float y, float depth, float arrowX, float arrowY)
    {
        var position = new Vector3(x, y, depth);
        var angle = 0f;

        OffScreenIndicatorHelper.GetArrowIndicatorPositionAndAngle(ref position, ref angle, new Vector3(270, 480, 0),
            new Vector3(230, 400, 0));

        Assert.Equal(arrowX, position.X, 2);
        Assert.Equal(arrowY, position.Y, 2);
    }

    [IsolatedFact]
    public void AMoveEndsExactlyAtItsEndOnceAndARepeatedMoveStartsAgain()
    {
        var box = World.Add(new Node("Box"));
        var completions = 0;
        MoveQuadraticPosition.MoveQuadratic(box, Vector3.Zero, new Vector3(0, 5, 5), new Vector3(0, 0, 10), 100, () => completions++);
        TestWorld.Frames(5);
        Assert.True(box.Position.Z is > 0 and < 10, box.Position.ToString());

        // Moving the same node again replaces the first move, whose callback must never run; one
        // completion is expected in total.
        MoveQuadraticPosition.MoveQuadratic(box, new Vector3(20, 0, 0), new Vector3(20, 1, 0), new Vector3(22, 0, 0), 2,
            () => completions++, lookAtNextPosition: true);
        TestWorld.Frames();
        Assert.True(box.Position.X > 20);
        Assert.Equal(0, completions);

        TestWorld.Seconds(1.5);
        Assert.Equal((new Vector3(22, 0, 0), 1), (box.Position, completions));
        // The box ends up facing along the end of the curve, from (20, 1) to (22, 0), which is
        // about (0.89, -0.45).
        Assert.True(box.Forward is { X: > 0.8f, Y: < -0.3f }, box.Forward.ToString());
    }

    [IsolatedFact]
    public void APathGoesRoundAWallAndWithoutAGraphIsJustTheEnd()
    {
        var end = new Vector3(4, 0, 0);
        Assert.Equal([end], NavmeshHelper.GetPath(new Vector3(-4, 0, 0), end));

        // The wall has to exist before the scan to be part of the graph. It reaches 4 units either
        // way along Z, so a path round it needs a corner beyond that.
        World.Add(new Node("Wall")).Attach(new BoxCollider { Size = new Vector3(1, 2, 8), IsStatic = true });
        World.Add(new Node("Floor")).Attach(new GridGraph { Columns = 30, Rows = 30, CellSize = 0.5f, Clearance = 0.3f }).Scan();

        var path = NavmeshHelper.GetPath(new Vector3(-4, 0, 0), end);
        Assert.True(path.Count > 2);
        Assert.Equal(end, path[^1]);
        Assert.Contains(path, corner => MathF.Abs(corner.Z) > 4f);
    }
}
