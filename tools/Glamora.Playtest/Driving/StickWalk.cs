using Glamora.Desktop.Startup;
using Glamora.Game.Characters.Player;

namespace Glamora.Playtest.Driving;

/// <summary>Walks the player's character by the on-screen stick, as a player does, along the store's walking graph.</summary>
public static class StickWalk
{
    /// <summary>Metres from the spot at which she counts as there.</summary>
    private const float Arrived = 0.25f;

    /// <summary>Steers her corner by corner until she stands on the spot, or until <paramref name="enough"/> says so.</summary>
    /// <exception cref="PlaytestFailure">She did not get there within <paramref name="seconds"/> of game time.</exception>
    public static void WalkTo(this Driver driver, Vector3 target, string what, double seconds, Func<bool>? enough = null)
    {
        var host = driver.Host;
        var player = GameController.Instance.CurrentLevel?.PlayerBehaviour ?? throw driver.Stuck($"there is no player to walk to {what}");
        var graph = GridGraph.Main ?? throw driver.Stuck("the store has no walking graph");
        var corners = new List<Vector3>();
        var finger = Driver.ToPicture(Stick.Centre.X, Stick.Centre.Y);
        var shot = host.Time + 1.5;
        driver.Press(finger);
        try
        {
            for (var end = host.Time + seconds; ; host.Frame())
            {
                if (host.Time >= shot)
                {
                    shot = double.MaxValue;
                    host.StepShot($"on the way to {what}");
                }

                var at = player.Node.Position;
                var left = (target - at) with { Y = 0f };
                if (left.Length() < Arrived || enough?.Invoke() == true)
                    return;
                if (host.Time >= end)
                {
                    try
                    {
                        host.Shot(Path.Combine(Path.GetTempPath(), "glamora-walk-stuck.png"));
                    }
                    catch (HostFailure)
                    {
                        // Without a display there is no picture; the words say where she stands.
                    }

                    throw driver.Stuck($"she did not reach {what} in {seconds} s; {left.Length():0.0} m were left; she stands at {at}");
                }

                if (!graph.FindPath(at, target, corners) || corners.Count == 0)
                    corners = [target];
                var next = corners.FirstOrDefault(corner => ((corner - at) with { Y = 0f }).Length() > 0.2f, target);
                Stick.Steer(driver, finger, at, next, left.Length());
            }
        }
        finally
        {
            driver.Release(finger);
        }
    }
}
