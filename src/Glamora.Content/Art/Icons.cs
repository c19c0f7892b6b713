namespace Glamora.Content.Art;

/// <summary>The kit's icons. Coloured ones stand alone; white ones are meant for coloured buttons.</summary>
public static class Icons
{
    public static Sprite Coin { get; } = Load("coin");

    public static Sprite Ticket { get; } = Load("ticket");

    public static Sprite Star { get; } = Load("star");

    /// <summary>A star not yet earned.</summary>
    public static Sprite StarEmpty { get; } = Load("star-empty");

    /// <summary>A crown over a pink "VIP" tag: the badge that floats by a VIP.</summary>
    public static Sprite Vip { get; } = Load("vip");

    /// <summary>Followers.</summary>
    public static Sprite Heart { get; } = Load("heart");

    public static Sprite Cup { get; } = Load("cup");

    public static Sprite Shirt { get; } = Load("shirt");

    /// <summary>Settings.</summary>
    public static Sprite Gear { get; } = Load("gear");

    /// <summary>Sound.</summary>
    public static Sprite Speaker { get; } = Load("speaker");

    /// <summary>Music.</summary>
    public static Sprite Note { get; } = Load("note");

    /// <summary>Vibration.</summary>
    public static Sprite Buzz { get; } = Load("buzz");

    public static Sprite Close { get; } = Load("close");

    public static Sprite Home { get; } = Load("home");

    public static Sprite Info { get; } = Load("info");

    public static Sprite Play { get; } = Load("play");

    /// <summary>Marks what a video advert pays for.</summary>
    public static Sprite Video { get; } = Load("video");

    public static Sprite Lock { get; } = Load("lock");

    public static Sprite Tick { get; } = Load("tick");

    /// <summary>Points right; turn it for other ways.</summary>
    public static Sprite Arrow { get; } = Load("arrow");

    public static Sprite Plus { get; } = Load("plus");

    public static Sprite NoConnection { get; } = Load("no-connection");

    private static Sprite Load(string name) => Sprite.FromSvg(() => ArtFile.Read($"Icons/{name}.svg"), name);
}
