namespace Glamora.Content.Doll.MakeUp;

/// <summary>
/// One make-up look, painted over a face. Colours are SVG colours; a null colour leaves that part of her face as it is.
/// </summary>
/// <param name="Name">What the chair's list calls it.</param>
/// <param name="Lids">The eyeshadow over both upper lids.</param>
/// <param name="Lips">Lipstick.</param>
/// <param name="Blush">The cheeks.</param>
/// <param name="Liner">A dark line along the upper lashes that flicks out past the outer corner.</param>
/// <param name="Lashes">How many lashes flick out at each outer corner; 0 keeps her own.</param>
/// <param name="Marks">Stickers or face paint on top of everything.</param>
/// <param name="Accent">The colour of the marks.</param>
public sealed record MakeUpLook(
    string Name,
    string? Lids = null,
    string? Lips = null,
    string? Blush = null,
    bool Liner = false,
    int Lashes = 0,
    FaceMarks Marks = FaceMarks.None,
    string Accent = "#ffd23c");
