namespace Glamora.Game.Characters;

/// <summary>A walking character of a level, as her clothes know her.</summary>
public abstract partial class CharacterBase : BaseUpdateBehaviour
{
    /// <summary>Keys her outfit, her scoring record and her saved record.</summary>
    public required string CharacterId { get; init; }

    public required OutfitController OutfitController { get; init; }

    /// <summary>What her swaying accessories must not pass through, in order.</summary>
    public List<Component> ClothColliders { get; init; } = [];
}
