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
            new Node("Tournament").Having(new TournamentController { LeagueInfoDictionary = Leagues(), GameStageCountDictionary = StageCounts() }),
            new Node("Leaderboard").Having(new LeaderboardController()),
            new Node("NamesAndFlags").Having(new NameFlagController { NameFlagDictionary = Tables.NamePool.Build() }),
            new Node("LevelProgress").Having(new LevelProgressEventController(), new CustomEventController()),
            RoundPopups.NoInternetCanvasScreen.Build().Node,
            crossfade);
    }

    /// <summary>The leagues by tournament: longer stairs and richer prizes as the player climbs; the last repeats for ever.</summary>
    private static LeagueInfoDictionary Leagues() => new()
    {
        [1] = new LeagueInfo { Name = "Rookie League", Sprite = Icons.Star, StepCount = 12, Ticket = 5 },
        [2] = new LeagueInfo { Name = "Rising League", Sprite = Icons.Heart, StepCount = 15, Ticket = 7 },
        [3] = new LeagueInfo { Name = "Star League", Sprite = Icons.Star, StepCount = 18, Ticket = 10 },
        [4] = new LeagueInfo { Name = "Diamond League", Sprite = Icons.Cup, StepCount = 20, Ticket = 12 },
    };

    /// <summary>About how many stages the player's next games take, by game number.</summary>
    private static GameStageCountDictionary StageCounts() => new() { [1] = 1, [2] = 3, [3] = 4, [4] = 5 };
}
