namespace Glamora.Game.Store.HairDresser;

/// <summary>A list of hair colours kept on the player; the game dyes from the hair colour list instead.</summary>
public sealed class PlayerHairColorBehaviour : Component
{
    public List<Color> Colors { get; init; } = [];
}
