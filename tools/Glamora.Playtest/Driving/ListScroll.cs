namespace Glamora.Playtest.Driving;

/// <summary>Turns the mouse wheel over a scrolling list until an entry of it is in view, as a player scrolls to find it.</summary>
public static class ListScroll
{
    /// <summary>Turns down at most, then up at most twice as many.</summary>
    private const int NotchesEachWay = 15;

    /// <summary>Design units from the top below which an entry counts as cut off by the screen's bottom edge.</summary>
    private const float LowestCentre = 900f;

    /// <summary>
    /// Scrolls over the list at (<paramref name="overX"/>, <paramref name="overY"/>) in design units from the top left,
    /// down and then up, until <paramref name="text"/> can be tapped.
    /// </summary>
    /// <exception cref="PlaytestFailure">The list shows it nowhere.</exception>
    public static void Reveal(this Driver driver, string text, float overX, float overY)
    {
        var pixel = Driver.ToPicture(overX, overY);
        for (var notches = 0; !InView(driver, text); notches++)
        {
            if (notches == 3 * NotchesEachWay)
                throw driver.Stuck($"no list shows '{text}' after {notches} turns of the wheel");
            InputQueue.Push(new InputEvent(InputEventKind.PointerMove, pixel));
            InputQueue.Push(new InputEvent(InputEventKind.Wheel, pixel, Wheel: notches < NotchesEachWay ? -1f : 1f));
            driver.Host.Frames(0.1);
        }

        driver.Host.StepShot($"scrolled to {text}");
    }

    private static bool InView(Driver driver, string text) =>
        driver.Find(text) is { IsReachable: true } item && Driver.FromPicture(item.Area.Center).Y < LowestCentre;
}
