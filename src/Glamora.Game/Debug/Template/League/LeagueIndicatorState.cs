/*
 * Places a league's cup relative to the player's league: after, at or before it.
 */
namespace Glamora.Game.Debug.Template.League;

public enum LeagueIndicatorState
{
    Locked = 0,
    Current = 1,
    Passed = 2,
}
