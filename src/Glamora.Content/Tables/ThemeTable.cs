/*
 * Lists how each theme is presented, and derives the riddle version from the same rows. Build
 * makes the full table through Row, which looks up the badge by theme. BuildRiddles calls Build,
 * keeps the themes that have an entry in CatalogueTable.Riddles and copies each row with a new
 * title and icon, so the theme and the remote key stay those of the normal table. A theme without
 * a riddle is left out of the riddle table rather than shown with its plain title, and a change to
 * a key here reaches both tables.
 */
namespace Glamora.Content.Tables;

/// <summary>The sixty-four themes as the player meets them: a title, a badge, and the key by which remote settings name them.</summary>
public static class ThemeTable
{
    /// <summary>The themes as a riddle level shows them: the riddle for a title, and a question mark for a badge.</summary>
    public static ThemeDataSO BuildRiddles() =>
        new([.. Build().Data.Where(row => CatalogueTable.Riddles.ContainsKey(row.Subcategory))
            .Select(row => row with { Title = CatalogueTable.Riddles[row.Subcategory], Icon = ThemeIcons.Riddle })]);

    /// <summary>
    /// The three values of a row are independent, so none can be worked out from another:
    /// Subcategory.Clown is shown as "Jester" but has the remote key "harley". A title can be
    /// reworded freely as far as this table goes, while a key has to stay equal to the name used in
    /// the remote settings. The rows cover the forty themes of ItemThemes, the eight used by the
    /// story parts in StoriesMenu and sixteen freestyle ones. Some subjects appear twice under
    /// separate themes, such as Cinema and FreestyleCinema, each with its own key.
    /// </summary>
    public static ThemeDataSO Build() => new(
    [
        Row(Subcategory.Basketball, "Basketball", "basketball"),
        Row(Subcategory.Soccer, "Soccer", "soccer"),
        Row(Subcategory.Tennis, "Tennis", "tennis"),
        Row(Subcategory.AmericanFootball, "American Football", "americanFootball"),
        Row(Subcategory.Boxer, "Boxer", "boxer"),
        Row(Subcategory.SpiderGirl, "Spider Queen", "spiderGirl"),
        Row(Subcategory.BatGirl, "Night Bat", "batGirl"),
        Row(Subcategory.SuperGirl, "Caped Hero", "superGirl"),
        Row(Subcategory.Clown, "Jester", "harley"),
        Row(Subcategory.Witch, "Witch", "witch"),
        Row(Subcategory.Christmas, "Christmas", "christmas"),
        Row(Subcategory.JapaneseOutfit, "Japanese Outfit", "japanese"),
        Row(Subcategory.ScottishOutfit, "Scottish Outfit", "scottish"),
        Row(Subcategory.MexicoOutfit, "Mexican Outfit", "mexico"),
        Row(Subcategory.IndianOutfit, "Indian Outfit", "indian"),
        Row(Subcategory.Wednesday, "Gothic", "wednesday"),
        Row(Subcategory.Office, "Office", "office"),
        Row(Subcategory.School, "School", "school"),
        Row(Subcategory.Beach, "Beach", "beach"),
        Row(Subcategory.Sleep, "Sleepover", "sleep"),
        Row(Subcategory.DinnerDateStory, "Dinner Date", "dinnerDateStory"),
        Row(Subcategory.Barbe, "Fashion Doll", "barbe"),
        Row(Subcategory.Minion, "Wind-up Robot", "minion"),
        Row(Subcategory.Boo, "Cuddly Monster", "boo"),
        Row(Subcategory.Jesse, "Cowgirl", "jesse"),
        Row(Subcategory.Cinema, "Cinema", "cinema"),
        Row(Subcategory.Cafe, "Cafe", "cafe"),
        Row(Subcategory.College, "College", "college"),
        Row(Subcategory.Date, "Date", "date"),
        Row(Subcategory.FamilyDinner, "Family Dinner", "familyDinner"),
        Row(Subcategory.PajamaParty, "Pajama Party", "pajamaParty"),
        Row(Subcategory.ToyShop, "Toy Shop", "toyShop"),
        Row(Subcategory.Dog, "Dog", "dog"),
        Row(Subcategory.Monkey, "Monkey", "monkey"),
        Row(Subcategory.Bee, "Bee", "bee"),
        Row(Subcategory.Cat, "Cat", "cat"),
        Row(Subcategory.Elephant, "Elephant", "elephant"),
        Row(Subcategory.HarryPotter, "Wizard School", "harryPotter"),
        Row(Subcategory.Mummy, "Mummy", "mummy"),
        Row(Subcategory.Halloween, "Halloween", "halloween"),
        Row(Subcategory.Zombie, "Zombie", "zombie"),
        Row(Subcategory.Angel, "Angel", "angel"),
        Row(Subcategory.Cookie, "Gingerbread", "cookie"),
        Row(Subcategory.Elsa, "Ice Queen", "elsa"),
        Row(Subcategory.Rainbow, "Rainbow", "rainbow"),
        Row(Subcategory.Pikachu, "Spark Fox", "pikachu"),
        Row(Subcategory.Lyrava, "Pop Star", "lyrava"),
        Row(Subcategory.Deadpool, "Ninja", "deadpool"),
        Row(Subcategory.FreestyleMostUnmatched, "Most Unmatched", "freestyleMostUnmatched"),
        Row(Subcategory.FreestyleMakeYourStyle, "Make Your Style", "freestyleMakeYourStyle"),
        Row(Subcategory.FreestyleFirstDate, "First Date", "freestyleFirstDate"),
        Row(Subcategory.FreestyleGraduation, "Graduation", "freestyleGraduation"),
        Row(Subcategory.FreestyleShopping, "Shopping", "freestyleShopping"),
        Row(Subcategory.FreestyleWedding, "Wedding", "freestyleWedding"),
        Row(Subcategory.FreestyleFuneral, "Funeral", "freestyleFuneral"),
        Row(Subcategory.FreestyleBirthday, "Birthday", "freestyleBirthday"),
        Row(Subcategory.FreestyleTokTiker, "Video Star", "freestyleTokTiker"),
        Row(Subcategory.FreestyleYouTuber, "Vlogger", "freestyleYouTuber"),
        Row(Subcategory.FreestyleInstagramSubs10Million, "Ten Million Fans", "freestyleInstagramSubs10Million"),
        Row(Subcategory.FreestyleTokTikSubs100, "A Hundred Fans", "freestyleTokTikSubs100"),
        Row(Subcategory.FreestyleHave1500PhotosInInstagram, "1500 Photos", "freestyleHave1500PhotosInInstagram"),
        Row(Subcategory.FreestyleTweeterInEvery5Second, "Always Posting", "freestyleTweeterInEvery5Second"),
        Row(Subcategory.FreestyleCinema, "Movie Night", "freestyleCinema"),
        Row(Subcategory.FreestyleFamilyDinner, "Family Get-Together", "freestyleFamilyDinner"),
    ]);

    /// <summary>
    /// The badge comes from the theme and not from the remote key, so renaming a key leaves the
    /// picture alone. The result of ThemeIcons.For is passed on as it is, without the fallback to
    /// the Date icon that StoriesMenu applies to the same lookup.
    /// </summary>
    private static ThemeData Row(Subcategory theme, string title, string remoteKey) => new(theme, title, remoteKey, ThemeIcons.For(theme));
}
