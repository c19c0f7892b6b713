using System.Globalization;
using Glamora.Game.Competition.Podium;
using Glamora.Game.Competition.Podium.Popups;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// She dresses in the theme's set, walks through the gate, rates every rival and quits while her photo is up: its
/// followers are paid and the podium has not yet handed on to the stairs. Opened again, the podium plays again from its
/// start; she rates the rivals again, her photo shows what it paid, and nothing is paid twice. Her stage score counts
/// once, when the podium ends.
/// </summary>
public sealed class ResumeOnPodium : ResumeStop
{
    /// <summary>Game seconds that the podium may take for one rival, from her walk on to her chair.</summary>
    private const double RivalLimit = 40;

    /// <summary>Game seconds from the last rating to the photo, and from the photo to the podium's end.</summary>
    private const double VotesLimit = 40;

    /// <summary>Game seconds with the photo up before she quits; the podium ends 2 s after it opens.</summary>
    private const double PhotoLooked = 0.5;

    public override string Name => "podium";

    private static PlayerData Player => PlayerData.Instance;

    public override IReadOnlyList<string> Reach(Shopper shopper)
    {
        var driver = shopper.Driver;
        var followers = Player.PlayerSocialMediaProfile.FollowerCount;
        shopper.TakeThemeItems(Player.StandardLevelInfo.Subcategory);
        shopper.WalkThroughGate();
        RateEveryRival(driver);
        driver.UntilSeen(() => Nav.Popup.ActivePopupView is SnapshotPopup, "photo", VotesLimit);
        driver.Wait(PhotoLooked);
        var paid = Player.PlayerSocialMediaProfile.FollowerCount - followers;
        if (paid <= 0)
            throw driver.Stuck($"her photo paid {paid} followers");
        if (Player.StandardLevelInfo.StagePhase != StagePhase.Scoring || Nav.Popup.ActivePopupView is not SnapshotPopup)
            throw driver.Stuck("the podium had handed on before she could quit at her photo");
        return [.. Counts(), Text(paid)];
    }

    public override void Check(Shopper shopper, IReadOnlyList<string> noted)
    {
        var driver = shopper.Driver;
        var finished = false;
        void OnFinished() => finished = true;
        PodiumAnimationSequenceController.PodiumFinished += OnFinished;
        try
        {
            shopper.WaitForStore();
            if (Player.StandardLevelInfo.StagePhase != StagePhase.Scoring)
                throw driver.Stuck($"the level came back in {Player.StandardLevelInfo.StagePhase}, not on the podium");
            var scoreBefore = Player.PlayerBasicInfo.Score;
            RateEveryRival(driver);

            var paid = noted[^1];
            driver.UntilSeen(() => Nav.Popup.ActivePopupView is SnapshotPopup, "photo on the podium played again", VotesLimit);
            driver.Host.StepShot("the photo again");
            var shown = ((SnapshotPopup)Nav.Popup.ActivePopupView!).FollowerText.Value;
            if (shown != SnapshotPopup.FollowerLabel(int.Parse(paid, CultureInfo.InvariantCulture)))
                throw driver.Stuck($"the photo played again reads '{shown}' for the {paid} followers that it paid");

            driver.UntilSeen(() => finished, "end of the podium played again", VotesLimit);
            if (Player.StandardLevelInfo.StagePhase != StagePhase.WinPlatform)
                throw driver.Stuck($"the podium ended in {Player.StandardLevelInfo.StagePhase}, not at the stairs");
            var counts = Counts();
            if (counts[0] != noted[0])
                throw driver.Stuck($"the podium played again paid followers once more: {noted[0]} before, {counts[0]} after");
            if (!counts[1..].SequenceEqual(Kept(noted)))
                throw driver.Stuck($"the podium played again changed stars, tickets or stages: {string.Join(' ', Kept(noted))} to {string.Join(' ', counts[1..])}");
            var score = Player.LevelProgressInfo.Score;
            if (Player.PlayerBasicInfo.Score != scoreBefore + score)
                throw driver.Stuck($"her tournament score went from {scoreBefore} to {Player.PlayerBasicInfo.Score} for a podium score of {score}");
        }
        finally
        {
            PodiumAnimationSequenceController.PodiumFinished -= OnFinished;
        }
    }

    /// <summary>Followers, stars, tickets and stages played, as the notes keep them.</summary>
    public static string[] Counts() =>
    [
        Text(Player.PlayerSocialMediaProfile.FollowerCount),
        Text(Player.StarAmount),
        Text(Player.TicketAmount),
        Text(Player.PlayedStandardLevelCount),
    ];

    /// <summary>The stars, tickets and stages of a note of <see cref="Counts"/> and the payment after it.</summary>
    private static string[] Kept(IReadOnlyList<string> noted) => [.. noted.Skip(1).Take(3)];

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void RateEveryRival(Driver driver)
    {
        var level = (StandardLevelBehaviour)GameController.Instance.CurrentLevel!;
        var rivals = level.OpponentBehaviours.Count(rival => rival.Node.ActiveInWorld);
        for (var i = 0; i < rivals; i++)
            RivalRating.RateRival(driver, RivalRating.ByOutfit, $"rival {i + 1} on the podium", RivalLimit);
    }
}
