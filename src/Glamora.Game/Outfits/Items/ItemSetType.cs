namespace Glamora.Game.Outfits.Items;

/// <summary>The set of its theme that an item belongs to; the first is the theme's reference set.</summary>
public enum ItemSetType
{
    SetType1 = 0,
    SetType2 = 1,
    SetType3 = 2,
    SetType4 = 3,
}
