/*
 * Turns a theme into its badge sprite in two steps: a fixed table gives the file name, and a
 * loader wraps the SVG of that name. Sprites are kept in a second table that fills as themes are
 * asked for, so repeated requests share one object. The riddle's badge skips both tables and is
 * made once, when the class is initialised. A theme that is missing from the name table has no
 * badge, and callers must cope with null.
 */
namespace Glamora.Content.Art;

/// <summary>Each theme's round badge, coloured by its category, and the badge a riddle shows in place of its theme's.</summary>
public static class ThemeIcons
{
    /// <summary>
    /// File names can't be derived from the enum names: SpiderGirl maps to "spider-queen" and Bee
    /// to "bee". A new theme therefore needs a line here and an SVG of that name under Art/Themes.
    /// Repeating a key would not fail; the later line would silently replace the earlier.
    /// </summary>
    private static readonly Dictionary<Subcategory, string> Files = new()
    {
        [Subcategory.Basketball] = "basketball",
        [Subcategory.Soccer] = "soccer",
        [Subcategory.Tennis] = "tennis",
        [Subcategory.AmericanFootball] = "american-football",
        [Subcategory.Boxer] = "boxer",
        [Subcategory.SpiderGirl] = "spider-queen",
        [Subcategory.BatGirl] = "night-bat",
        [Subcategory.SuperGirl] = "caped-hero",
        [Subcategory.Clown] = "jester",
        [Subcategory.Witch] = "witch",
        [Subcategory.Christmas] = "christmas",
        [Subcategory.JapaneseOutfit] = "japanese",
        [Subcategory.ScottishOutfit] = "scottish",
        [Subcategory.MexicoOutfit] = "mexican",
        [Subcategory.IndianOutfit] = "indian",
        [Subcategory.Wednesday] = "gothic",
        [Subcategory.Office] = "office",
        [Subcategory.School] = "school",
        [Subcategory.Beach] = "beach",
        [Subcategory.Sleep] = "sleepover",
        [Subcategory.DinnerDateStory] = "dinner-date",
        [Subcategory.Barbe] = "fashion-doll",
        [Subcategory.Minion] = "wind-up-robot",
        [Subcategory.Boo] = "cuddly-monster",
        [Subcategory.Jesse] = "cowgirl",
        [Subcategory.Cinema] = "cinema",
        [Subcategory.Cafe] = "cafe",
        [Subcategory.College] = "college",
        [Subcategory.Date] = "date",
        [Subcategory.FamilyDinner] = "family-dinner",
        [Subcategory.PajamaParty] = "pajama-party",
        [Subcategory.ToyShop] = "toy-shop",
        [Subcategory.Dog] = "dog",
        [Subcategory.Monkey] = "monkey",
        [Subcategory.Bee] = "bee",
        [Subcategory.Cat] = "cat",
        [Subcategory.Elephant] = "elephant",
        [Subcategory.HarryPotter] = "wizard-school",
        [Subcategory.Mummy] = "mummy",
        [Subcategory.Halloween] = "halloween",
        [Subcategory.Zombie] = "zombie",
        [Subcategory.Angel] = "angel",
        [Subcategory.Cookie] = "gingerbread",
        [Subcategory.Elsa] = "ice-queen",
        [Subcategory.Rainbow] = "rainbow",
        [Subcategory.Pikachu] = "spark-fox",
        [Subcategory.Lyrava] = "pop-star",
        [Subcategory.Deadpool] = "ninja",
        [Subcategory.FreestyleMostUnmatched] = "most-unmatched",
        [Subcategory.FreestyleMakeYourStyle] = "make-your-style",
        [Subcategory.FreestyleFirstDate] = "first-date",
        [Subcategory.FreestyleGraduation] = "graduation",
        [Subcategory.FreestyleShopping] = "shopping",
        [Subcategory.FreestyleWedding] = "wedding",
        [Subcategory.FreestyleFuneral] = "funeral",
        [Subcategory.FreestyleBirthday] = "birthday",
        [Subcategory.FreestyleTokTiker] = "video-star",
        [Subcategory.FreestyleYouTuber] = "vlogger",
        [Subcategory.FreestyleInstagramSubs10Million] = "ten-million-fans",
        [Subcategory.FreestyleTokTikSubs100] = "a-hundred-fans",
        [Subcategory.FreestyleHave1500PhotosInInstagram] = "1500-photos",
        [Subcategory.FreestyleTweeterInEvery5Second] = "always-posting",
        [Subcategory.FreestyleCinema] = "movie-night",
        [Subcategory.FreestyleFamilyDinner] = "family-get-together",
    };

    /// <summary>
    /// Holds only themes that were found in the name table. A theme without a badge is not
    /// remembered, so asking again repeats both lookups.
    /// </summary>
    private static readonly Dictionary<Subcategory, Sprite> Loaded = [];

    /// <summary>A question mark: a riddle must not give its theme away.</summary>
    public static Sprite Riddle { get; } = Load("riddle");

    /// <summary>The file name of each theme's badge, for the themes that have one.</summary>
    public static IReadOnlyDictionary<Subcategory, string> Names => Files;

    /// <summary>The theme's badge, or null for a theme that has none.</summary>
    public static Sprite? For(Subcategory theme)
    {
        // The first request for Witch misses here, finds "witch" below and stores the sprite; the
        // second returns that same object from this line.
        if (Loaded.TryGetValue(theme, out var sprite))
            return sprite;
        // This must come before the load, so that a theme without a file name gives null and
        // leaves no entry behind.
        if (!Files.TryGetValue(theme, out var name))
            return null;
        // The assignment's value is the new sprite, so one statement both stores and returns it.
        return Loaded[theme] = Load(name);
    }

    /// <summary>
    /// The file is read through a delegate, so a misspelt name raises FileNotFoundException from
    /// ArtFile.Read when the sprite runs it. The bare name is also passed on as the second
    /// argument.
    /// </summary>
    private static Sprite Load(string name) => Sprite.FromSvg(() => ArtFile.Read($"Themes/{name}.svg"), name);
}
