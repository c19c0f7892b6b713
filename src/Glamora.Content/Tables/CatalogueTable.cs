/*
 * Builds the list of category cards, each with its pictures, texts, unlock rule and themes, and
 * holds the riddle titles. Build makes a fresh object graph on each call, while Riddles is filled
 * once and shared by its readers. The Riddle card takes its themes from the keys of Riddles, so
 * one new entry there adds both the title and the theme. CategoryText.Build walks the same list
 * for its JSON and leaves out the Story card, so a changed category, order or follower count shows
 * up there as well.
 */
namespace Glamora.Content.Tables;

/// <summary>
/// The theme catalogue in menu order: the eight categories whose themes have items, the riddles, free style and the
/// stories. A theme belongs to the category whose column scores it 10; the riddles borrow themes and hide them.
/// </summary>
public static class CatalogueTable
{
    /// <summary>Each riddle theme's title, which the player must guess the theme from.</summary>
    public static IReadOnlyDictionary<Subcategory, string> Riddles { get; } = new Dictionary<Subcategory, string>
    {
        [Subcategory.Basketball] = "Bounce it, shoot it, hear it swish!",
        [Subcategory.Witch] = "A pointy hat and a broom to fly",
        [Subcategory.Beach] = "Sand on my toes, sun on my nose",
        [Subcategory.Cat] = "Soft paws, a long tail and a purr",
        [Subcategory.JapaneseOutfit] = "A silk robe, a sash and a fan",
        [Subcategory.Minion] = "Turn my key and watch me walk",
        [Subcategory.Elsa] = "Snowflakes swirl round a frosty crown",
        [Subcategory.Office] = "A neat bun, a bag and a busy day",
        [Subcategory.Christmas] = "Red and white, with a sack of toys",
        [Subcategory.Bee] = "Stripes and wings, I buzz and sing",
        [Subcategory.Tennis] = "A racket, a net and a fuzzy ball",
        [Subcategory.MexicoOutfit] = "A wide, wide hat and maracas to shake",
        [Subcategory.Jesse] = "Yee-haw! Boots, a hat and a rope",
        [Subcategory.School] = "A backpack on, the bell has rung",
        [Subcategory.Rainbow] = "Seven colours after the rain",
        [Subcategory.Boxer] = "Two big gloves and a ding-ding bell",
    };

    /// <summary>
    /// The order of the entries is the menu order, and follower thresholds rise with it from 0 to
    /// 11000. Each riddle theme also stands in an earlier entry, as Witch does under Fantastic, so
    /// a theme alone does not name one card. Before adding a riddle, check the look-alike pairs in
    /// ItemTable: with Halloween beside Witch, Witch5 and Halloween5 would be two riddles' items
    /// that drive each other out. Free Style takes every theme numbered from FreestyleMostUnmatched
    /// upwards, so the enum's numbering decides what lands there. Free Style and Story are written
    /// out because they set no follower count and differ in unlock rule or selection.
    /// </summary>
    public static MainCategoryDataSO Build() => new()
    {
        CategoryData =
        [
            Entry(Category.Sport, "Sport", "Game day looks", 0,
                Subcategory.Basketball, Subcategory.Soccer, Subcategory.Tennis, Subcategory.AmericanFootball, Subcategory.Boxer),
            Entry(Category.Fantastic, "Fantastic", "Heroes, witches and winter magic", 1200,
                Subcategory.Christmas, Subcategory.SpiderGirl, Subcategory.BatGirl, Subcategory.SuperGirl, Subcategory.Clown,
                Subcategory.Witch, Subcategory.Wednesday),
            Entry(Category.Casual, "Casual", "Every day, done well", 2500,
                Subcategory.Office, Subcategory.School, Subcategory.Beach, Subcategory.Sleep),
            Entry(Category.Traditional, "Traditional", "Traditional dress from around the world", 3800,
                Subcategory.JapaneseOutfit, Subcategory.ScottishOutfit, Subcategory.MexicoOutfit, Subcategory.IndianOutfit),
            Entry(Category.Toy, "Toy", "Dress like a toy-box favourite", 5200,
                Subcategory.Barbe, Subcategory.Minion, Subcategory.Boo, Subcategory.Jesse),
            Entry(Category.Animal, "Animal", "Ears, tails and paws", 6600,
                Subcategory.Dog, Subcategory.Cat, Subcategory.Bee, Subcategory.Monkey, Subcategory.Elephant),
            Entry(Category.Popular, "Popular", "Ice queens, pop stars and ninjas", 8000,
                Subcategory.HarryPotter, Subcategory.Elsa, Subcategory.Rainbow, Subcategory.Pikachu, Subcategory.Lyrava,
                Subcategory.Deadpool),
            Entry(Category.Legendary, "Legendary", "Spooky, sweet and heavenly", 9500,
                Subcategory.Halloween, Subcategory.Mummy, Subcategory.Zombie, Subcategory.Angel, Subcategory.Cookie),
            Entry(Category.Riddle, "Riddle", "Guess the theme, then dress for it", 11000, [.. Riddles.Keys]),
            new CategoryData
            {
                Category = Category.FreeStyle,
                Sprite = CategoryCards.Picture(Category.FreeStyle),
                DisabledSprite = CategoryCards.LockedPicture(Category.FreeStyle),
                Title = "Free Style",
                Description = "No rules, just your style",
                UnlockRequirement = CategoryUnlockRequirement.FreeStyle,
                Subcategories = [.. Enum.GetValues<Subcategory>().Where(static theme => theme >= Subcategory.FreestyleMostUnmatched)],
            },
            // A story's theme is the part's own: the door shows it at once, and without these the door never opens.
            new CategoryData
            {
                Category = Category.Story,
                Sprite = CategoryCards.Picture(Category.Story),
                DisabledSprite = CategoryCards.LockedPicture(Category.Story),
                Title = "Story",
                Description = "Stories to play through",
                UnlockRequirement = CategoryUnlockRequirement.Followers,
                Subcategories =
                [
                    Subcategory.DinnerDateStory, Subcategory.Cinema, Subcategory.Cafe, Subcategory.College, Subcategory.Date,
                    Subcategory.FamilyDinner, Subcategory.PajamaParty, Subcategory.ToyShop,
                ],
                SelectionParamsOverride = new ThemeSelectionParamsSO { Skip = true },
            },
        ],
    };

    /// <summary>
    /// Makes a card that opens by follower count; a card with another unlock rule or a selection
    /// override has to be written out in Build. The category alone picks both the open and the
    /// locked picture. Themes are copied into a collection of the card's own, in the order given,
    /// so the caller's array is not shared. Keep the gaps between thresholds in step with the gains
    /// in CategoryText: from 1200 to 2500 is 1300 followers, about five levels at 250 each.
    /// </summary>
    private static CategoryData Entry(Category category, string title, string description, int followers, params Subcategory[] themes) => new()
    {
        Category = category,
        Sprite = CategoryCards.Picture(category),
        DisabledSprite = CategoryCards.LockedPicture(category),
        Title = title,
        Description = description,
        UnlockRequirement = CategoryUnlockRequirement.Followers,
        RequiredFollowers = followers,
        Subcategories = [.. themes],
    };
}
