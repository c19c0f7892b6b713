using Glamora.Game.Competition.Podium.Popups;

namespace Glamora.Playtest.Driving;

/// <summary>The player's rating of the rival on the podium's vote spot, given as a player gives it: a tap on a star of her card.</summary>
public static class RivalRating
{
    /// <summary>The stars that the rival's outfit is worth, by the scoring of the round.</summary>
    public static int ByOutfit(string rival) =>
        ScoringManager.Instance.GetPointsDataWithID(rival) is { } record ? Math.Clamp(record.CalculatedPoints, 1, 5) : 3;

    /// <summary>
    /// Waits for the card of the rival on the vote spot, taps the star that <paramref name="starsFor"/> gives her and
    /// waits until her card has gone, so that the next rival's card is not tapped by mistake.
    /// </summary>
    /// <param name="starsFor">The stars, 1 to 5, for the rival of a character id.</param>
    /// <param name="who">The rival as the failure names her, such as "rival 2 of stage 3".</param>
    /// <param name="seconds">Game seconds that the card may take to come and to go.</param>
    /// <param name="shot">The name of a step picture taken just before the tap, if any.</param>
    /// <returns>The rival's character id and the stars that she was given.</returns>
    /// <exception cref="PlaytestFailure">No card came, or it stayed after the tap.</exception>
    public static (string Rival, int Stars) RateRival(Driver driver, Func<string, int> starsFor, string who, double seconds, string? shot = null)
    {
        var host = driver.Host;

        // The card grows in; a finger lifted off a star that has moved on is no tap, so she waits until it holds still.
        UiItem? found = null;
        var rated = "";
        var stars = 0;
        for (var end = host.Time + seconds; ; host.Frame())
        {
            UiItem? seen = null;
            if (Nav.Popup.ActivePopupView is ScoringPopup { Params.CharacterId: { } rival })
            {
                (rated, stars) = (rival, starsFor(rival));
                var star = $"Star{stars}";
                seen = UiInspector.Visible().FirstOrDefault(item => item.IsControl && item.Name == star && item.IsReachable);
            }

            if (seen is not null && found is not null && seen.Area == found.Area)
                break;
            found = seen;
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"no stars to rate {who} within {seconds} s");
        }

        if (shot is not null)
            host.StepShot(shot);
        driver.TapPicture(found.Area.Center, $"tap {found.Name}");
        for (var end = host.Time + seconds; Nav.Popup.ActivePopupView is ScoringPopup { Params.CharacterId: var shown } && shown == rated; host.Frame())
        {
            if (host.Time >= end || host.HasQuit)
                throw driver.Stuck($"the stars stayed after rating {who}");
        }

        return (rated, stars);
    }
}
