namespace Glamora.Game.Characters.Animation;

/// <summary>The names of the nodes that a layer may move.</summary>
public sealed class TransformAvatarMask
{
    public List<TransformAvatarMaskEntry> AvatarMaskEntries { get; init; } = [];

    public static TransformAvatarMask Of(params IEnumerable<string> names) =>
        new() { AvatarMaskEntries = [.. names.Select(name => new TransformAvatarMaskEntry(name))] };

    public bool Admits(string name) => AvatarMaskEntries.Exists(entry => entry.Enabled && entry.Name == name);
}
