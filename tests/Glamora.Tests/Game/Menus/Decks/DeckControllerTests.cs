/*
 * Drives the deck controller through the events and settings it listens to, then reads its public
 * state. The fixture builds the screens, sends the remote deck switch and raises the round start,
 * in that order, and the test clock is moved on to see the rivals' cooldown end. Claims are
 * followed through to the stored save text.
 */
namespace Glamora.Tests.Game.Menus.Decks;

public class DeckControllerTests
{
    [IsolatedFact]
    public void NothingIsHeardUntilTheSwitchArrivesAndAFalseSwitchKeepsItSo()
    {
        PlayerData.Instance.IsTutorialCompleted = true;
        DeckFixture.Build();
        Assert.False(DeckFixture.Controller.IsRegistered);

        DeckFixture.Receive(deckEnabled: false);
        Assert.False(DeckFixture.Controller.IsRegistered);
        DeckFixture.RoundStarts();
        // 25 seconds is longer than the cooldown, so a flag that is still false means the round
        // start was not heard.
        TestWorld.Seconds(25);
        Assert.False(DeckFixture.Controller.OpponentEmoteEnabled);
    }

    [IsolatedFact]
    public void ARoundStartHoldsTheRivalsBackForTheCooldownAndAReactionStartsItAgain()
    {
        PlayerData.Instance.IsTutorialCompleted = true;
        DeckFixture.Build();
        DeckFixture.Receive(deckEnabled: true);
        Assert.True(DeckFixture.Controller.IsRegistered);

        DeckFixture.RoundStarts();
        // The two waits bracket the end of the cooldown: still held at 19 seconds, free again by
        // 20.5.
        TestWorld.Seconds(19);
        Assert.False(DeckFixture.Controller.OpponentEmoteEnabled);
        TestWorld.Seconds(1.5);
        Assert.True(DeckFixture.Controller.OpponentEmoteEnabled);

        DeckFixture.Controller.ResetCooldownRoutine();
        Assert.False(DeckFixture.Controller.OpponentEmoteEnabled);
        TestWorld.Seconds(20.5);
        Assert.True(DeckFixture.Controller.OpponentEmoteEnabled);
    }

    [IsolatedFact]
    public void InTheTutorialARoundStartNeitherShowsTheButtonsNorStartsTheCooldown()
    {
        // IsTutorialCompleted is left unset here, which is what puts the player in the tutorial.
        DeckFixture.Build();
        DeckFixture.Receive(deckEnabled: true);

        DeckFixture.RoundStarts();
        TestWorld.Seconds(21);
        Assert.False(DeckFixture.Controller.OpponentEmoteEnabled);
        Assert.False(DeckFixture.Hud.EmojiDeckButtonElement.Node.Active);
    }

    [IsolatedFact]
    public void AClaimIsRecordedOnceAndKeptInTheSave()
    {
        DeckFixture.Build();
        var decks = DeckFixture.Controller;

        decks.ClaimEmoji(5);
        decks.ClaimEmoji(5);
        decks.ClaimText(40);

        Assert.Equal([5], PlayerData.Instance.DeckData.EmojiData.Select(claim => claim.ClaimedID));
        Assert.True(decks.IsTextOwned(40));
        // Claims reach Preferences when dirty stats are saved, so this must run before the stored
        // text is read.
        PlayerStats.SaveDirtyStats();
        Assert.Contains("\"_claimedID\":5", Preferences.GetString(StatKeys.DeckData), StringComparison.Ordinal);
    }
}
