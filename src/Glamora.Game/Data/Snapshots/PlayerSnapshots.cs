namespace Glamora.Game.Data.Snapshots;

/// <summary>One picture of the profile's gallery.</summary>
public sealed class PlayerSnapshots
{
    public Subcategory Subcategory { get; set; }

    /// <summary>The PNG as base64 text, or its file name.</summary>
    public string Snapshot { get; set; } = "";

    /// <summary>There is no picture; show the default one.</summary>
    public bool IsDefault { get; set; }

    /// <summary>The followers that the outfit earned.</summary>
    public int FollowerCount { get; set; }

    public Category Category { get; set; }
}
