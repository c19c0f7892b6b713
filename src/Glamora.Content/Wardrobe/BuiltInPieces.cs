namespace Glamora.Content.Wardrobe;

/// <summary>
/// Costume pieces built into every dressable doll, hidden until the outfit shows them: the outfit code puts the two
/// capes and the Indian head dress on through these, not through the attach points, so they must look as the items do.
/// </summary>
public static class BuiltInPieces
{
    /// <summary>The look's shape, built at its own attach point of the doll and hidden; null for a look of no one shape.</summary>
    public static Node? Piece(DollRig rig, ItemDesign look)
    {
        if (look.Shapes.Count != 1)
            return null;

        var shape = look.Shapes[0];
        var piece = rig.AttachPoint(shape.Slot).AddChild(shape.Build());
        piece.Name = look.Item + "Piece";
        piece.Active = false;
        return piece;
    }
}
