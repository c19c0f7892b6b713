namespace Glamora.Game.Outfits.Themes;

/// <summary>One category in the remote category text.</summary>
public sealed class CategoryValue
{
    public string? Name;
    public int RequiredFollowers;

    /// <summary>The followers gained for an average vote of 1 to 5, each written "min-max".</summary>
    public string?[]? GainedFollowersByScore;
}
