namespace Glamora.Game.Outfits.Items;

/// <summary>A character's skin tone.</summary>
public enum SkinType
{
    White = 0,
    Black = 1,
    Asian = 2,
}
