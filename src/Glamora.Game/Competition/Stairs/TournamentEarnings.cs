namespace Glamora.Game.Competition.Stairs;

/// <summary>What a finished tournament pays; a loss pays a fifth of a win.</summary>
public readonly record struct TournamentEarnings(int Tickets, int Followers)
{
    private const int LossShare = 5;

    public static TournamentEarnings For(LeagueInfo league, bool isWin) => isWin
        ? new TournamentEarnings(league.Ticket, league.GetFollower())
        : new TournamentEarnings(league.Ticket / LossShare, league.GetFollower() / LossShare);
}
