/*
 * Checks the story tab of the menu on a screen of its own, without loading a level. OpenTab builds
 * the tab, and Character and Card look up its buttons by id. The tests change PlayerData.Instance
 * and then trigger the refresh themselves, by UpdateStoryButtons, by OnStoryPurchased or by
 * switching a node off and on, so the save must be changed before that call. Between them they
 * cover refusals, which cards and faces are shown, the unlocking of a character, the purchase hand
 * and the player's portrait.
 */
using Glamora.Content.Scenes.Cast;
using Glamora.Content.Screens.Kit;
using Glamora.Content.Screens.Profile;
using Glamora.Content.Screens.Story;
using Glamora.Content.Tables;
using Glamora.Content.Wardrobe;
using Glamora.Game.Story.Menu;

namespace Glamora.Tests.Game.Story;

public class StoryMenuTests
{
    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Save data that the tab should show on opening must be set before this call. The two frames
    /// give the cards time to be made.
    /// </summary>
    private static StoryButtonElementController OpenTab()
    {
        World.Add(Widgets.Screen("Menu", StoryTabScreen.Build()));
        TestWorld.Frames(2);
        return World.Find<StoryButtonElementController>()!;
    }

    private static StoryCharacterButtonElement Character(int id) => World.FindAll<StoryCharacterButtonElement>().First(button => button.CharacterID == id);

    /// <summary>
    /// Matches the part a card shows at the moment. Cards are refilled when another character is
    /// chosen, so look the card up again after UpdateStoryButtons.
    /// </summary>
    private static StoryButtonElement Card(StoryButtonElementController cards, int partId) => cards.StoryButtonElements.First(card => card.StoryPartId == partId);

    [IsolatedFact]
    public void ACardThatCannotOpenSaysWhyAndSpendsNothing()
    {
        var cards = OpenTab();
        Player.StarAmount = 4;

        // Both conditions are unmet here, the part before it and the stars, and the message about
        // the part comes first.
        Card(cards, StoriesMenu.PajamaParty).PlayStory();
        Assert.Equal(StoryButtonElement.FinishPreviousMessage, Card(cards, StoriesMenu.PajamaParty).InfoText.Value);

        // Now only the price stands in the way: four stars are one short of five.
        Player.PlayedStories.Add(StoriesMenu.Cafe);
        Card(cards, StoriesMenu.PajamaParty).PlayStory();
        Assert.Equal(StoryButtonElement.NotEnoughStarsMessage, Card(cards, StoriesMenu.PajamaParty).InfoText.Value);
        Assert.Equal(4, Player.StarAmount);
        Assert.DoesNotContain(StoriesMenu.PajamaParty, Player.OpenedStories);
    }

    [IsolatedFact]
    public void ACharacterWithFewerPartsThanCardsLeavesTheOthersHidden()
    {
        var cards = OpenTab();
        Assert.Equal(4, cards.StoryButtonElements.Count(card => card.Node.Active));

        Player.OpenedStoryCharacters.Add(StoriesMenu.EmilyStory);
        Character(StoriesMenu.EmilyStory).UpdateStoryButtons();
        // Emily has one part, so three of the four cards are inactive.
        Assert.Equal([StoriesMenu.ToyShop], cards.StoryButtonElements.Where(card => card.Node.Active).Select(card => card.StoryPartId));

        // Going from one part to three must bring hidden cards back, in the order of the parts.
        Character(StoriesMenu.JohnStory).UpdateStoryButtons();
        Assert.Equal([StoriesMenu.JohnDate, StoriesMenu.FamilyDinner, StoriesMenu.Cinema],
            cards.StoryButtonElements.Where(card => card.Node.Active).Select(card => card.StoryPartId));
        // Still four, because unneeded cards are hidden and not removed.
        Assert.Equal(4, cards.StoryButtonElements.Count);
    }

    [IsolatedFact]
    public void PlayingTheRequiredPartOpensJohnOnceHoweverOftenTheTabOpens()
    {
        OpenTab();
        var john = Character(StoriesMenu.JohnStory);
        Assert.True(john.Locked.Active);

        Player.PlayedStories.Add(StoriesMenu.OpensJohn);
        // Each switch off and on counts as one more opening. The first unlocks John, and the later
        // ones must not add his id again.
        for (var i = 0; i < 3; i++)
        {
            john.Node.Active = false;
            john.Node.Active = true;
        }

        Assert.False(john.Locked.Active);
        Assert.Equal(1, Player.OpenedStoryCharacters.Count(id => id == StoriesMenu.JohnStory));
    }

    [IsolatedFact]
    public void ThePurchaseHandShowsOnTheSecondCardOnlyWhileItCanBeBought()
    {
        var seen = new List<bool>();
        void Heard(bool active) => seen.Add(active);
        // The event is static and outlives the test, so the finally block must take the handler
        // off even when an assertion fails.
        StoryPurchaseTutorial.TutorialStateChanged += Heard;
        try
        {
            var cards = OpenTab();
            var hint = World.Find<StoryPurchaseTutorial>(includeInactive: true)!;
            Assert.Same(Card(cards, StoriesMenu.PajamaParty), hint.StoryButtonElement);
            Assert.False(hint.HandObject.Active);

            Player.StarAmount = 5;
            Player.PlayedStories.Add(StoriesMenu.Cafe);
            // Nothing is bought here. The call only makes the tab look at the save again, where
            // five stars and the played cafe part now meet both conditions.
            cards.OnStoryPurchased();
            TestWorld.Frames(3);
            Assert.True(hint.HandObject.Active);
            Assert.True(seen[^1]);

            Player.StarAmount = 4;
            // Hiding happens inside the call, with no frames run, whereas showing the hand was
            // given three.
            cards.OnStoryPurchased();
            Assert.False(hint.HandObject.Active);

            Assert.False(seen[^1]);

            // Once a story has been bought the hand is done with, whatever the stars.
            Player.StoryPurchased = true;
            Player.StarAmount = 50;
            cards.OnStoryPurchased();
            TestWorld.Frames(3);
            Assert.False(hint.HandObject.Active);
        }
        finally
        {
            StoryPurchaseTutorial.TutorialStateChanged -= Heard;
        }
    }

    /// <summary>
    /// Spaces go at the ends and in the middle, while the hyphen stays: " Dinner Date " with id 12
    /// becomes DinnerDate_12.
    /// </summary>
    [Theory]
    [InlineData(" Dinner Date ", 12, "DinnerDate_12")]
    [InlineData("Latte Mix-Up", 1, "LatteMix-Up_1")]
    public void APurchaseIsReportedByItsTitleWithoutSpacesAndItsId(string title, int id, string reported) =>
        Assert.Equal(reported, StoryButtonElement.PurchaseName(title, id));

    /// <summary>A part with two faces once showed an empty white disc where a third would go; John's parts and Emily's have two too.</summary>
    [IsolatedFact]
    public void ACardShowsADiscForEachFaceOfItsPartAndNoEmptyOne()
    {
        var cards = OpenTab();
        // How many pictures each face's slot in the row shows: its disc and its face, or nothing.
        int[] Discs(int partId) => [.. Card(cards, partId).StoryCharacterImages.Select(face => SlotOf(face).FindAllInChildren<Image>().Count(image => image.Node.ActiveInWorld))];
        // Climbs from a face picture to the node named "Face" that holds its disc as well. The
        // picture must lie under such a node, as nothing else ends the climb.
        static Node SlotOf(Image face)
        {
            var node = face.Node;
            while (node.Name != "Face")
                node = node.Parent!;
            return node;
        }


        // A used slot counts 2, disc and face. A disc without a face would count 1, so the unused
        // third slot must give 0.
        Assert.Equal([2, 2, 0], Discs(StoriesMenu.Cafe));
        Assert.Equal([2, 2, 2], Discs(StoriesMenu.PajamaParty));

        Player.OpenedStoryCharacters.Add(StoriesMenu.JohnStory);
        Character(StoriesMenu.JohnStory).UpdateStoryButtons();
        Assert.Equal([2, 2, 0], Discs(StoriesMenu.JohnDate));
    }

    /// <summary>
    /// The player's button shows her own portrait under the hair she wears, as her save has her: the hairstyle of her saved
    /// head item in the colour she dyed it. It once showed the hair of her first look whatever she wore.
    /// </summary>
    [IsolatedFact]
    public void ThePlayersStoryButtonShowsHerUnderTheHairOfHerSavedLook()
    {
        var dyes = Glamora.Content.Tables.HairColorTable.Build().Colors;
        // Keeps the head items whose design has a shape in the hair slot, since only those bring a
        // hairstyle to compare.
        var styled = ItemDesigns.All.Where(design => ItemKinds.SlotOf(design.Item) == OutfitSlotType.Head && design.ShapeAt(AccessorySlotType.Hair) is not null)
            .Select(design => design.Item).ToList();
        Assert.NotEmpty(styled);
        var head = styled[^1];
        // The 9 is the dye's index, used again for dyes[9] below. The look is saved before the tab
        // opens, so that the button is built from it.
        Player.OutfitSaveData.Add(new OutfitSaveData(CastMembers.PlayerId, [head], [], 9, 0));

        OpenTab();
        var expected = PlayerPortrait.HairColour([head], dyes[9]);
        // These two guard the test itself: if the dyed colour matched her first look or the undyed
        // style, the last check could not tell them apart.
        Assert.NotEqual(CastMembers.PlayerLook.Hair, expected);
        Assert.NotEqual(PlayerPortrait.HairColour([head], null), expected);
        Assert.Equal(SkiaSharp.SKColor.Parse(expected), Crown(MeButtonPicture()));
    }

    /// <summary>
    /// Looks for the "Picture" node under the player's own button, inactive nodes included, and
    /// throws if the node, image or sprite is missing.
    /// </summary>
    private static Sprite MeButtonPicture()
    {
        var me = World.FindAll<StoryCharacterButtonElement>().First(button => button.CharacterID == StoriesMenu.PlayerStory).Node;
        return me.FindNode("Picture", includeInactive: true)!.Get<Image>()!.Sprite!;
    }

    /// <summary>The colour at the top of a portrait, where her hair lies.</summary>
    internal static SkiaSharp.SKColor Crown(Sprite picture)
    {
        using var pixels = SkiaSharp.SKBitmap.FromImage(picture.ToTexture(130, 130).Image);
        // The point is halfway across the 130-pixel width and near the top. Alpha is set to full,
        // so that only red, green and blue decide a comparison with an opaque colour.
        return pixels.GetPixel(65, 12).WithAlpha(255);
    }
}
