namespace Glamora.Game.Debug.Template.League;

/// <summary>One league of the template's table: its name, its size, and how many places a level climbs.</summary>
public sealed record LeagueData
{
    /// <summary>Shown as the name followed by " LEAGUE".</summary>
    public required string LeagueName { get; init; }

    /// <summary>The competitors; the player enters the league in last place.</summary>
    public required int PlayerCount { get; init; }

    public required int MINProgressAmount { get; init; }

    /// <summary>Inclusive.</summary>
    public required int MAXProgressAmount { get; init; }
}
