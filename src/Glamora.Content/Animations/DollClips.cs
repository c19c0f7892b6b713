namespace Glamora.Content.Animations;

/// <summary>The doll's clips by name, in the order in which an animator lists them: "Idle" first.</summary>
public static class DollClips
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } = [IdleClip.Recipe, RunClip.Recipe];

    /// <summary>A new list of clips for one animator; the samples behind them are baked once and shared.</summary>
    public static List<TransformAnimation> Animations() => [.. Baked];

    private static IReadOnlyList<TransformAnimation> Baked { get; } = [.. Recipes.Select(recipe => recipe.ToAnimation())];
}
