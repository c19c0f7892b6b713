namespace Glamora.Content.Wardrobe.Kit;

/// <summary>The materials that shapes are made of; their colours come from the meshes' paint.</summary>
public static class Finish
{
    public static Material Matte { get; } = new() { Outline = true };

    public static Material Satin { get; } = new() { Outline = true, Gloss = 0.3f };

    public static Material Shiny { get; } = new() { Outline = true, Gloss = 0.7f };

    /// <summary>The premium items' metal.</summary>
    public static Material Gold { get; } = new() { Outline = true, Gloss = 0.9f };

    /// <summary>Sparkles keep their light in any shade.</summary>
    public static Material Sparkle { get; } = new() { Unlit = true };
}
