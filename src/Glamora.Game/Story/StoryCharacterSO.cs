namespace Glamora.Game.Story;

/// <summary>One character of a story: the name and face over her lines, and what she wears.</summary>
public sealed class StoryCharacterSO
{
    public CharacterType CharacterType { get; init; }

    public required string CharacterName { get; init; }

    public Sprite? DefaultImage { get; init; }

    public IReadOnlyList<Item> Items { get; init; } = [];

    /// <summary>-1 keeps the doll's own hair colour.</summary>
    public int HairColorIndex { get; init; } = -1;

    /// <summary>Stands for the player in the lines; her title is then the part's actor name.</summary>
    public bool IsPlayer { get; init; }
}
