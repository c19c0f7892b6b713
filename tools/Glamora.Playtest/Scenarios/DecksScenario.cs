using Glamora.Game.Store.Stations;
using Glamora.Playtest.Driving;

namespace Glamora.Playtest.Scenarios;

/// <summary>
/// In a round, the player opens the emoji deck, unlocks an emoji by its video and sees it over her head; then the same
/// with a phrase. Both are hers for good. She walks up to a rival, who in time looks at her outfit and says what she thinks.
/// </summary>
public sealed class DecksScenario : Scenario
{
    /// <summary>Game seconds in which a rival must react once she stands by them; the first cooldown is 20 s of the round.</summary>
    private const double ReactLimit = 90;

    public override string Name => "decks";

    public override void Prepare()
    {
        Preferences.SetInt(StatKeys.IsTutorialCompleted, 1);
        Preferences.SetInt(StatKeys.PlayedStandardLevelCount, 1);
    }

    public override void Play(Driver driver)
    {
        var shopper = new Shopper(driver);
        var started = false;
        void OnStarted(StandardLevelInfo info) => started = true;
        TournamentController.RoundStarted += OnStarted;
        try
        {
            MenuExit.IntoAStore(driver);
            shopper.StartRound();
            shopper.StandUntil(() => started, "round start behind the opened door", 40);
        }
        finally
        {
            TournamentController.RoundStarted -= OnStarted;
        }

        var player = Shopper.Player.PlayerEmoteBehaviour;
        LeaveTheGate(driver, shopper);

        Unlock(driver, shopper, "Emojis");
        if (player.Item is not Emoji emoji || !DeckController.Instance.IsEmojiOwned(emoji.ID) || player.CurrentEmoji is null)
            throw driver.Stuck("the unlocked emoji is not over her head");
        driver.Host.StepShot("emoji shown");

        Unlock(driver, shopper, "Phrases");
        if (player.Item is not Glamora.Game.Menus.Decks.Text text || !DeckController.Instance.IsTextOwned(text.ID) || !player.TextContent.ActiveInWorld)
            throw driver.Stuck("the unlocked phrase is not over her head");
        driver.Host.StepShot("phrase shown");

        WaitForARival(driver, shopper);
    }

    /// <summary>The deck buttons show once she walks out of the podium gate's area, where a round starts.</summary>
    private static void LeaveTheGate(Driver driver, Shopper shopper)
    {
        var gate = World.Find<PodiumAreaTrigger>() ?? throw driver.Stuck("the store has no podium gate area");
        var at = Shopper.Player.Node.Position;
        var away = Vector3.Normalize((at - gate.Node.Position) with { Y = 0f });
        shopper.WalkTo(at + (away * 4f), "a spot out of the gate's area", 0.6f);
    }

    private static void Unlock(Driver driver, Shopper shopper, string deck)
    {
        shopper.UntilReachable(deck, 10);
        driver.Tap(deck);
        driver.Host.Frames(0.8);
        driver.TapPicture(shopper.UntilReachable("Unlock", 5).Area.Center, $"unlock in {deck}");
        VideoWatch.ToTheEnd(driver);
        driver.Host.Frames(0.5);
    }

    /// <summary>Follows the nearest rival until one of them shows an emote.</summary>
    private static void WaitForARival(Driver driver, Shopper shopper)
    {
        var host = driver.Host;
        var rivals = World.FindAll<OpponentEmoteBehaviour>();
        for (var end = host.Time + ReactLimit; !rivals.Any(rival => rival.Item is not null);)
        {
            if (host.Time >= end)
                throw driver.Stuck($"no rival reacted to her within {ReactLimit} s");
            var at = Shopper.Player.Node.Position;
            var nearest = rivals.MinBy(rival => Vector3.Distance(rival.Node.Position, at))!;
            if (Vector3.Distance(nearest.Node.Position, at) > 2.5f)
            {
                var target = nearest.Node.Position with { Y = at.Y };
                // The spot beside her may lie against a rack; within 1.2 m of it she stands near enough to be seen.
                shopper.WalkTo(target + (Vector3.Normalize((at - target) with { Y = 0f }) * 1.2f), "a rival", 1.2f);
            }
            else
            {
                shopper.Frame();
            }
        }

        host.StepShot("a rival reacts");
    }
}
