/*
 * Covers the order in which deck items are listed: claimed ones first, in the order they were
 * claimed, then the rest of the catalogue. One test sorts a small made-up catalogue, the other
 * unlocks a phrase in the real popup and sorts the saved claims.
 */
namespace Glamora.Tests.Game.Menus.Decks;

public class DeckOrderTests
{
    [IsolatedFact]
    public void HerItemsComeFirstInClaimOrderThenTheRestAndAClaimTheCatalogueLacksIsLeftOut()
    {
        var catalogue = DeckFixture.Emojis(DeckItemRating.Bad, DeckItemRating.Bad, DeckItemRating.Normal, DeckItemRating.Normal,
            DeckItemRating.Good, DeckItemRating.Good).Emojis;
        // Claim 99 finds no emoji and is dropped, so 5 and 2 lead, followed by the unclaimed 0, 1,
        // 3 and 4.
        ClaimedItemDatum[] owned = [new EmojiDatum(5), new EmojiDatum(99), new EmojiDatum(2)];

        var sorted = DeckOrder.Sort(owned, id => catalogue.FirstOrDefault(emoji => emoji.ID == id), catalogue);

        Assert.Equal([5, 2, 0, 1, 3, 4], sorted.Select(emoji => emoji.ID));
    }

    [IsolatedFact]
    public void AnUnlockedPhraseIsSentAtOnceAndListedAmongHersAtTheNextOpening()
    {
        PlayerData.Instance.IsTutorialCompleted = true;
        DeckFixture.Build();
        var deck = (TextDeckPopup)Nav.Popup.GetPopupView(GameContentTypes.TextDeckPopup);
        deck.InitializeItems();
        Glamora.Game.Menus.Decks.Text? said = null;
        void OnSaid(Glamora.Game.Menus.Decks.Text text) => said = text;
        TextDeckPopupElement.OnTextSelected += OnSaid;

        deck.Rows[4].TextDeckPopupContentButtonRewardedElement.OnRewardedSucceed();
        // The event is static, so the handler is taken off once the reward has been given.
        TextDeckPopupElement.OnTextSelected -= OnSaid;

        Assert.Equal(4, said?.ID);
        Assert.Equal(4, TextDeckPopup.SortedTexts(PlayerData.Instance.DeckData.TextData)[0].ID);
    }
}
