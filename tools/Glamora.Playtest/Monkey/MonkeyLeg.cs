using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Monkey;

/// <summary>
/// One start of the monkey's game, in a process of its own: the monkey plays until her minutes are up or until she quits,
/// and once they are up the ordinary player takes over. It ends with a <see cref="LegReport"/> line.
/// </summary>
public static class MonkeyLeg
{
    /// <summary>Of every hundred moves, those that quit the game to start it again.</summary>
    private const int QuitsInAHundred = 1;

    /// <summary>Seconds that the calendar may skip between a quit and the next start: a moment, a break, a night, days.</summary>
    private static readonly double[] Breaks = [2, 90, 3600, 30000, 86400, 3 * 86400];

    /// <param name="state">Where the run stands as this start begins.</param>
    /// <param name="budget">Game seconds that the monkey plays over every start.</param>
    /// <param name="random">The choices of this start.</param>
    /// <returns>Whether the start ended well; on failure the reason has been written.</returns>
    public static bool Play(PlaytestHost host, LegReport state, double budget, Random random, TextWriter output)
    {
        var calendar = new HandCalendar(MonkeyRun.FirstDay.AddSeconds(state.Calendar));
        Clock.Calendar = calendar;
        host.Start();
        Browser.Opener = new NoBrowser();
        Clock.Calendar = calendar;
        var driver = new Driver(host, output);
        var hand = new MonkeyHand(driver, random, state.Offline);
        var again = false;
        Log.Written += Keep;
        try
        {
            host.Frame();
            while (state.Played + host.Time < budget && !host.HasQuit)
            {
                if (random.Next(100) < QuitsInAHundred)
                {
                    again = true;
                    break;
                }

                hand.Move();
            }
        }
        catch (PlaytestFailure) when (host.HasQuit)
        {
            // A button of the game quit it in the middle of a move.
        }
        catch (PlaytestFailure failure)
        {
            Fail(failure, hand, host);
            return false;
        }
        finally
        {
            Log.Written -= Keep;
        }

        again |= host.HasQuit;
        var played = state.Played + host.Time;
        if (again)
        {
            var away = Breaks[random.Next(Breaks.Length)];
            host.Quit();
            output.WriteLine(new LegReport(true, Math.Min(played, budget), state.Calendar + host.Time + away, hand.Offline, hand.Tally));
            return true;
        }

        Log.Written += Keep;
        try
        {
            hand.LetGo();
            var player = new OrdinaryPlayer(driver);
            player.Play();
        }
        catch (PlaytestFailure failure)
        {
            Fail(failure, hand, host);
            return false;
        }
        finally
        {
            Log.Written -= Keep;
        }

        host.Quit();
        output.WriteLine(new LegReport(false, played, state.Calendar + host.Time, false, hand.Tally));
        return true;
    }

    /// <summary>The game's last words of its level's pauses and of the stick, which a dead end mostly comes down to.</summary>
    private static readonly Queue<string> Said = new();

    private static void Keep(LogKind kind, string text)
    {
        if (!text.StartsWith("[Level]", StringComparison.Ordinal) && !text.StartsWith("ToggleJoystick", StringComparison.Ordinal))
            return;
        Said.Enqueue($"{Clock.PreciseRealTime,8:0.0} s {text}");
        if (Said.Count > 30)
            Said.Dequeue();
    }

    /// <summary>Tells what led to a failure: the monkey's last moves and all that the screen showed.</summary>
    private static void Fail(PlaytestFailure failure, MonkeyHand hand, PlaytestHost host)
    {
        var stage = PlayerData.Instance.StandardLevelInfo;
        Console.Error.WriteLine(
            $"the stage is {stage.StagePhase} with {stage.RemainingTime} s left; the stick is {(InputController.InstanceOrNull?.JoystickEnabled == true ? "on" : "off")}; " +
            $"game time {(Clock.IsHeld ? "held" : "runs")} at {Clock.TimeScale:0.##}x; popup {Nav.Popup?.ActiveView?.ContentType ?? "none"}, panel {Nav.Panel?.ActiveView?.ContentType ?? "none"}:");
        if (!host.HasQuit)
            new Driver(host, Console.Error).PrintUi();
        Console.Error.WriteLine("the game's last pauses:");
        foreach (var line in Said)
            Console.Error.WriteLine("  " + line);
        Console.Error.WriteLine("the monkey's last moves:");
        foreach (var move in hand.Recent)
            Console.Error.WriteLine("  " + move);
        Console.Error.WriteLine(failure.Message);
    }
}
