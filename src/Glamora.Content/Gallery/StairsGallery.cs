using Glamora.Content.Scenes.Cast;
using Glamora.Content.Scenes.Stairs;
using Glamora.Content.Screens.Stairs;

namespace Glamora.Content.Gallery;

/// <summary>The stair race half-way up, the winner at the top with her cup, and the earnings popup of a won and a lost tournament.</summary>
public static class StairsGallery
{
    public static IEnumerable<GallerySheet> Sheets { get; } =
    [
        new("stairs-race", static () => Race(centreWins: false, new Vector3(0f, 4.6f, 9.4f), new Vector3(0f, 1f, -2.8f))) { SettleSeconds = 3.9f },
        new("stairs-win", static () => Race(centreWins: true, new Vector3(0.2f, 2.5f, 0.9f), new Vector3(0f, 1.9f, -3.5f))) { SettleSeconds = 6.5f },
        new("stairs-earnings-win", static () => Earnings(true, 3, 250)) { SettleSeconds = 1f },
        new("stairs-earnings-loss", static () => Earnings(false, 1, 50)) { SettleSeconds = 1f },
    ];

    /// <summary>
    /// The five in the third stage of the first league. A page has no level, so no racer counts as the player and the
    /// racers take the flights in plain identifier order; the girl on the middle flight is the one who may win.
    /// </summary>
    private static Node Race(bool centreWins, Vector3 eye, Vector3 target)
    {
        var data = PlayerData.Instance;
        data.CurrentTournament = 1;
        data.FirstStairRunning = true;
        string[] names = ["Mia", "Zoe", "Lily", "Ava"];
        (int Last, int Score)[] scores = [(4, 7), (6, 8), centreWins ? (9, 12) : (5, 9), (3, 6)];
        data.OpponentBasicInfos.Clear();
        for (var i = 0; i < names.Length; i++)
            data.OpponentBasicInfos.Add(new OpponentBasicInfo { Id = CastMembers.OpponentIds[i], Name = names[i], LastScore = scores[i].Last, Score = scores[i].Score });
        data.OpponentBasicInfos.Add(new OpponentBasicInfo { Id = CastMembers.PlayerId, Name = "YOU", LastScore = 5, Score = 8 });

        var parts = new StairPlatformPiece { Origin = Vector3.Zero }.Build();
        var camera = new Node("Camera").At(eye).Having(new Camera { FieldOfView = 50f, Sky = parts.Race.RaceSky });
        camera.LookAt(target);
        List<PointsData> records = [.. new[] { CastMembers.PlayerId }.Concat(CastMembers.OpponentIds).Select(id => new PointsData(id, new OutfitData(id)))];
        var page = new Node("Page").With(Scenes.Levels.LevelLight.Build());
        if (TournamentController.InstanceOrNull is null)
            page.AddChild(new Node("Tournament").Having(new TournamentController { LeagueInfoDictionary = Tables.LeagueTable.Build(), GameStageCountDictionary = Tables.LeagueTable.StageCounts() }));
        if (ItemManager.InstanceOrNull is null)
            page.AddChild(new Node("Items")).Attach(Scenes.Levels.Catalogue.Manager()).Initialize(Category.None, LevelBehaviour.RandomProvider);

        return page.With(parts.Root, camera, new Node("Pose").Having(new AfterStart(() => parts.Race.Initialize(records, 0f))));
    }

    private static Node Earnings(bool win, int tickets, int followers)
    {
        var popup = EarningPopupScreen.Build();
        var page = Widgets.Screen("Page", Screens.Backdrop.Fill(), new Image { Color = Palette.Dim }.Filling(), popup.Node);
        return page.With(new Node("Pose").Having(new AfterStart(() =>
        {
            popup.OpenPopup(new EarningPopupParams(GameContentTypes.EarningPopup, tickets, followers, win, NavigationType.Queue, false, true));
            popup.Node.Active = true;
            popup.Node.LocalScale = Vector3.One;
        })));
    }

    /// <summary>Runs once the page is in the world and its own start hooks have run.</summary>
    private sealed class AfterStart(Action action) : Component
    {
        protected override void OnStarted() => action();
    }
}
