namespace Glamora.Content.Doll.MakeUp;

/// <summary>
/// The make-up chair's faces, with ids from 1: the picture that takes the place of a doll's face, and its icon.
/// Pictures are painted when first asked for and kept.
/// </summary>
public static class MakeUpFaces
{
    /// <summary>The icon's side in pixels.</summary>
    public const int IconSize = 128;

    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<MakeUpLook> Looks { get; } =
    [
        new("Rosy", Lids: "#ffa8cc", Lips: "#f2558e", Blush: "#ff7aa6", Lashes: 3),
        new("Starry", Lids: "#c9a2ff", Lips: "#e0609a", Marks: FaceMarks.Stars, Accent: "#ffd23c"),
        new("Rainbow", Lips: "#ff6f91", Marks: FaceMarks.Rainbow),
        new("Kitty", Lips: "#f07aa0", Liner: true, Marks: FaceMarks.Whiskers, Accent: "#3a2440"),
        new("Sweetheart", Lids: "#ffc2d6", Lips: "#e8304f", Blush: "#ff6b7f", Marks: FaceMarks.Heart, Accent: "#f0386b"),
        new("Mermaid", Lids: "#5fd6d0", Lips: "#ff8a7a", Lashes: 3, Marks: FaceMarks.Pearls, Accent: "#fff6fb"),
        new("Butterfly", Lips: "#d65ac8", Marks: FaceMarks.Butterfly, Accent: "#5fb8ff"),
        new("Golden Glow", Lids: "#f5c04a", Lips: "#ff8f6b", Blush: "#ffa07a", Liner: true, Marks: FaceMarks.Freckles, Accent: "#e8a21c"),
    ];

    private static readonly Dictionary<(int Id, FaceLook Face), Texture> Pictures = [];
    private static readonly Dictionary<int, Texture> Icons = [];

    public static int Count => Looks.Count;

    /// <summary>Whether a face of the id exists.</summary>
    public static bool Has(int id) => id >= 1 && id <= Count;

    /// <summary>The look of the id; ids run from 1 to <see cref="Count"/>.</summary>
    public static MakeUpLook Look(int id) => Has(id)
        ? Looks[id - 1]
        : throw new ArgumentOutOfRangeException(nameof(id), id, $"Make-up faces have ids from 1 to {Count}.");

    /// <summary>The face picture of the id, on the usual eyes and brows.</summary>
    public static Texture Get(int id) => Picture(id, FaceLook.Default);

    /// <summary>The face picture of the id over a girl's own eyes and brows.</summary>
    public static Texture Picture(int id, FaceLook face)
    {
        var look = Look(id);
        if (!Pictures.TryGetValue((id, face), out var picture))
            Pictures[(id, face)] = picture = Texture.FromSvg(() => DollFace.Svg(face, look), DollFace.PictureWidth, DollFace.PictureHeight);
        return picture;
    }

    /// <summary>The list's picture of the id: her face close up, wearing the look.</summary>
    public static Texture Icon(int id)
    {
        var look = Look(id);
        if (!Icons.TryGetValue(id, out var icon))
            Icons[id] = icon = Texture.FromSvg(() => MakeUpIcon.Svg(look), IconSize, IconSize);
        return icon;
    }
}
