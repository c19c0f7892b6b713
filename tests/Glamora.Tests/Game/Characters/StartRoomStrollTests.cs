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
}
