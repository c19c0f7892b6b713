namespace Glamora.Tests.Game.Characters;

public class StartRoomStrollTests
{
    private const float Clearance = OpponentBehaviour.StrollClearance;

    /// <summary>A path that runs straight through the player's spot takes the stroller round her, never nearer than the clearance, and leaves the rest of the path alone.</summary>
    [Fact]
    public void AStrollerGoesRoundThePlayerAndNeverThroughHer()
    {
        var player = new Vector3(1f, 0f, 2f);
        var nearest = float.MaxValue;
        for (var x = -2f; x <= 4f; x += 0.05f)
        {
            var onPath = new Vector3(x, 0.2f, 2.1f);
            var kept = OpponentBehaviour.KeptClear(onPath, player, Clearance);
            var distance = Vector2.Distance(new Vector2(kept.X, kept.Z), new Vector2(player.X, player.Z));
            nearest = MathF.Min(nearest, distance);
            Assert.Equal(onPath.Y, kept.Y);
            if (Vector2.Distance(new Vector2(onPath.X, onPath.Z), new Vector2(player.X, player.Z)) >= Clearance)
                Assert.Equal(onPath, kept);
            else
                Assert.True(kept.Z > player.Z, $"{kept} crossed to the far side of her instead of keeping to the side she came along");
        }

        Assert.True(nearest >= Clearance - 1e-4f, $"the stroller came {nearest} from her");
        Assert.Equal(Clearance, Vector3.Distance(OpponentBehaviour.KeptClear(player, player, Clearance), player), 4);
    }

    /// <summary>Between her and the camera a stroller is sent back to her line, keeping her place along it; beyond it she is left alone.</summary>
    [Theory]
    [InlineData(2f, 1f, 2f, 1f)]
    [InlineData(-1f, 3f, -1f, 3f)]
    [InlineData(0.5f, -2f, 0.5f, 0f)]
    [InlineData(-3f, -0.1f, -3f, 0f)]
    public void AStrollerStaysNoNearerToTheCameraThanThePlayer(float x, float z, float keptX, float keptZ)
    {
        var player = new Vector3(0f, 0f, 0f);
        var eye = new Vector3(0f, 3f, -4f);
        var kept = OpponentBehaviour.KeptBehind(new Vector3(x, 0.1f, z), player, eye);
        Assert.Equal(keptX, kept.X, 4);
        Assert.Equal(0.1f, kept.Y, 4);
        Assert.Equal(keptZ, kept.Z, 4);
    }
}
