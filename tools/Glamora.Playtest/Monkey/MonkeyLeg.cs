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
            Fail(failure, hand);
            return false;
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

        try
        {
            hand.LetGo();
            var player = new OrdinaryPlayer(driver);
            player.Play();
        }
        catch (PlaytestFailure failure)
        {
            Fail(failure, hand);
            return false;
        }

        host.Quit();
        output.WriteLine(new LegReport(false, played, state.Calendar + host.Time, false, hand.Tally));
        return true;
    }

    private static void Fail(PlaytestFailure failure, MonkeyHand hand)
    {
        Console.Error.WriteLine("the monkey's last moves:");
        foreach (var move in hand.Recent)
            Console.Error.WriteLine("  " + move);
        Console.Error.WriteLine(failure.Message);
    }
}
