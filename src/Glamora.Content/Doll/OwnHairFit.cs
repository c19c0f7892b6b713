namespace Glamora.Content.Doll;

/// <summary>
/// Keeps her own hair beneath what she wears on her head: a hairstyle item takes the place of all of it, and a hat
/// leaves only the close cut, which every hat fits over. Looks at the head's attach points once a frame.
/// </summary>
public sealed class OwnHairFit : Component
{
    public required Node Cut { get; init; }

    /// <summary>The tail, buns or bunches with their ties; null for a style that is its cut alone.</summary>
    public Node? Piece { get; init; }

    public required Node HairPoint { get; init; }

    public required Node HatPoint { get; init; }

    protected override void OnLateFrame() => Fit();

    public void Fit()
    {
        var styled = Wears(HairPoint);
        Cut.Active = !styled;
        if (Piece is not null)
            Piece.Active = !styled && !Wears(HatPoint);
    }

    private static bool Wears(Node point)
    {
        var children = point.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                return true;
        }

        return false;
    }
}
