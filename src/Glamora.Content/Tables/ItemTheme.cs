namespace Glamora.Content.Tables;

/// <summary>
/// A theme that has items: its item prefix, where its accessory goes, whether its bottom is a skirt, and what its head
/// item covers. Its five items are top, bottom, shoes, accessory and head, in that order; they share no attach point.
/// </summary>
/// <param name="Scores">How well the theme's clothes pass in each category's themes, in sheet column order, its own 10.</param>
internal sealed record ItemTheme(
    string Prefix,
    Subcategory Theme,
    Category Category,
    AccessorySlotType[] AccessoryPoints,
    MannequinType AccessoryPose,
    int[] Scores)
{
    /// <summary>The bottom is a skirt, with a shape at the hips.</summary>
    public bool Skirt { get; init; }

    /// <summary>The head item has a hairstyle, which the hair dresser can colour.</summary>
    public bool Hair { get; init; } = true;

    /// <summary>The head item has a hat, a helmet or a mask.</summary>
    public bool Hat { get; init; } = true;

    public Item ItemAt(int suffix) => Enum.Parse<Item>(Prefix + suffix);

    public Item Premium => Enum.Parse<Item>("VIP" + Prefix);
}
