namespace Glamora.Content.Doll;

/// <summary>How a girl wears her own hair when no head item covers it. Under a hat every style is a neat close cut.</summary>
public enum HairStyle
{
    /// <summary>A side-parted crop, short at the nape.</summary>
    Pixie,

    /// <summary>Straight to the jaw all round, the ends curled under.</summary>
    Bob,

    /// <summary>A high tail that swings out behind.</summary>
    Ponytail,

    /// <summary>Two round buns high on the head.</summary>
    Buns,

    /// <summary>Two short bunches above the ears.</summary>
    Bunches,

    /// <summary>A man's short back and sides, the top combed up and over from a side parting.</summary>
    Short,
}
