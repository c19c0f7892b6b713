/*
 * Builds the data behind the story cards, with the ids that tie the parts together. Build lists
 * the parts story by story, and Part fills in one card, taking its picture from ThemeIcons and its
 * faces from StoriesCast. Within a story, each part names the one before it as its condition, so
 * the parts open as a chain.
 */
namespace Glamora.Content.Tables;

/// <summary>
/// The story tab's cards: the player's own story, John's and Emily's, one card a part. A part's id is the one it has in
/// the story scene; the first part of each story needs nothing before it.
/// </summary>
public static class StoriesMenu
{
    /// <summary>
    /// These ids follow the order of the StoryInfos in Build, so reordering the stories means
    /// renumbering them.
    /// </summary>
    public const int PlayerStory = 0;
    public const int JohnStory = 1;
    public const int EmilyStory = 2;

    /// <summary>
    /// Part ids are unique across all stories, not just within one: the player's run from 1, John's
    /// from 11 and Emily's from 21.
    /// </summary>
    public const int Cafe = 1;
    public const int PajamaParty = 2;
    public const int DinnerDate = 3;
    public const int College = 4;
    public const int JohnDate = 11;
    public const int FamilyDinner = 12;
    public const int Cinema = 13;
    public const int ToyShop = 21;

    /// <summary>Playing this part of the player's story opens John's.</summary>
    public const int OpensJohn = PajamaParty;

    /// <summary>
    /// A previous id of -1 marks the first part of a story. The number after it is the stars
    /// required, rising by 5 along a story: 0, 5, 10, 15 for the player's and 5, 10, 15 for John's.
    /// </summary>
    public static StoryInfoSO Build() => new()
    {
        StoryInfos =
        [
            new StoryInfo("Me",
            [
                Part(Cafe, PlayerStory, -1, 0, "Latte Mix-Up", "The Latte Mix-Up", Subcategory.Cafe, StoriesCast.Leo, StoriesCast.Marco),
                Part(PajamaParty, PlayerStory, Cafe, 5, "Pyjama Party", "Pillow Fort Party", Subcategory.PajamaParty, StoriesCast.Mia, StoriesCast.Zoe, StoriesCast.Lily),
                Part(DinnerDate, PlayerStory, PajamaParty, 10, "Dinner Date", "Dinner and a Wasp", Subcategory.DinnerDateStory, StoriesCast.Leo, StoriesCast.Bella),
                Part(College, PlayerStory, DinnerDate, 15, "First Day", "First Day, Best Day", Subcategory.College, StoriesCast.MrBeam, StoriesCast.Harley),
            ]),
            new StoryInfo("John",
            [
                Part(JohnDate, JohnStory, -1, 5, "Coffee Date", "Cocoa for Three", Subcategory.Date, StoriesCast.John, StoriesCast.Alexa),
                Part(FamilyDinner, JohnStory, JohnDate, 10, "Family Dinner", "Meet the Parkers", Subcategory.FamilyDinner, StoriesCast.Dad, StoriesCast.Mum),
                Part(Cinema, JohnStory, FamilyDinner, 15, "Movie Night", "The Spider Girl Sobs", Subcategory.Cinema, StoriesCast.Penny, StoriesCast.Sam),
            ]),
            new StoryInfo("Emily",
            [
                Part(ToyShop, EmilyStory, -1, 5, "Toy Shop", "Teddy Thief!", Subcategory.ToyShop, StoriesCast.Emily, StoriesCast.Grumble),
            ]),
        ],
    };

    /// <summary>
    /// A theme without an icon gets the Date icon, for the enabled and the disabled picture alike.
    /// OfType drops characters whose DefaultImage is null, so a card can show fewer faces than were
    /// passed.
    /// </summary>
    private static StoryPart Part(int id, int character, int previous, int stars, string sceneTitle, string title, Subcategory theme, params StoryCharacterSO[] faces) => new()
    {
        StoryID = id,
        CharacterID = character,
        PreviousStoryPartID = previous,
        RequiredCurrencyAmount = stars,
        StorySceneTitle = sceneTitle,
        StoryTitle = title,
        StorySubcategory = theme,
        StorySprite = ThemeIcons.For(theme) ?? ThemeIcons.For(Subcategory.Date),
        StoryDisabledSprite = ThemeIcons.For(theme) ?? ThemeIcons.For(Subcategory.Date),
        StoryCharacterSprites = [.. faces.Select(face => face.DefaultImage).OfType<Sprite>()],
    };
}
