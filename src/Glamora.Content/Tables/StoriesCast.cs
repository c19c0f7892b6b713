using Glamora.Content.Doll;

namespace Glamora.Content.Tables;

/// <summary>Everyone who speaks in the stories: the name over her lines, her face beside them, and what she wears.</summary>
public static class StoriesCast
{
    // First, since the characters below fill it as they are made.
    private static readonly Dictionary<string, DollLook> Looks = [];

    /// <summary>The player; her lines show her own face, and her photo after the round.</summary>
    public static StoryCharacterSO Player { get; } = new() { CharacterName = "Me", IsPlayer = true };

    // The player's own story.
    public static StoryCharacterSO Marco { get; } = Man("Marco");
    public static StoryCharacterSO Leo { get; } = Man("Leo");
    public static StoryCharacterSO Mia { get; } = Girl("Mia", 2, Item.Sleep1, Item.Sleep2, Item.Sleep3);
    public static StoryCharacterSO Zoe { get; } = Girl("Zoe", 1, Item.Sleep1, Item.Sleep2);
    public static StoryCharacterSO Lily { get; } = Girl("Lily", 4, Item.Sleep2, Item.Sleep3, Item.Sleep5);
    public static StoryCharacterSO Bella { get; } = Girl("Bella", 3, Item.Office1, Item.Office2, Item.Office3);
    public static StoryCharacterSO Harley { get; } = Girl("Harley", 5, Item.School1, Item.School2, Item.School3);
    public static StoryCharacterSO MrBeam { get; } = Man("Mr. Beam");

    // John's story.
    public static StoryCharacterSO John { get; } = Man("John");
    public static StoryCharacterSO Alexa { get; } = Girl("Alexa", 6, Item.Beach1, Item.Office2, Item.Barbe3);
    public static StoryCharacterSO Rosa { get; } = Girl("Rosa", 7, Item.Office1, Item.Office2, Item.Office3);
    public static StoryCharacterSO Dad { get; } = Man("Mr. Parker");
    public static StoryCharacterSO Mum { get; } = Girl("Mrs. Parker", 3, Item.Office1, Item.Office2, Item.Office3, Item.Office4);
    public static StoryCharacterSO Sam { get; } = Man("Sam");
    public static StoryCharacterSO Penny { get; } = Girl("Penny", 2, Item.SpiderGirl1, Item.SpiderGirl2, Item.SpiderGirl3, Item.SpiderGirl5);

    // Emily's story.
    public static StoryCharacterSO Emily { get; } = Girl("Emily", 1, Item.Barbe1, Item.Barbe2, Item.Barbe3);
    public static StoryCharacterSO Grumble { get; } = Man("Mr. Grumble");
    public static StoryCharacterSO Ruby { get; } = Girl("Ruby", 5, Item.Beach1, Item.Beach2, Item.Beach3);
    public static StoryCharacterSO OfficerDot { get; } = Girl("Officer Dot", 4, Item.Office1, Item.Office2, Item.Office3);
    public static StoryCharacterSO OfficerMax { get; } = Man("Officer Max");

    /// <summary>The player's face under the hair of her first look, for where nothing of her save is known.</summary>
    public static Sprite PlayerFace { get; } = Face(Scenes.Cast.CastMembers.PlayerLook, "Me");

    /// <summary>The look of a girl of the cast, by her place in it.</summary>
    public static DollLook LookOf(StoryCharacterSO character) => Looks.TryGetValue(character.CharacterName, out var look) ? look : DollMan.Look;

    private static StoryCharacterSO Girl(string name, int cast, params Item[] items)
    {
        var look = DollCast.All[cast % DollCast.All.Count];
        Looks[name] = look;
        return new StoryCharacterSO { CharacterName = name, DefaultImage = Face(look, name), Items = items };
    }

    private static StoryCharacterSO Man(string name) => new() { CharacterName = name, DefaultImage = Face(DollMan.Look, name) };

    /// <summary>Her portrait: the face on her own skin under a cap of her own hair, so that a line can be told apart by who says it.</summary>
    public static Sprite Face(DollLook look, string name) => Sprite.FromSvg(() => Portrait(look), name + " face");

    private static string Portrait(DollLook look)
    {
        // The face's own picture, its outer element swapped for a group set low in the disc.
        var face = DollFace.Svg(look.Face);
        var features = face[(face.IndexOf('>') + 1)..face.LastIndexOf("</svg>", StringComparison.Ordinal)];
        var hair = string.IsNullOrEmpty(look.Hair) ? "none" : look.Hair;
        return FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 130 130">
            <circle cx="65" cy="65" r="64" fill="{look.Skin.Skin}"/>
            <path d="M3 62 C3 14 34 1 65 1 C96 1 127 14 127 62 C112 44 88 34 65 36 C42 34 18 44 3 62 Z" fill="{hair}"/>
            <g transform="translate(0 30)">{features}</g>
            </svg>
            """);
    }
}
