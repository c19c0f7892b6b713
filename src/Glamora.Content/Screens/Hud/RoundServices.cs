namespace Glamora.Content.Screens.Hud;

/// <summary>
/// The managers of the competition that live from start-up on: the tournament with its leagues, the standings, the
/// opponents' names and flags, the level's progress reports, the card that stops play while offline, and the colour that fades over a change of scene.
/// </summary>
public static class RoundServices
{
    private const int FadeOrder = 40;

    public static Node Build()
    {
        var fade = new Image { Color = Palette.Room, TakesHits = true };
        var crossfade = Widgets.Screen("Crossfade", FadeOrder, fade.Filling());
        crossfade.Attach(new CrossfadeBehaviour { Image = fade });

        return new Node("Competition").With(
            new Node("Tournament").Having(new TournamentController { LeagueInfoDictionary = Tables.LeagueTable.Build(), GameStageCountDictionary = Tables.LeagueTable.StageCounts() }),
            new Node("Leaderboard").Having(new LeaderboardController()),
            new Node("NamesAndFlags").Having(new NameFlagController { NameFlagDictionary = Tables.NamePool.Build() }),
            new Node("LevelProgress").Having(new LevelProgressEventController(), new CustomEventController()),
            RoundPopups.NoInternetCanvasScreen.Build().Node,
            crossfade);
    }
}
