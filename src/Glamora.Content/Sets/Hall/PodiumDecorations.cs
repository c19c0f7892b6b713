namespace Glamora.Content.Sets.Hall;

/// <summary>
/// A set piece for each category that a round can be played in, to stand on the hall's floor either side of the
/// catwalk, just before the stage (the node's origin, on the catwalk's middle line).
/// </summary>
public static class PodiumDecorations
{
    public static IReadOnlyList<Category> Categories { get; } =
    [
        Category.Sport, Category.Fantastic, Category.Traditional, Category.Casual, Category.Toy,
        Category.Animal, Category.Legendary, Category.Riddle, Category.Popular, Category.FreeStyle,
    ];

    public static Node Build(Category category) => new($"{category} decoration");
}
