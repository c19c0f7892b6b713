namespace Glamora.Game.Debug.Template.League;

/// <summary>The cup of one league above the table: dim while locked, lit once passed, lit and framed while current.</summary>
public sealed class LeaderboardLeagueIndicatorElement : Component
{
    public required Image Background { get; init; }

    public required Image OuterFrame { get; init; }

    public required Image DisabledCupImage { get; init; }

    public required Image EnabledCupImage { get; init; }

    public Text? LeagueName { get; init; }

    public LeagueIndicatorState State { get; private set; }

    public void SetState(LeagueIndicatorState state)
    {
        State = state;
        Background.Node.Active = state == LeagueIndicatorState.Current;
        OuterFrame.Node.Active = state == LeagueIndicatorState.Current;
        EnabledCupImage.Node.Active = state != LeagueIndicatorState.Locked;
        DisabledCupImage.Node.Active = state == LeagueIndicatorState.Locked;
    }
}
